using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Key = Vexa.Engine.Key;

namespace Vexa.Tools.Monkey;

/// <summary>A careless player's hands: presses anywhere and on what is shown, double clicks, drags, keys, pauses, restarts, and adverts that stop filling, all through the real input.</summary>
public sealed partial class MonkeyHands(MonkeySession session, Random random)
{
    /// <summary>The logical screen, within which presses land.</summary>
    public static readonly Vector2 ScreenSize = new(1080f, 1920f);

    /// <summary>The keys a player might strike: the game's own commands and the developer's.</summary>
    private static readonly Key[] s_Keys =
    [
        Key.U, Key.Z, Key.Space, Key.F1, Key.Escape,
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
    ];

    /// <summary>The buttons that start a level again, in the puzzle and in the workshop.</summary>
    private static readonly string[] s_RestartButtons = ["Restart", "Replay"];

    /// <summary>Most frames a hand waits after an act before the next.</summary>
    private const int MostWaitFrames = 12;

    /// <summary>Once in this many acts the hand rests longer, so that tweens, flights and adverts run out.</summary>
    private const int LongRestChance = 40;

    private const float LongRestSeconds = 4f;

    /// <summary>Most tiles pressed in one aimed run.</summary>
    private const int AimedRun = 8;

    /// <summary>Steps of a drag between its press and its release.</summary>
    private const int DragSteps = 6;

    /// <summary>Longest a short pause lasts by the wall clock.</summary>
    private const float MostPauseSeconds = 600f;

    /// <summary>One pause in this many lasts days rather than minutes, so that the clock crosses into a new day.</summary>
    private const int LongPauseChance = 10;

    private const double MostLongPauseDays = 3;

    private Runtime Runtime => session.Runtime;

    /// <summary>Acts made so far, by kind.</summary>
    public Dictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    /// <summary>One act, chosen by the seed, and the frames that take it.</summary>
    public void Act()
    {
        var roll = random.Next(100);
        var kind = roll switch
        {
            < 22 => PressAnywhere(),
            < 48 => PressButton(),
            < 62 => PressPiece(),
            < 74 => PressUnsolved(),
            < 80 => DoubleClick(),
            < 86 => Drag(),
            < 92 => StrikeKey(),
            < 95 => Pause(),
            < 96 => Restart(),
            _ => TurnAdverts(),
        };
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

    private string DoubleClick()
    {
        var at = Target();
        Push(PointerSignalKind.Move, at);
        Push(PointerSignalKind.Down, at);
        Push(PointerSignalKind.Up, at);
        Push(PointerSignalKind.Down, at);
        Push(PointerSignalKind.Up, at);
        RunPending();
        return "double clicks";
    }

    private string Drag()
    {
        var (from, to) = (Target(), Target());
        Push(PointerSignalKind.Move, from);
        Push(PointerSignalKind.Down, from);
        for (var i = 1; i <= DragSteps; i++)
        {
            Push(PointerSignalKind.Move, Vector2.Lerp(from, to, i / (float)DragSteps));
        }

        Push(PointerSignalKind.Up, to);
        RunPending();
        return "drags";
    }

    private string StrikeKey()
    {
        var key = s_Keys[random.Next(s_Keys.Length)];
        Runtime.Input.PushKey(key, true);
        Runtime.Input.PushKey(key, false);
        session.RunFrames(2);
        return "keys";
    }

    /// <summary>The window minimised and restored: no frame runs while the wall clock moves on.</summary>
    private string Pause()
    {
        Runtime.SetPaused(true);
        WallClock.Offset += random.Next(LongPauseChance) == 0
            ? TimeSpan.FromDays(random.NextDouble() * MostLongPauseDays)
            : TimeSpan.FromSeconds(random.NextSingle() * MostPauseSeconds);
        Runtime.SetPaused(false);
        return "pauses";
    }

    private string Restart()
    {
        var restart = ShownButtons().Find(static b => s_RestartButtons.Contains(b.SceneObject.Name));
        if (restart is null)
        {
            return PressButton();
        }

        Tap(Middle(restart));
        return "restarts";
    }

    /// <summary>Turns one of the advert stand-ins' failures on or off.</summary>
    private string TurnAdverts()
    {
        var ads = session.Adverts;
        switch (random.Next(5))
        {
            case 0: ads.mediation.noFill = !ads.mediation.noFill; break;
            case 1: ads.mediation.displayFails = !ads.mediation.displayFails; break;
            case 2: ads.mediation.noNetwork = !ads.mediation.noNetwork; break;
            case 3: ads.audio.noFill = !ads.audio.noFill; break;
            default: ads.prebid.fails = !ads.prebid.fails; break;
        }

        return "advert switches";
    }

    /// <summary>Puts every advert stand-in back to filling and showing.</summary>
    public static void FillAdverts(AdsSdkSettings ads)
    {
        ads.mediation.noFill = false;
        ads.mediation.displayFails = false;
        ads.mediation.noNetwork = false;
        ads.audio.noFill = false;
        ads.prebid.fails = false;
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
