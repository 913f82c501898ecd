using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;
using Key = Vexa.Engine.Key;

namespace Vexa.Tools.Monkey;

/// <summary>The hands' rougher acts: double clicks, drags, keys, pauses, restarts and adverts that stop filling.</summary>
public sealed partial class MonkeyHands
{
    /// <summary>Steps of a drag between its press and its release.</summary>
    private const int DragSteps = 6;

    /// <summary>Longest a short pause lasts by the wall clock.</summary>
    private const float MostPauseSeconds = 600f;

    /// <summary>One pause in this many lasts days rather than minutes, so that the clock crosses into a new day.</summary>
    private const int LongPauseChance = 10;

    private const double MostLongPauseDays = 3;

    /// <summary>The keys a player might strike: the game's own commands and the developer's.</summary>
    private static readonly Key[] s_Keys =
    [
        Key.U, Key.Z, Key.Space, Key.F1, Key.Escape,
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
    ];

    /// <summary>The buttons that start a level again, in the puzzle and in the workshop.</summary>
    private static readonly string[] s_RestartButtons = ["Restart", "Replay"];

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
}
