namespace Tovik;

/// <summary>The developer entry "AB Test Version": the current test's variants, and a choice that rewrites the group and replays everything.</summary>
public sealed partial class ABTestController
{
    public const string DeveloperEntryText = "AB Test Version";

    /// <summary>The entry as the developer menu shows it; null until a test has been applied.</summary>
    public DeveloperDropdown? VersionEntry { get; private set; }

    /// <summary>Fills the entry with the current test's variants, <paramref name="abValue"/> selected, and points its action at that test.</summary>
    public void AddCheatCodeVersionAB(ABTestConfig abTestConfig, int abIndex, int abValue)
    {
        VersionEntry ??= new DeveloperDropdown { Text = DeveloperEntryText };
        VersionEntry.Options = [.. abTestConfig.ListEventsAB];
        VersionEntry.Selected = abValue;
        VersionEntry.Action = option =>
        {
            Services?.DataNormal().SetInt(abTestConfig.KeyName, option);
            ResultAllAbTest();
            ApplyAbTest(abIndex);
            SettingsApplied?.Invoke();
            InitConfig();
            EventController.RaiseEventDelay(RespawnDelay, EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        };
    }

    /// <summary>A dropdown entry of the developer menu: a label, its options, the chosen one and what choosing does.</summary>
    public sealed class DeveloperDropdown
    {
        public required string Text;
        public List<string> Options = [];
        public int Selected;
        public Action<int>? Action;

        /// <summary>Chooses an option as the developer would, running the entry's action.</summary>
        public void Choose(int option)
        {
            Selected = option;
            Action?.Invoke(option);
        }
    }
}
