using System.Numerics;
using Tovik;

namespace Vexa.Tools.Play;

/// <summary>Plays a pin level's stored solution as a player would: a tap where the pin shows, a turn of the view when
/// another pin hides it, and a wait for the pins to settle.</summary>
public static class PinPlayer
{
    /// <summary>How far one turn of the view drags across the screen, in logical pixels.</summary>
    public const float TurnDrag = 160f;

    /// <summary>Turns tried before a hidden pin is given up on.</summary>
    public const int MaxTurns = 16;

    /// <summary>Points along a pin where a player may tap it, as fractions from head to end.</summary>
    private static readonly float[] s_Along = [0.5f, 0.3f, 0.7f, 0.15f, 0.85f, 0f, 1f];

    /// <summary>The outcome of one level: won, or why not.</summary>
    public readonly record struct Outcome(bool Won, string Problem, int Taps, int Turns);

    public static Outcome Play(DataLevelList levels, int level)
    {
        using var session = PinSession.Open(levels, level);
        return Play(session, levels.GetLevel(level));
    }

    /// <summary>Pin level <paramref name="level"/> in the whole game, entered down the level path.</summary>
    public static Outcome PlayInGame(int level)
    {
        using var session = PinSession.OpenGame(level);
        var shown = session.Level.DataLevel!;
        if (_KeshBaseBehaviour.Config?.DataLevelList?.GetLevel(level) != shown)
        {
            return new Outcome(false, $"the path opened another level than pin level {level}", 0, 0);
        }

        return Play(session, shown);
    }

    public static Outcome Play(DataLevel data)
    {
        using var session = PinSession.Open(data);
        return Play(session, data);
    }

    private static Outcome Play(PinSession session, DataLevel data)
    {
        if (data.solution.Count == 0)
        {
            return new Outcome(false, "it stores no solution", 0, 0);
        }

        var turns = 0;
        var records = session.Level.ListPins.Select(p => p.PinData).ToList();
        for (var i = 0; i < data.solution.Count; i++)
        {
            if (session.Won)
            {
                return new Outcome(true, "", i, turns);
            }

            var wanted = records[data.solution[i]];
            var pin = session.Level.ListPins.FirstOrDefault(p => p.PinData == wanted);
            if (pin is null)
            {
                return new Outcome(false, $"tap {i + 1}: pin {data.solution[i]} is already gone", i, turns);
            }

            if (!session.Level.ListPins.Any(p => p.IsFree))
            {
                return new Outcome(false, $"tap {i + 1}: no pin is free to leave", i, turns);
            }

            if (!TapPin(session, pin, ref turns))
            {
                return new Outcome(false, $"tap {i + 1}: pin {data.solution[i]} cannot be reached by a tap", i, turns);
            }

            if (!pin.IsLeaving)
            {
                return new Outcome(false, $"tap {i + 1}: pin {data.solution[i]} only shook", i, turns);
            }

            if (!session.Settle())
            {
                return new Outcome(false, $"tap {i + 1}: the pins did not settle", i, turns);
            }
        }

        return session.RunUntil(() => session.Won, PinSession.EndSeconds)
            ? new Outcome(session.Wins == 1, session.Wins == 1 ? "" : $"the win was reported {session.Wins} times", data.solution.Count, turns)
            : new Outcome(false, $"{session.Level.ListPins.Count} pins are left after the last tap", data.solution.Count, turns);
    }

    /// <summary>Taps the pin where it shows first along the view; when every point is hidden, drags the view round a step
    /// and looks again. False when no turn shows it.</summary>
    public static bool TapPin(PinSession session, Pin pin, ref int turns)
    {
        for (var turn = 0; turn <= MaxTurns; turn++)
        {
            if (VisiblePoint(session, pin) is { } at)
            {
                session.Tap(at);
                return true;
            }

            var middle = new Vector2(Vexa.Engine.Screen.Width * 0.5f, Vexa.Engine.Screen.Height * 0.5f);
            // Round about the level first, then a little over it, as a player looks about.
            var step = turn % 4 == 3 ? new Vector2(0f, TurnDrag * 0.5f) : new Vector2(TurnDrag, 0f);
            session.Drag(middle, middle + step);
            turns++;
        }

        return false;
    }

    private static Vector2? VisiblePoint(PinSession session, Pin pin)
    {
        var head = pin.Transform.Position;
        var end = pin.Transform.TransformPoint(new Vector3(0f, 0f, pin.scaleFactor * pin.PinData.length));
        foreach (var f in s_Along)
        {
            var at = session.ScreenPoint(Vector3.Lerp(head, end, f));
            if (OnScreen(at) && session.PinUnder(at) == pin)
            {
                return at;
            }
        }

        return null;
    }

    private static bool OnScreen(Vector2 at) => at.X > 0f && at.Y > 0f && at.X < Vexa.Engine.Screen.Width && at.Y < Vexa.Engine.Screen.Height;
}
