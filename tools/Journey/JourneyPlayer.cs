using System.Globalization;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>The player on the road: the running game, the finger on its screen, the stations it passes and what was met on the way.</summary>
public sealed class JourneyPlayer : IDisposable
{
    /// <summary>Virtual seconds a screen may take to appear, a level to come into play among them.</summary>
    public const float ScreenSeconds = 30f;

    /// <summary>Virtual seconds a level stays in play, with no screen over it, before it counts as there to be played.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>Virtual seconds past the player's own limit before its script is given up.</summary>
    private const float ScriptSlack = 10f;

    private readonly string m_Folder;
    private readonly IReadOnlyList<KeyValuePair<string, string>> m_Settings;
    private readonly List<string> m_Notes = [];
    private int m_Errors;
    private double m_EarlierSessions;

    /// <summary>Starts a game on the data folder; a first level past 1 is asked for as the editor's level switch does, once.</summary>
    public JourneyPlayer(string folder, IReadOnlyList<KeyValuePair<string, string>> settings, IReadOnlyList<JourneyStation> stations, int? firstLevel = null)
    {
        m_Folder = folder;
        m_Settings = settings;
        Stations = stations;
        Session = JourneySession.Open(folder, settings, firstLevel);
        Presser = new ScreenPresser(Session.Runtime);
    }

    public JourneySession Session { get; private set; }

    public ScreenPresser Presser { get; private set; }

    public IReadOnlyList<JourneyStation> Stations { get; }

    /// <summary>What was met on the road, counted by kind ("adverts", "hints", ...).</summary>
    public JourneyTally Tally { get; } = new(JourneyRoad.Counted);

    public static Game Game => _BaseBehaviour.Game;

    public static PlayerSecret Player => _BaseBehaviour.PlayerData;

    /// <summary>Adds a few words to the line of the level being played.</summary>
    public void Note(string text) => m_Notes.Add(text);

    /// <summary>The notes of the level just played, handed out once.</summary>
    public IReadOnlyList<string> TakeNotes()
    {
        var notes = m_Notes.ToList();
        m_Notes.Clear();
        return notes;
    }

    /// <summary>Steps frames, answering whatever screen comes up, until the condition holds with no screen in the way.</summary>
    /// <exception cref="JourneyFailure">The condition did not hold in time, a press did nothing, or an error was logged.</exception>
    public void WaitFor(string what, Func<bool> condition, float seconds = ScreenSeconds)
    {
        if (!Session.RunUntil(() => !AnswerScreens() && condition(), seconds))
        {
            throw new JourneyFailure(string.Create(CultureInfo.InvariantCulture, $"{what} did not come within {seconds:0} s ({BoardState.Describe()})"));
        }
    }

    /// <summary>Waits for the named button to stand still on the screen with nothing over it, answering screens meanwhile, and presses it.</summary>
    /// <exception cref="JourneyFailure">The button did not come to rest on the screen in time.</exception>
    public void Press(string name, string under, string what)
    {
        Button? button = null;
        WaitFor($"the {what} button, still on the screen,", () => (button = Presser.Find(name, under)) is not null && Presser.IsReady(button), JourneyStation.PressSeconds);
        Presser.Press(button!);
    }

    /// <summary>Steps frames until the level is in play, or was won by its first flood; true when it is there to be played.</summary>
    public bool WaitForPlay(int level)
    {
        // The level must stay in play a moment with nothing over it: a help popup opens once the top panel is in.
        var (still, last) = (0, -1L);
        WaitFor($"level {level}", () =>
        {
            var frame = Session.Runtime.Time.FrameCount;
            still = frame == last + 1 ? still + 1 : 0;
            last = frame;
            return (BoardState.IsInPlay(level) || BoardState.IsWonAtStart(level)) && still * JourneySession.FrameSeconds >= SettleSeconds;
        });
        return !BoardState.IsWonAtStart(level);
    }

    /// <summary>Plays the level in play by tile presses until it is won, or until the player has made <paramref name="taps"/> presses.</summary>
    /// <exception cref="JourneyFailure">The level was not won, or a screen came up in the middle of play.</exception>
    public PlayOutcome Solve(int level, int? taps = null)
    {
        var player = new PuzzlePlayer(Session.Runtime);
        var script = player.Play(level);
        var errors = Log.ErrorCount;
        if (!Session.RunUntil(() => (taps is { } most && player.Taps >= most && !Presser.IsBusy) || !script.MoveNext(), PuzzlePlayer.LevelSeconds + ScriptSlack))
        {
            throw new JourneyFailure($"the player did not finish level {level}");
        }

        CheckErrors(errors);
        if (taps is not null && player.Outcome is null)
        {
            return new PlayOutcome(level, false, player.Taps, 0, 0, "left part-way");
        }

        var outcome = player.Outcome ?? throw new JourneyFailure($"the player did not finish level {level}");
        return outcome.Won ? outcome : throw new JourneyFailure(outcome.Reason ?? "the level was not won");
    }

    /// <summary>Quits the game as closing its window does and starts it again on the same data folder.</summary>
    /// <exception cref="JourneyFailure">The last save did not reach the disk.</exception>
    public void Restart()
    {
        m_EarlierSessions = Clock;
        if (!Session.Quit())
        {
            throw new JourneyFailure("the last save did not reach the data folder before the quit");
        }

        Session = JourneySession.Open(m_Folder, m_Settings, null);
        Presser = new ScreenPresser(Session.Runtime);
        m_Errors = Log.ErrorCount;
    }

    /// <summary>Virtual seconds of play on the road, across every start of the game.</summary>
    public double Clock => m_EarlierSessions + Session.Runtime.Time.Time;

    public void Dispose() => Session.Dispose();

    /// <summary>Gives every station its look at the screen; true while one of them holds the way.</summary>
    private bool AnswerScreens()
    {
        CheckErrors(m_Errors);
        foreach (var station in Stations)
        {
            if (station.Answer(this))
            {
                return true;
            }
        }

        return false;
    }

    private void CheckErrors(int before)
    {
        if (Log.ErrorCount > before)
        {
            var error = Log.Recent.LastOrDefault(static e => e.Level >= LogLevel.Error).Message;
            m_Errors = Log.ErrorCount;
            throw new JourneyFailure("an error was logged: " + error);
        }
    }
}
