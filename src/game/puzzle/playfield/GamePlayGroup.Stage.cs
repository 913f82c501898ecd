using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The playfield's side of a level spawn: parents, cell positions, level switches, corners, islands and big squares.</summary>
public sealed partial class GamePlayGroup
{
    public Transform? GridParent => transGridParent;

    public Transform? WallParent(int index) => index >= 0 && index < wallParents.Length ? wallParents[index] : null;

    /// <summary>The interface resets and the corners go back before the board is cleared.</summary>
    public void BeforeReset()
    {
        Controllers.Get<UIController>()?.OnResetAll();
        foreach (var corner in listWallCorners)
        {
            corner.OnDestroyMe();
        }
    }

    /// <summary>A pick of the last level is dropped, the coin bird's countdown starts again and the last level's padlocks go.</summary>
    public void AfterReset()
    {
        gridSelecting = null;
        ResetTimeCountdownBird();
        LockedLevelController.Instance?.ResetLockedLevel();
    }

    public void ClearIslands()
    {
        foreach (var island in m_ListIsland)
        {
            island.OnDestroyMe();
        }

        m_ListIsland.Clear();
    }

    /// <summary>The level's kinds and its water look, which the tiles read as they are spawned.</summary>
    public void SetLevelKinds(LevelPlan plan)
    {
        isBlankBossLevel = plan.Kinds.IsBlankBoss;
        isMixColorBossLevel = plan.Kinds.IsMixColorBoss;
        isSwapModeBossLevel = plan.Kinds.IsSwapBoss;
        isPictureMode = plan.Kinds.IsPicture;
        if (Config is { colorConfig.listWaterEffectConfig.Count: > 0 } config)
        {
            waterEffectData = config.colorConfig.GetWaterEffect(Game.waterEffectVersion);
        }
    }

    /// <summary>The hint controller walks the solved board, which also points the one-way inlets.</summary>
    public void CheckSolution() => Controllers.Get<HintController>()?.CheckSoulution();

    /// <summary>The heads-up display shows the level number and the boss clock.</summary>
    public void SetLevel(bool isTimerBossLevel)
    {
        if (Controllers.Get<UIController>() is { } ui)
        {
            ui.SetLevel(isTimerBossLevel);
            ui.UpdateTimerLevel();
        }
    }

    public void SetActiveInfoBtn(bool isActive) => Controllers.Get<UIController>()?.Group.MainUIGroup.SetActiveInfoBtn(isActive);

    public void PrepareBoard(int rowSize, int colSize) => gridPos = new Vector3[rowSize, colSize];

    public void SetGridPos(int row, int col, Vector3 position) => gridPos[row, col] = position;

    /// <summary>The game controller backs the camera away to fit the board and turns the view, the billboard with it.</summary>
    public void SetupCamera(int size, int rotIndex) => Controllers.Get<GameController>()?.SetupCamera(size, rotIndex);

    public void PlaceBillboard(Vector3 localPosition, float scale)
    {
        if (billboardTrans is not null)
        {
            billboardTrans.LocalPosition = localPosition;
            billboardTrans.LocalScale = new Vector3(scale);
        }
    }

    public void PlaceCorners(IReadOnlyList<Vector3> positions)
    {
        for (var i = 0; i < listWallCorners.Count && i < positions.Count; i++)
        {
            listWallCorners[i].Transform.LocalPosition = positions[i];
            listWallCorners[i].OnSetupMat();
        }
    }

    public void UpdateCornerMaterials()
    {
        foreach (var corner in listWallCorners)
        {
            corner.OnSetupMat();
        }
    }

    /// <summary>A merged level's island fills the cut-out quarter.</summary>
    public void SpawnIsland(HolePos holePos, int quarterSide)
    {
        if (Config is not { } config || !m_Templates.TryGetValue(config.componentConfig.islandObj, out var template))
        {
            return;
        }

        var island = PrefabHelper.Clone(template, transGridParent).GetComponent<IslandComponent>();
        if (island is not null)
        {
            m_ListIsland.Add(island);
            island.OnInit(holePos, quarterSide);
        }
    }

    /// <summary>One piece of a picture level's picture, one tile wide on the ground.</summary>
    public Sprite? CutPicture(string picture, int x, int y, int width) => findSprite(picture)?.Cut(x, y, width, width, pixelsPerUnit: width);

    public void DropCorners()
    {
        foreach (var corner in listWallCorners)
        {
            corner.OnTweenMove();
        }
    }

    public void DropBigSquares()
    {
        foreach (var square in Game.listBigSquare)
        {
            square.OnTweenMove();
        }
    }
}
