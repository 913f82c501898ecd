using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Tests.Game.Puzzle.Tiles;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Interface;

/// <summary>A level in play under the settled A/B settings, with the real interface canvas and controller, the shop's rules and the playfield group, an event log, and taps on the heads-up display.</summary>
public class InterfaceFixture : GameFixture
{
    public InterfaceFixture()
        : this(null)
    {
    }

    /// <summary>The same, with more under the hub once the canvas stands, before anything wakes.</summary>
    protected InterfaceFixture(Action<EventController, UIGroup>? more)
    {
        BootGame(hub =>
        {
            Events = Add<EventRecorder>(hub);
            Ui = Add<UIController>(hub);
            Shop = Add<ShopController>(hub);
            Play = Add<GamePlayGroup>(hub);
            var group = InterfaceView.Build(Ui, GameConfig.Load(ConfigFiles.Current).shopConfig);
            more?.Invoke(hub, group);
        });
        GameBaseline.Apply(Game);
        Game.SetGameState(GameState.Playing);
        Ui.SetupAbUI();
        Ui.OnResetAll();
        StartPlay();
    }

    public EventRecorder Events { get; private set; } = null!;

    public UIController Ui { get; private set; } = null!;

    public ShopController Shop { get; private set; } = null!;

    public GamePlayGroup Play { get; private set; } = null!;

    public UIGroup Group => Ui.Group;

    public MainUIGroup Hud => Group.mainUIGroup;

    public static Tovik.Game Game => _BaseBehaviour.Game;

    public static PlayerSecret Player => _BaseBehaviour.PlayerData;

    /// <summary>Names that the hub delivered, in order.</summary>
    public List<string> Names => Events.Received.Select(static e => e.Name).ToList();

    public int Count(string name) => Names.Count(n => n == name);

    /// <summary>Play starts and the top panel slides in.</summary>
    public void StartPlay()
    {
        EventController.RaiseEvent(EventList.GamePlay.GAME_START_PLAY, new EventParam(null));
        RunUntil(() => !Tweens.Current.IsTweening(Hud.rectTopPanel), 1f);
        Events.Received.Clear();
    }

    /// <summary>Turns features on as the A/B settings would, and lays the display out for them again.</summary>
    public void Switch(Action<Tovik.Game> settings)
    {
        settings(Game);
        Ui.SetupAbUI();
        Ui.OnResetAll();
        StartPlay();
    }

    /// <summary>A player's tap on the middle of a button, which must be on the screen to be tapped.</summary>
    public void Tap(Button button) => Tap(OnScreen(button));

    /// <summary>Two taps as quick as a player's double click.</summary>
    public void DoubleTap(Button button)
    {
        var at = OnScreen(button);
        foreach (var kind in new[] { PointerSignalKind.Down, PointerSignalKind.Up, PointerSignalKind.Down, PointerSignalKind.Up })
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
            Runtime.Input.Push(new PointerSignal(kind, at));
        }

        RunUntil(() => Runtime.Input.PendingSignals == 0);
        Frames(1);
    }

    /// <summary>How many times a tracking event was pushed.</summary>
    public static int Tracked(string eventName) => Preferences.GetInt("EventCount." + eventName, 0);

    /// <summary>Rewarded adverts pay at once, as they do in the editor.</summary>
    public static void AdvertsPay() => AppInfo.IsEditor = true;

    private static Vector2 OnScreen(Button button)
    {
        var at = Centre(button);
        Xunit.Assert.True(at.X is >= 0f and <= Screen.Width && at.Y is >= 0f and <= Screen.Height, $"{button.Name} is off the screen at {at}");
        return at;
    }

    public static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;
}
