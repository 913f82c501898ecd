using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's controller: starts a level on the mode's start event and ends it when the last bar has fallen.</summary>
public sealed partial class KeshGameController : _KeshBaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate
{
    private const int ReferenceWidth = 1080;
    private const int ReferenceHeight = 1920;

    /// <summary>The kind of a screw level.</summary>
    public enum GameType
    {
        None = 0,
        NormalLevel = 1,
        Challenge = 2,
    }

    /// <summary>The attribution configuration's level lists; ours names none, so they stay empty.</summary>
    public List<int> m_ListLevelAdjust = new();
    public List<int> m_ListLevelFirstTimeAdjust = new();

    public int SizeWidthScreen = ReferenceWidth;
    public int SizeHeightScreen = ReferenceHeight;

    /// <summary>Local time of the level's start; a challenge level keeps the one before it.</summary>
    private DateTime m_TimeStart;

    /// <summary>The gift bar was set up once.</summary>
    public bool isInitProgressGift;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
        if (Config is not { } config)
        {
            return;
        }

        KeshGame.holeShadowObj = config.holeShadowObj;
        KeshGame.keyEffect = config.keyEffectObj;
        PrefabHelper.SetUpPrefab(config.holeShadowObj);
        PrefabHelper.SetUpPrefab(config.keyEffectObj);
    }

    public void BehaviourStart()
    {
        // The rope board's pegs and the target card's grid are made once, for every rope level after.
        KeshGamePlay?.board?.Init();
        KeshGamePlay?.requirement?.Init();

        // The input reads one pointer only, so there is no second touch to switch off.
        if (KeshGame.isHaveHomeScreen && KeshPlayerData.level > 1 && Pool.Peek<UIGroup_Kesh>()?.keshScreenHome is { } home)
        {
            home.Show();
            return;
        }

        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(this));
    }

    public void BehaviourUpdate(float deltaTime)
    {
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case KeshEventList.GamePlay.GAME_INIT:
                StartLevel(param.p0 is GameType type ? type : KeshGamePlay?.currentGameType ?? GameType.None);
                break;
            case KeshEventList.GamePlay.LEVEL_WIN:
                CheckEndGame();
                break;
        }
    }

    private void StartLevel(GameType type)
    {
        if (KeshGamePlay is not { } group)
        {
            return;
        }

        if (isLevelPath)
        {
            CreateLevel();
            return;
        }

        // The display puts its padlock back at its start in the same event.
        if (type == GameType.Challenge)
        {
            group.SetNewChallengeLevelV2();
            return;
        }

        m_TimeStart = WallClock.Now;
        PushPlayLevelEvent();
        group.SetNewLevelV2();
    }

    /// <summary>Reports a normal level's start: the tracking event from puzzle level 13, the level property on a first start, and a save.</summary>
    public void PushPlayLevelEvent()
    {
        var record = KeshPlayerData;
        record.levelTracking = record.level;
        if (PlayerData.level > LastLevelBeforeLocks)
        {
            Services?.PushEvent(new TrackingEvent.PlayLevelScrew());
        }

        if (record.level != record.levelFirstTime)
        {
            record.levelFirstTime = record.level;
            Services?.SetUserProperty(LevelProperty, record.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        EventController.RaiseEvent(KeshEventList.SAVE_DATA, new EventParam(this));
    }

    public const string LevelProperty = "Level";

    /// <summary>The puzzle level below the first one with padlocks.</summary>
    private const int LastLevelBeforeLocks = 12;
}
