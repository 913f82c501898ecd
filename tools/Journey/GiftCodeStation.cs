/*
 * Opens the gift-code popup from the settings and closes it again through JourneyPlayer's presses
 * and waits, which throw when time runs out; reaching the end returns true, so ErrandStation does
 * not run the errand again.
 */
namespace Vexa.Tools.Journey;

/// <summary>The gift-code popup, reached from the settings and closed again without a code: the road has no server to ask.</summary>
public sealed class GiftCodeStation(int from) : ErrandStation(from)
{
    private const string Panel = "Top Buttons";
    private const string Settings = "SETTINGS Dialog";
    private const string Popup = "Gift code Dialog";
    private const string Close = "Close";

    protected override string What => "a visit to the gift-code popup";

    protected override bool Run(JourneyPlayer journey, int level)
    {
        journey.Press("Setting", Panel, "settings");
        journey.Press("Gift code", Settings, "settings' gift code");
        journey.Press(Close, Popup, "gift code's close");
        journey.WaitFor("the gift-code popup's closing", () => journey.Presser.Find(Close, Popup) is null, PressSeconds);
        // The settings are closed only if their close button is still found, as they may have gone
        // along with the popup.
        if (journey.Presser.Find(Close, Settings) is not null)
        {
            journey.Press(Close, Settings, "settings' close");
        }

        // The game must be playing again with no popup flagged before the errand counts as done.
        journey.WaitFor("the settings' closing", () => journey.Presser.Find(Close, Settings) is null && JourneyPlayer.Game.GameState == Tovik.GameState.Playing && !JourneyPlayer.Game.isShowPopup, PressSeconds);
        journey.Tally.Add("gift-code popups");
        journey.Note("gift-code popup opened from the settings and closed");
        return true;
    }
}
