using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Monkey;

/// <summary>Counts what the monkey counts as faults: exceptions and fault-signalling errors in the log, negative balances, and a screen that takes no press.</summary>
public sealed class MonkeyWatch : IDisposable
{
    /// <summary>Errors that the game logs on purpose when a player asks for them: the developer's keys and menu.</summary>
    /// <remarks>An advert that does not fill or fails to show is answered by the game, and it logs no error for it.</remarks>
    private static readonly string[] s_Expected =
    [
        "HARD RESET",
        "Forced crash: ",
    ];

    /// <summary>Virtual seconds without a board in play or a button to press before the game counts as stuck.</summary>
    public const float StuckSeconds = 60f;

    private readonly List<string> m_Faults = [];
    private readonly HashSet<string> m_NegativeSeen = new(StringComparer.Ordinal);
    private double? m_DeadSince;

    public MonkeyWatch() => Log.AddSink(Hear);

    /// <summary>Every fault seen so far, in order, each in one line.</summary>
    public IReadOnlyList<string> Faults => m_Faults;

    /// <summary>Adds a fault found outside the log.</summary>
    public void Add(string fault) => m_Faults.Add(fault);

    /// <summary>Looks at the balances and at what the player could do now.</summary>
    public void Look(Runtime runtime, bool canAct)
    {
        Balance("coins", Pool.Get<PlayerSecret>()?.gold);
        Balance("cash", Pool.Get<PlayerSecret>()?.cash);
        Balance("workshop gold", Pool.Get<KeshPlayerSecret>()?.gold);
        Balance("decoration cash", Controllers.Get<DecorController>()?.Cash);
        var now = runtime.Time.UnscaledTime;
        if (canAct)
        {
            m_DeadSince = null;
        }
        else if (m_DeadSince is null)
        {
            m_DeadSince = now;
        }
        else if (now - m_DeadSince > StuckSeconds)
        {
            m_Faults.Add($"stuck: no board in play and no button to press for {StuckSeconds:0} s");
            m_DeadSince = null;
        }
    }

    public void Dispose() => Log.RemoveSink(Hear);

    private void Balance(string what, int? value)
    {
        // One report per balance: a balance that stays negative is one fault, not one per act.
        if (value < 0 && m_NegativeSeen.Add(what))
        {
            m_Faults.Add($"negative {what}: {value}");
        }
    }

    private void Hear(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error || s_Expected.Any(e => entry.Message.StartsWith(e, StringComparison.Ordinal)))
        {
            return;
        }

        var where = entry.StackTrace?.Split('\n').FirstOrDefault()?.Trim();
        lock (m_Faults)
        {
            m_Faults.Add(where is null ? entry.Message : $"{entry.Message} ({where})");
        }
    }
}
