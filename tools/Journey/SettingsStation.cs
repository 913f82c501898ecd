namespace Vexa.Tools.Journey;

/// <summary>The settings popup: opened from the heads-up display, the vibration switched over by its row, and closed; the switch must hold across a new start.</summary>
public sealed class SettingsStation(int from) : ErrandStation(from)
{
    private const string Panel = "Top Buttons";
    private const string Popup = "SETTINGS Dialog";
    private const string Vibration = "Vibration";

    protected override string What => "the settings";

    protected override bool Run(JourneyPlayer journey, int level)
    {
        var was = JourneyPlayer.Player.isVibrateOn;
        journey.Press("Setting", Panel, "settings");
        journey.Press(Vibration, Popup, "vibration row");
        journey.WaitFor("the vibration's switch", () => JourneyPlayer.Player.isVibrateOn != was, PressSeconds);
        journey.Press("Close", Popup, "settings' close");
        journey.WaitFor("the settings' closing", () => journey.Presser.Find("Close", Popup) is null, PressSeconds);
        journey.Tally.Add("settings popups");
        journey.Note($"settings: vibration {(was ? "off" : "on")}");
        return true;
    }
}
