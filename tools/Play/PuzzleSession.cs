using System.Collections;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Tools.Play;

/// <summary>The puzzle scene without a window, on the virtual clock: opened at a level with run-record settings, stepped frame by frame.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class PuzzleSession : IDisposable
{
    /// <summary>One frame of the virtual clock: coarse enough to be quick, fine enough for every tween and delay of play.</summary>
    public const float FrameSeconds = 1f / 30f;

    /// <summary>How long a level may take from its spawn request to the start of play.</summary>
    public const float SpawnSeconds = 30f;

    private readonly IPreferenceStorage m_Storage;
    private readonly IReadOnlyList<KeyValuePair<string, string>> m_Settings;

    private PuzzleSession(int level, IReadOnlyList<KeyValuePair<string, string>> settings)
    {
        m_Storage = Preferences.Storage;
        m_Settings = settings;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        WallClock.Offset = TimeSpan.Zero;
        Runtime = new Runtime();
        PuzzleScene.Register(Runtime, new PuzzleLaunch { Level = level, Settings = settings });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
    }

    public Runtime Runtime { get; }

    public static Game Game => _BaseBehaviour.Game;

    /// <summary>The level number of the player's save: the level in play, or the next once a level is won.</summary>
    public static int Level => _BaseBehaviour.PlayerData.level;

    /// <summary>Opens the scene at a level with the settings laid over the test switches, and plays until that level is in play.</summary>
    /// <exception cref="InvalidOperationException">The level did not come into play; the message says why.</exception>
    public static PuzzleSession Open(int level, IReadOnlyList<KeyValuePair<string, string>>? settings = null)
    {
        var session = new PuzzleSession(level, settings ?? []);
        try
        {
            session.WaitForPlay(level);
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    /// <summary>Steps frames until the condition holds; false when the virtual time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Runtime.RunUntil(condition, maxSeconds, FrameSeconds);

    public void RunFor(float seconds) => Runtime.RunFor(seconds, FrameSeconds);

    /// <summary>Steps one frame per step of the script until it ends; false when the virtual time ran out first.</summary>
    public bool Run(IEnumerator script, float maxSeconds) => RunUntil(() => !script.MoveNext(), maxSeconds);

    /// <summary>Asks for a level as the developer menu does, and plays until it is in play (false: won at its start).</summary>
    /// <exception cref="InvalidOperationException">The level did not come into play.</exception>
    public bool Goto(int level)
    {
        _BaseBehaviour.PlayerData.level = level;
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        return WaitForPlay(level);
    }

    /// <summary>Plays until the level is in play with every tile landed, or has been won by its first flood before any press.</summary>
    /// <returns>False when the level was won at its start.</returns>
    /// <exception cref="InvalidOperationException">It did not come into play in time, or its build failed.</exception>
    public bool WaitForPlay(int level)
    {
        var errors = Log.ErrorCount;
        if (!RunUntil(() => !Interruptions.PressAway(Runtime) && (BoardState.IsInPlay(level) || BoardState.IsWonAtStart(level) || Log.ErrorCount > errors), SpawnSeconds)
            || Log.ErrorCount > errors)
        {
            var error = Log.Recent.LastOrDefault(static e => e.Level >= LogLevel.Error).Message;
            throw new InvalidOperationException(error is null
                ? $"level {level} did not come into play within {SpawnSeconds:0} s ({BoardState.Describe()})"
                : $"level {level} did not come into play: {error}");
        }

        // The interface resets some run fields before every level (the popup flag among them), so the settings are laid over each level again.
        FieldSettings.Apply(Game, m_Settings);
        return !BoardState.IsWonAtStart(level);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        GameStatics.Reset();
        Preferences.Storage = m_Storage;
    }
}
