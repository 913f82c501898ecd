/*
 * Answers the end-of-level reward panel with one press per visit and checks the payment
 * afterwards. While a button is found, each call of Answer goes through PressOnce, which returns
 * true only on the call that presses, so flags, tally and notes change once. The call that finds
 * no button left compares the coins with the sum stored at the press.
 */
namespace Vexa.Tools.Journey;

/// <summary>The end-of-level reward panel: "No thanks" to the level's coins, once "Get x5" by a rewarded advert, once "Home", "Next" where it offers only that, and the coins checked when it has gone.</summary>
public sealed class RewardStation(int fiveTimesFrom, int homeFrom) : JourneyStation
{
    private const string Panel = "Reward Panel";
    private const string FiveTimes = "Get x5";
    private const string NoThanks = "No Thanks";
    private const string Next = "Next";
    private const string Home = "Home";
    private const int FiveTimesMultiple = 5;

    private bool m_IsFiveTimesDone;
    private bool m_IsHomeDone;
    private bool m_IsCoinChoiceSeen;

    /// <summary>The coins the player should hold once the panel's choice has paid, or null when nothing is awaited.</summary>
    private int? m_Expected;
    private string m_Choice = "";

    public override bool Answer(JourneyPlayer journey)
    {
        var presser = journey.Presser;
        // Home comes before the coin choices and stores no expected sum, so no coin check follows
        // it.
        if (!m_IsHomeDone && JourneyPlayer.Player.level > homeFrom && presser.Find(Home, Panel) is { } home)
        {
            if (PressOnce(journey, home, "the reward panel"))
            {
                m_IsHomeDone = true;
                journey.Note("reward panel: Home");
            }

            return true;
        }

        if (presser.Find(FiveTimes, Panel) is { } five && presser.Find(NoThanks, Panel) is { } noThanks)
        {
            m_IsCoinChoiceSeen = true;
            var takeFive = !m_IsFiveTimesDone && JourneyPlayer.Player.level > fiveTimesFrom;
            Choose(journey, takeFive ? five : noThanks, takeFive ? FiveTimesMultiple : 1, takeFive ? "reward panel: Get x5" : "reward panel: No thanks");
            return true;
        }

        if (presser.Find(Next, Panel) is { } next)
        {
            Choose(journey, next, 0, "reward panel: Next");
            return true;
        }

        // Forgetting the press lets the same button object be pressed again on a later panel.
        Settled();
        if (m_Expected is { } expected)
        {
            // Cleared before the comparison, so each payment is checked once.
            m_Expected = null;
            var coins = JourneyPlayer.Player.gold;
            if (coins != expected)
            {
                throw new JourneyFailure($"after \"{m_Choice}\" the player holds {coins} coins, not {expected}");
            }
        }

        return false;
    }

    private void Choose(JourneyPlayer journey, Engine.Button button, int multiple, string note)
    {
        // Read before the press, so the payment is not yet in the sum: 100 coins and a reward of
        // 20 give 200 for x5, 120 for No thanks and 100 for Next.
        var (coins, reward) = (JourneyPlayer.Player.gold, JourneyPlayer.Game.goldReward);
        if (PressOnce(journey, button, "the reward panel"))
        {
            m_Choice = note;
            m_IsFiveTimesDone |= multiple == FiveTimesMultiple;
            m_Expected = coins + (reward * multiple);
            journey.Tally.Add(multiple == FiveTimesMultiple ? "x5 rewards" : "reward panels");
            journey.Note(note);
        }
    }

    /// <summary>
    /// With fiveTimesFrom 4, a road ending at level 4 owes nothing; one ending at 5 does, if both
    /// coin buttons were seen.
    /// </summary>
    public override string? Missed(Play.LevelRange range) =>
        !m_IsFiveTimesDone && m_IsCoinChoiceSeen && range.Last > fiveTimesFrom ? $"the reward panel offered its coins, but \"{FiveTimes}\" was never taken after level {fiveTimesFrom}" : null;
}
