using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw.Hud;
using Vexa.Tests.Game.Puzzle.Tiles;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw.Hud;

/// <summary>The screw mode's display over an empty level: the hub with the mode's record, the padlock controller, the gameplay group and the display controller, and an event log.</summary>
public class ScrewHudFixture : GameFixture
{
    public const int ScrewLevel = 5;
    public const int BombLevel = 8;

    public ScrewHudFixture()
    {
        BootGame(hub =>
        {
            Events = Add<EventRecorder>(hub);
            Add<KeshDataController>(hub);
            var locks = Add<LockedLevelController>(hub);
            locks.config = new LockedLevelConfig { levelUnlockScrew = ScrewLevel, levelUnlockBomb = BombLevel };
            Play = Add<KeshGamePlayGroup>(hub);
            Play.blackBG = new SceneObject("Black", Play.Transform);
            Controller = Add<KeshUIController>(hub);
            Ui = ScrewHudView.Build();
        });
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_CHOOSE_HELPER, p => Chosen.Add((KeshLevelController.HelperId)p!));
    }

    public EventRecorder Events { get; private set; } = null!;

    public KeshGamePlayGroup Play { get; private set; } = null!;

    public KeshUIController Controller { get; private set; } = null!;

    public UIGroup_Kesh Ui { get; private set; } = null!;

    /// <summary>The helpers the display announced as chosen, in order.</summary>
    public List<KeshLevelController.HelperId> Chosen { get; } = new();

    public static KeshPlayerSecret Player => _KeshBaseBehaviour.KeshPlayerData;

    public int Count(string name) => Events.Received.Count(e => e.Name == name);

    /// <summary>How many times a tracking event was pushed.</summary>
    public static int Tracked(string eventName) => Preferences.GetInt("EventCount." + eventName, 0);

    /// <summary>A level of the kind starts at the player's level.</summary>
    public void StartLevel(int level, KeshGameController.GameType type = KeshGameController.GameType.NormalLevel)
    {
        Player.level = level;
        Play.currentGameType = type;
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null, type));
        Frames(1);
    }

    /// <summary>The level is won as the mode controller reports it: the level number rises, then the end event follows.</summary>
    public void Win()
    {
        Player.level++;
        EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_OVER_UI, new EventParam(null));
    }

    /// <summary>Rewarded adverts pay at once, as they do in the editor.</summary>
    public static void AdvertsPay() => AppInfo.IsEditor = true;

    public void Press(Button button)
    {
        button.Press();
        Frames(1);
    }

    /// <summary>Two presses as quick as a double click, in one frame.</summary>
    public void DoublePress(Button button)
    {
        button.Press();
        button.Press();
        Frames(1);
    }
}
