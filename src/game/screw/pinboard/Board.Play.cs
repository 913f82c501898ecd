using Vexa.Engine;

namespace Tovik;

/// <summary>The board's answers to the player: choosing a pin, moving it to a hole, a plate dropped, and the locks the keys open.</summary>
public sealed partial class Board
{
    /// <summary>Whether every plate has dropped.</summary>
    public bool IsWon => listPuzzle.Count > 0 && dicPuzzle.Count == 0 && m_Started;

    private bool m_Started;

    /// <summary>Whether the board has started and filled its plates in play.</summary>
    public bool IsStarted => m_Started;

    /// <summary>A pin was pressed: it goes up, or down again when it was the raised one; another raised pin goes down.</summary>
    public void SetSelectedPlug(Plug clicked)
    {
        if (!isCanPlay)
        {
            return;
        }

        var tutorial = KeshGame.isTutotial;
        if (tutorial)
        {
            if (KeshGame.isClikedPlug)
            {
                return;
            }

            KeshGame.isClikedPlug = true;
            KeshGameController?.SetupTut(2);
        }

        OnDisableAllPlug();
        if (selectedPlug is { } raised)
        {
            raised.MoveDown();
            if (raised.ID == clicked.ID)
            {
                selectedPlug = null;
                return;
            }
        }

        selectedPlug = clicked;
        if (cachePlug is not null && clicked.modelPlug is { } model)
        {
            cottar = cachePlug.GetObject();
            cottar.Transform.Position = model.Transform.Position;
            cottar.SetActive(true);
        }

        clicked.MoveUp();
        if (tutorial)
        {
            return;
        }

        foreach (var plug in listPlug)
        {
            if (plug != clicked && plug.stagePlug == StagePlug.Open)
            {
                plug.stagePlug = StagePlug.Close;
                plug.MoveDown();
                Log.Info(plug.SceneObject.Name);
            }
        }
    }

    /// <summary>A free hole was tapped: the raised pin moves into it.</summary>
    public void MovePlugToHole(Hole hole)
    {
        if (selectedPlug is not { } plug)
        {
            return;
        }

        var tutorial = KeshGame.isTutotial;
        if (tutorial)
        {
            KeshGameController?.DisableTut();
        }

        ScrewEffects.Sound(KeshSoundName.Select);
        plug.MoveToHole(hole, OnDisableAllPlug);
        if (!tutorial)
        {
            selectedPlug = null;
        }
    }

    /// <summary>Hides every marker of a raised pin.</summary>
    public void OnDisableAllPlug()
    {
        if (cachePlug is null)
        {
            return;
        }

        foreach (var marker in cachePlug.listItem)
        {
            if (!marker.IsDestroyed)
            {
                marker.SetActive(false);
            }
        }

        cottar = null;
    }

    /// <summary>The marker shown at the raised pin, or none.</summary>
    public SceneObject? Marker => cottar;

    /// <summary>A plate reached the ground: it counts once, feeds the gift bar, and the board is won when it was the last.</summary>
    public void MovePuzzleInDic(int idPuzzle)
    {
        if (!dicPuzzle.TryGetValue(idPuzzle, out var puzzle))
        {
            return;
        }

        if (KeshGame.isHaveGiftBoxProgress && KeshPlayerData.level > FirstGiftLevel)
        {
            if (Pool.Peek<UIGroup_Kesh>()?.giftProgressUI is not { isFullGift: true })
            {
                KeshGamePlay?.SpawnEffectProgressReward(puzzle.Transform.Position);
            }

            KeshGameController?.UpdateGiftBoxProgress(1);
        }

        puzzle.BodyType = RigidbodyType2D.Static;
        dicPuzzle.Remove(idPuzzle);
        m_Holders.Remove(puzzle);
        if (dicPuzzle.Count == 0 && !m_WinReported)
        {
            m_WinReported = true;
            EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(this));
        }
    }

    /// <summary>From this level on, a dropped plate feeds the gift bar.</summary>
    private const int FirstGiftLevel = 2;

    /// <summary>Lists the locked pins and then the locked holes, the ones the keys will open.</summary>
    public void GetObjectLock()
    {
        listObjectLock.Clear();
        listObjectLock.AddRange(listPlug.Where(p => p.isLock).Select(p => p.SceneObject));
        listObjectLock.AddRange(listHole.Where(h => h.isLock).Select(h => h.SceneObject));
        Log.Info("Number Object Lock: " + listObjectLock.Count);
    }

    /// <summary>The first locked pin, else the first locked hole, else none.</summary>
    public SceneObject? GetPlugLock() =>
        listPlug.FirstOrDefault(p => p.isLock)?.SceneObject ?? listHole.FirstOrDefault(h => h.isLock)?.SceneObject;
}
