using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>The hint button: pressed in the middle of a level, its rewarded advert watched until it pays, and a tile seen turning to its solved step without a press.</summary>
public sealed class HintStation(int from, AdvertStation adverts) : ErrandStation(from)
{
    private const string Button = "Hint";
    private const string Panel = "Top Buttons";

    /// <summary>A level with fewer tiles left to turn might be won by the hint alone, which would hide what it did.</summary>
    private const int FewestUnsolved = 2;

    private const int ChargedHintVersion = 2;

    protected override string What => "a hint";

    protected override bool Run(JourneyPlayer journey, int level)
    {
        var unsolved = BoardState.Turnable.Where(static t => !t.IsTrueRot()).ToList();
        if (unsolved.Count < FewestUnsolved)
        {
            return false;
        }

        var game = JourneyPlayer.Game;
        var needsAdvert = game.hintVersion != ChargedHintVersion || game.hintRemains < 1;
        var paid = adverts.RewardedPaid;
        journey.Press(Button, Panel, "hint");
        journey.WaitFor("the hint's turn of a tile", () => unsolved.Exists(static t => t.IsTrueRot()) && !JourneyPlayer.Game.isWaitAfterRV);
        if (needsAdvert && adverts.RewardedPaid == paid)
        {
            throw new JourneyFailure("the hint turned a tile, but no rewarded advert was watched for it");
        }

        journey.Tally.Add("hints");
        journey.Note("hint pressed, a tile turned by it");
        return true;
    }
}
