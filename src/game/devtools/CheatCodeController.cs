/*
 * Registers the entries on start; their callbacks then change the player record or the run record
 * while the game runs. A callback with an input reads the typed text or dropdown value from the
 * entry it is handed, writes the record, and, where play has to catch up, raises an event or
 * refreshes the UI groups. Level and water colour changes both end in OnRestartLevel. The menu
 * must exist by BehaviourStart, since registration happens only there.
 */
using System.Globalization;
using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>The pipe puzzle's entries of the developer menu: levels, gift boxes, coins, a forced win, the developer
/// switches of the run record, the water colour, and a live editor of the record's simple fields.</summary>
public sealed class CheatCodeController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    /// <summary>
    /// The label doubles as the entry's key: GetCheatCodeParam and RemoveCheatCodeButtonByName
    /// match the exact text.
    /// </summary>
    public const string SetLevelText = "Set Level";
    public const string SetWaterColorText = "Set water color";

    /// <summary>Seconds between the forced win and its end-of-level screen.</summary>
    private const float GameOverUiDelay = 0.1f;

    private const int WaterColors = 12;
    private const int AddGoldDefault = 10000;

    private static CheatCode? Menu => ModuleController.cheatCode;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param) => _EmptyController.LogNone(gameEvent);

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
        // Without a menu nothing is registered, the opening listener included, and there is no
        // later retry.
        if (Menu is not { } menu)
        {
            return;
        }

        var player = PlayerData;
        menu.AddCheatCodeButton(CheatCode.ResetText, _ => CheatCode.ResetPlayerData());
        menu.AddCheatCodeButtonWithInput(SetLevelText, SetLevel, new CheatCode.InputParam("", player.level));
        // Fetched once and captured by the callback. When there is no record the field shows 1 and
        // SetScrewLevel writes nothing.
        var screw = Pool.Get<KeshPlayerSecret>();
        menu.AddCheatCodeButtonWithInput("Set Kesh MiniGame Level", e => SetScrewLevel(e, screw), new CheatCode.InputParam("", screw?.level ?? 1));
        menu.AddCheatCodeButtonWithInput("Set Giftbox Level", SetGiftBoxLevel, new CheatCode.InputParam("", player.giftBoxLevel));
        menu.AddCheatCodeButtonWithInput("Add Gold", AddGold, new CheatCode.InputParam("", AddGoldDefault));
        menu.AddCheatCodeButton("Set GameOver", _ => SetGameOver());
        // The label carries the flag, so a toggle also changes the entry's key: after "Is Cheat
        // Level: False" turns to True, a lookup by the old text finds nothing.
        menu.AddCheatCodeButton(CheatLevelText(), e =>
        {
            Game.isCheatLevel = !Game.isCheatLevel;
            e.buttonText = CheatLevelText();
        });
        menu.AddCheatCodeButton(CheatWaterText(), e =>
        {
            Game.isCheatWaterColor = !Game.isCheatWaterColor;
            e.buttonText = CheatWaterText();
        });
        // Option texts equal their positions, "0" to "11", so the dropdown's value can be stored
        // as the colour without conversion.
        menu.AddCheatCodeButtonWithDropdown(SetWaterColorText, SetWaterColor,
            [.. Enumerable.Range(0, WaterColors).Select(i => i.ToString(CultureInfo.InvariantCulture))], Game.classicColor);
        // A click changes no setting; it only rewrites the label, which otherwise keeps the delay
        // read at registration.
        menu.AddCheatCodeButton(DelayText(), e => e.buttonText = DelayText());
        // Runs whenever the state leaves Hide, so the code prompt triggers it too, and moving on
        // from prompt to menu does not repeat it.
        menu.onCheatCodeOpen.Add(AddGameEditor);
    }

    /// <summary>Slides the top panel out, then spawns the level again.</summary>
    public void OnRestartLevel()
    {
        // Spawn is handed over as the panel's callback; with no main UI group there is no panel to
        // wait for, so it runs at once.
        if (Pool.Get<UIGroup>()?.mainUIGroup is { } hud)
        {
            hud.TweenPannelTop(false, Spawn);
        }
        else
        {
            Spawn();
        }

        static void Spawn() => EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));
    }

    /// <summary>Every opening puts the run record's fields in the menu afresh; a change applies the A/B settings again.</summary>
    private void AddGameEditor() =>
        Menu?.AddCheatCodeFromObject("Game", Game, () => EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST, new EventParam(null)));

    /// <summary>A level below 1 would be stored and break every later start, so it is refused.</summary>
    private void SetLevel(CheatCode.CheatCodeParam entry)
    {
        if (Level(entry) is not { } level)
        {
            return;
        }

        // Both fields are written before the restart, so handlers of the spawn event find the new
        // level.
        PlayerData.level = level;
        PlayerData.leveltracking = level;
        OnRestartLevel();
    }

    private static void SetScrewLevel(CheatCode.CheatCodeParam entry, KeshPlayerSecret? record)
    {
        // The number is checked first, so a refused level is logged even when there is no record.
        if (Level(entry) is { } level && record is not null)
        {
            record.level = level;
        }
    }

    private void SetGiftBoxLevel(CheatCode.CheatCodeParam entry)
    {
        if (Level(entry) is not { } level)
        {
            return;
        }

        PlayerData.giftBoxLevel = level;
        // Progress restarts at zero with the new level, and both fields are set before the
        // displays below are refreshed and the save is raised.
        PlayerData.giftBoxValue = 0;
        var play = Pool.Get<GamePlayGroup>();
        play?.UpdateProgressRewardValue();
        Pool.Get<UIGroup>()?.mainUIGroup.SetGiftBoxLevel();
        if (play is not null)
        {
            play.TimeCountdownReward = 0f;
        }

        EventController.RaiseEvent(EventList.SAVE_DATA, new EventParam(this));
    }

    private static void AddGold(CheatCode.CheatCodeParam entry)
    {
        // No lower limit applies here, unlike the level entries: "-500" reaches AddGold as -500.
        PlayerData.AddGold(int.Parse(entry.inputParams[0].Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture));
        Pool.Get<UIGroup>()?.OnUpdateShopData();
    }

    private void SetGameOver()
    {
        Controllers.Get<GameController>()?.GameOver(true);
        // Raised even when no GameController is found; its true matches the one given to GameOver,
        // so both report the same result.
        EventController.RaiseEventDelay(GameOverUiDelay, EventList.GamePlay.GAME_OVER_UI, new EventParam(this, true));
    }

    private void SetWaterColor(CheatCode.CheatCodeParam entry)
    {
        // Stored before the restart, so the respawned level can read it.
        Game.classicColor = entry.dropdownParam.value;
        OnRestartLevel();
    }

    /// <summary>The typed level, or null (logged) when it is not a whole number of 1 or more.</summary>
    private static int? Level(CheatCode.CheatCodeParam entry)
    {
        var level = int.Parse(entry.inputParams[0].Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
        // An input of 0 or -3 gives null, and the callers then leave their records untouched; 1 is
        // the lowest level that passes.
        if (level >= 1)
        {
            return level;
        }

        Log.Warning($"{entry.buttonText} {level} refused: levels start at 1");
        return null;
    }

    private static string CheatLevelText() => "Is Cheat Level: " + Game.isCheatLevel;

    private static string CheatWaterText() => "Is Cheat Water Color: " + Game.isCheatWaterColor;

    private static string DelayText() => "Time Delay Full Ads: " + Game.timeDelayFullAds.ToString(CultureInfo.InvariantCulture);
}
