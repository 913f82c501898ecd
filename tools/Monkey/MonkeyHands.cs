using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Monkey;

/// <summary>A careless player's hands: presses anywhere and on what is shown, double clicks, drags, keys, pauses, restarts, and adverts that stop filling, all through the real input.</summary>
public sealed partial class MonkeyHands(MonkeySession session, Random random)
{
    /// <summary>The logical screen, within which presses land.</summary>
    public static readonly Vector2 ScreenSize = new(1080f, 1920f);

    /// <summary>Most frames a hand waits after an act before the next.</summary>
    private const int MostWaitFrames = 12;

    /// <summary>Once in this many acts the hand rests longer, so that tweens, flights and adverts run out.</summary>
    private const int LongRestChance = 40;

    private const float LongRestSeconds = 4f;

    /// <summary>Most tiles pressed in one aimed run.</summary>
    private const int AimedRun = 8;

    private Runtime Runtime => session.Runtime;

    /// <summary>Acts made so far, by kind.</summary>
    public Dictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    /// <summary>Each kind of act and its share, out of <see cref="s_Shares"/>'s sum: mostly presses, now and then the rest.</summary>
    private static readonly (int Share, Func<MonkeyHands, string> Act)[] s_Acts =
    [
        (22, static h => h.PressAnywhere()),
        (26, static h => h.PressButton()),
        (14, static h => h.PressPiece()),
        (12, static h => h.PressUnsolved()),
        (6, static h => h.DoubleClick()),
        (6, static h => h.Drag()),
        (6, static h => h.StrikeKey()),
        (3, static h => h.Pause()),
        (1, static h => h.Restart()),
        (4, static h => h.TurnAdverts()),
    ];

    private static readonly int s_Shares = s_Acts.Sum(static a => a.Share);

    /// <summary>One act, chosen by the seed, and the frames that take it.</summary>
    public void Act()
    {
        var roll = random.Next(s_Shares);
        var chosen = 0;
        while (roll >= s_Acts[chosen].Share)
        {
            roll -= s_Acts[chosen].Share;
            chosen++;
        }

        var kind = s_Acts[chosen].Act(this);
        Counts[kind] = Counts.GetValueOrDefault(kind) + 1;
        Settle();
    }

    private string PressAnywhere()
    {
        Tap(new Vector2(random.NextSingle() * ScreenSize.X, random.NextSingle() * ScreenSize.Y));
        return "presses";
    }

    private string PressButton()
    {
        var buttons = ShownButtons();
        if (buttons.Count == 0)
        {
            return PressAnywhere();
        }

        Tap(Middle(buttons[random.Next(buttons.Count)]));
        return "buttons";
    }

    private string PressPiece()
    {
        var pieces = Pieces();
        if (pieces.Count == 0)
        {
            return PressAnywhere();
        }

        Tap(pieces[random.Next(pieces.Count)]);
        return "pieces";
    }

    /// <summary>A press on a tile that does not yet stand as its solution has it, so that levels are won now and then and the screens after a win are reached.</summary>
    private string PressUnsolved()
    {
        if (InWorkshop || Pool.Get<Game>() is null)
        {
            return PressPiece();
        }

        var unsolved = Play.BoardState.Turnable.Where(static t => !t.IsTrueRot() && !t.IsRotating).Select(Play.BoardState.ScreenPoint).Where(Inside).ToList();
        if (unsolved.Count == 0)
        {
            return PressPiece();
        }

        // A few in a row, as a player who sees the way does, so that the random presses between do not undo them all.
        foreach (var at in unsolved.OrderBy(_ => random.Next()).Take(1 + random.Next(AimedRun)))
        {
            Tap(at);
        }

        return "aimed presses";
    }

    private void Settle()
    {
        session.RunFrames(random.Next(LongRestChance) == 0 ? (int)(LongRestSeconds / MonkeySession.FrameSeconds) : 1 + random.Next(MostWaitFrames));
    }

    /// <summary>A point worth aiming at: a piece, a button, or anywhere.</summary>
    private Vector2 Target()
    {
        var pieces = Pieces();
        var buttons = ShownButtons();
        return random.Next(3) switch
        {
            0 when pieces.Count > 0 => pieces[random.Next(pieces.Count)],
            1 when buttons.Count > 0 => Middle(buttons[random.Next(buttons.Count)]),
            _ => new Vector2(random.NextSingle() * ScreenSize.X, random.NextSingle() * ScreenSize.Y),
        };
    }

    private void Tap(Vector2 at)
    {
        Push(PointerSignalKind.Move, at);
        Push(PointerSignalKind.Down, at);
        Push(PointerSignalKind.Up, at);
        RunPending();
    }

    private void Push(PointerSignalKind kind, Vector2 at) => Runtime.Input.Push(new PointerSignal(kind, at));

    private void RunPending() => session.RunUntil(() => Runtime.Input.PendingSignals == 0, 1f);
}
