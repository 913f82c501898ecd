using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The first-time help popups of the two special boss kinds, and the hand that leads the player through a designer's turns tile by tile.</summary>
public sealed partial class TutorialController : _BaseBehaviour, IController, IEventListener
{
    /// <summary>Designer tutorials are looked for up to this level unless normal levels mix colours.</summary>
    public const int LastTutorialLevel = 15;

    /// <summary>The hand's height over the board, in world units.</summary>
    public const float HandHeight = 0.4f;

    /// <summary>The hand's swing towards the tile: from this far out, along the board's right-and-near diagonal...</summary>
    public const float HandFar = 0.75f;

    /// <summary>...to this far, and back.</summary>
    public const float HandNear = 0.25f;

    /// <summary>Seconds of one swing towards the tile.</summary>
    public const float HandSwingTime = 0.5f;

    /// <summary>The right-and-near diagonal of the board that the hand comes in along.</summary>
    private static readonly Vector3 s_HandSide = Vector3.Normalize(new Vector3(1f, 0f, -1f));

    /// <summary>The running hand animation.</summary>
    internal Tween m_TweenTut;

    /// <summary>The hand tutorial's steps; the level's designer tutorial when one starts.</summary>
    internal TutorialConfig? tutorialConfig;

    /// <summary>The current step.</summary>
    internal RotTutorialConfig? rotTutConfig;

    /// <summary>The interface's buttons and help popups; the scene sets it.</summary>
    internal ITutorialInterface? m_Interface;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.GAME_CHECK_SHOW_TUTORIAL:
                CheckShowTut();
                break;
            case EventList.GamePlay.GAME_GRID_CLICK_TUTORIAL:
                SetupTut();
                break;
            case EventList.GamePlay.GAME_CHECK_DONE_TUTORIAL:
                CheckDoneTut();
                break;
        }
    }

    /// <summary>At the start of play: the level's hand tutorial, and the help popup of a boss kind the player has not yet won.</summary>
    public void CheckShowTut()
    {
        CheckHandTut();
        var game = Game;
        var player = PlayerData;
        if (game.isHaveTutMixColor && GamePlay.isMixColorBossLevel && !player.isDoneTutMixColor)
        {
            m_Interface?.ShowTutMixColor(static () => Game.isShowPopup = true);
        }

        if (game.isHaveTutBlankMode && GamePlay.isBlankBossLevel && !player.isDoneTutBlankMode)
        {
            m_Interface?.ShowTutBlankMode(static () => Game.isShowPopup = true);
        }
    }

    /// <summary>After a win: a boss kind won once needs its help no more; the win's save keeps the flags.</summary>
    public void CheckDoneTut()
    {
        var game = Game;
        var player = PlayerData;
        if (game.isHaveTutMixColor && GamePlay.isMixColorBossLevel)
        {
            player.isDoneTutMixColor = true;
        }

        if (game.isHaveTutBlankMode && GamePlay.isBlankBossLevel)
        {
            player.isDoneTutBlankMode = true;
        }
    }

    /// <summary>The designer tutorial of the player's level, or none.</summary>
    public TutorialConfig? IsHaveLevelTut()
    {
        var level = PlayerData.level;
        if (!Game.isHaveNomalLevelsMixColor && level > LastTutorialLevel)
        {
            return null;
        }

        return Config?.listTuts.FirstOrDefault(t => t.level == level);
    }
}
