using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>Turns the player's A/B groups into the switches of the run record, then starts play.</summary>
public sealed partial class ABTestController : _BaseBehaviour, IController, IEventListener, IEventAwake
{
    /// <summary>Secure-store key of a test that a tester forces to be the current one.</summary>
    public const string ForceSetKey = "ForceSetAB";
    public const string NoForceSet = "No Force Set";

    /// <summary>Game time between the developer entry's first and second level start.</summary>
    public const float RespawnDelay = 0.2f;

    /// <summary>Runs once the A/B settings are written and before play starts, so that a launch can lay its own settings over them.</summary>
    public event Action? SettingsApplied;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.APPLY_AB_TEST_LOCATION)
        {
            OnHandleAB();
            Pool.Get<GamePlayGroup>()?.SetupAdverty();
        }
    }

    private static ABTestConfig[] Tests => Services?.config.abTestConfigs ?? [];

    private static IAnalyticABTestService? Engine => Services?.ABTest();

    /// <summary>Picks the player's current test (the last one with a stored group, unless one is forced) and applies everything.</summary>
    public void OnHandleAB()
    {
        var tests = Tests;
        var current = -1;
        for (var i = 0; i < tests.Length; i++)
        {
            if (Engine?.HasValue(tests[i].KeyName) == true)
            {
                current = i;
            }
        }

        var forced = Services?.DataSecure().GetString(ForceSetKey, NoForceSet) ?? NoForceSet;
        for (var i = 0; i < tests.Length; i++)
        {
            if (tests[i].KeyName == forced)
            {
                current = i;
            }
        }

        ResultAllAbTest();
        if (current < 0)
        {
            Log.Error("No AB Test");
        }
        else
        {
            ApplyAbTest(current);
        }

        SettingsApplied?.Invoke();
        InitConfig();
    }

    /// <summary>Writes the results of the finished tests and then the update of the test at <paramref name="abIndex"/> for the player's group.</summary>
    public void ApplyAbTest(int abIndex)
    {
        var tests = Tests;
        if (abIndex < 0 || abIndex >= tests.Length)
        {
            Log.Error("ApplyAbTest found no AB test");
            return;
        }

        var test = tests[abIndex];
        var abValue = Engine?.GetValue(test.KeyName, 0) ?? 0;
        var variant = abValue >= 0 && abValue < test.ListEventsAB.Length ? test.ListEventsAB[abValue] : "";
        var dates = tests.Select(static t => new ABTestDate { config = t, date = NumberAfterLast(t.KeyName, '_') }).ToList();
        var cur = dates[abIndex];
        cur.version = NumberAfterLast(variant, 'v');

        var updates = GetListUpdateAbAction();
        if (updates.Count != tests.Length)
        {
            Log.Error("List Update AB Action Not Equal List AB Test");
            return;
        }

        cur.IsOverrideResult(GetDictOverrideResult(), out var overrideDate);
        var results = GetListResultAction();
        for (var i = 0; i < results.Count; i++)
        {
            if (results[i] is { } result && dates[i].IsApplyResult(cur, overrideDate))
            {
                result();
            }
        }

        if (cur.IsApplyUpdate(overrideDate))
        {
            updates[abIndex](abValue);
        }

        AddCheatCodeVersionAB(test, abIndex, abValue);
        Game.abVersion = cur.version;
    }

    /// <summary>Camera, first-run defaults and background, then the first level, unless the start-up splash is up and starts it when it ends.</summary>
    public void InitConfig()
    {
        Controllers.Get<GameController>()?.SetupMainCam();
        SetDefaultConfig();
        if (Pool.Get<GamePlayGroup>() is { isShowingSpashScreen: true })
        {
            return;
        }

        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
    }

    /// <summary>A new player's settings and shop defaults, once; then the chosen background in every run.</summary>
    public void SetDefaultConfig()
    {
        var player = PlayerData;
        if (!player.isFirstSetup)
        {
            player.isFirstSetup = true;
            player.isSoundOn = true;
            player.isVibrateOn = false;
            player.InitTheme(Game.themeDefault, Game.backGroundDefault, 0, 0);
        }

        Pool.Get<GamePlayGroup>()?.SetBackground(player.backgroundSelected);
    }

    /// <summary>The integer after the last <paramref name="mark"/>; the loaded configuration guarantees that it parses.</summary>
    private static int NumberAfterLast(string text, char mark)
    {
        var at = text.LastIndexOf(mark);
        return int.TryParse(text.AsSpan(at + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
