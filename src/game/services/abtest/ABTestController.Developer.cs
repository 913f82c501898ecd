using _TovikModules;

namespace Tovik;

/// <summary>The developer entry "AB Test Version": the current test's variants, and a choice that rewrites the group and replays everything.</summary>
public sealed partial class ABTestController
{
    public const string DeveloperEntryText = "AB Test Version";

    /// <summary>The entry as the developer menu holds it; null until a test has been applied, or with no menu.</summary>
    public CheatCode.CheatCodeParam? VersionEntry => ModuleController.cheatCode?.GetCheatCodeParam(DeveloperEntryText);

    /// <summary>Fills the menu's entry with the current test's variants, <paramref name="abValue"/> selected, and points its action at that test.</summary>
    public void AddCheatCodeVersionAB(ABTestConfig abTestConfig, int abIndex, int abValue)
    {
        if (ModuleController.cheatCode is not { } menu)
        {
            return;
        }

        if (menu.GetCheatCodeParam(DeveloperEntryText) is null)
        {
            menu.AddCheatCodeButtonWithDropdown(DeveloperEntryText, _ => { }, [], 0);
        }

        var entry = menu.GetCheatCodeParam(DeveloperEntryText)!;
        entry.dropdownParam = new CheatCode.DropdownParam { options = [.. abTestConfig.ListEventsAB], value = abValue };
        entry.action = chosen =>
        {
            var option = chosen.dropdownParam.value;
            Services?.DataNormal().SetInt(abTestConfig.KeyName, option);
            ResultAllAbTest();
            ApplyAbTest(abIndex);
            SettingsApplied?.Invoke();
            InitConfig();
            EventController.RaiseEventDelay(RespawnDelay, EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        };
    }
}
