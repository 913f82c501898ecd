using Vexa.Engine;

namespace Tovik;

/// <summary>The strip of extra holes under the board: each paid hint shows one more hole, until all are shown.</summary>
public sealed class HintAddHoleBoard : KeshBaseComponent
{
    /// <summary>Holes shown so far.</summary>
    public int curActiveHole;
    public List<Hole> listHole = new();

    public bool IsAllHoleActive => curActiveHole == listHole.Count;

    protected override void Start()
    {
        if (Config is { } config && Transform.ChildCount > 0)
        {
            PinBoardLook.Show(Transform.GetChild(0).SceneObject, config.hintMats.Count > (KeshGame.artStyleV2 ? 1 : 0) ? config.hintMats[KeshGame.artStyleV2 ? 1 : 0] : null);
        }

        // The shop's skins are always on, so the board's own material shows in place of the plain one.
        ShowBoardMat();
    }

    /// <summary>Shows a squeezed copy of the chosen board skin's material on the strip.</summary>
    public void ShowBoardMat()
    {
        if (Config?.shopConfigQuib is { } shop && Transform.ChildCount > 0)
        {
            PinBoardLook.Show(Transform.GetChild(0).SceneObject, Board.StripMaterial(shop.GetBoardMat(KeshPlayerData.currentBoardIndex)));
        }
    }

    /// <summary>Hides every hole and opens it, ready for a new level.</summary>
    public void ClearBoard()
    {
        curActiveHole = 0;
        foreach (var hole in listHole)
        {
            hole.SceneObject.SetActive(false);
            hole.isblock = false;
            hole.isLock = false;
        }
    }

    /// <summary>Shows the strip and its next hole; nothing once every hole shows.</summary>
    public void ActiveHole()
    {
        if (IsAllHoleActive)
        {
            return;
        }

        SceneObject.SetActive(true);
        listHole[curActiveHole].SceneObject.SetActive(true);
        ChangeHoleBg();
        curActiveHole++;
    }

    /// <summary>The colour inside each hole, from the chosen theme.</summary>
    public void ChangeHoleBg()
    {
        if (Config?.shopConfigQuib is not { } shop)
        {
            return;
        }

        var color = shop.Entry(KeshPlayerData.currentThemeIndex).holeBgColor;
        foreach (var hole in listHole)
        {
            Board.TintHoleBg(hole, color);
        }
    }
}
