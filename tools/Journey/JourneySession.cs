using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Tools.Journey;

/// <summary>The game without a window on the virtual clock, keeping its save in a data folder as an installed game does, and quitting as the window does.</summary>
/// <remarks>It asks for no level: the game opens at the player's own, so a second session on the same folder shows what the first one left.</remarks>
public sealed class JourneySession : IDisposable
{
    /// <summary>One frame of the virtual clock, as the other players step it.</summary>
    public const float FrameSeconds = Play.PuzzleSession.FrameSeconds;

    private readonly IPreferenceStorage m_Storage;
    private readonly string m_DataPath;
    private readonly DataFolder m_Folder;
    private readonly FilePreferenceStorage m_Prefs;
    private bool m_IsClosed;

    private JourneySession(string folder, IReadOnlyList<KeyValuePair<string, string>> settings, int? level)
    {
        m_Storage = Preferences.Storage;
        m_DataPath = AppInfo.DataPath;
        m_Folder = DataFolder.Open(folder);
        GameStatics.Reset();
        Log.Reset();
        AppInfo.DataPath = m_Folder.Path;
        WallClock.Offset = TimeSpan.Zero;
        m_Prefs = new FilePreferenceStorage(m_Folder.Path);
        Preferences.Storage = m_Prefs;
        Runtime = new Runtime();
        PuzzleScene.Register(Runtime, new PuzzleLaunch { Level = level, Settings = settings });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
    }

    public Runtime Runtime { get; }

    /// <summary>Saves that have reached the data folder since the session opened.</summary>
    public int Written => m_Prefs.Written;

    /// <summary>Starts the game on the folder, made if need be, at the player's own level or the one asked for; the folder is locked to this session until it quits.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public static JourneySession Open(string folder, IReadOnlyList<KeyValuePair<string, string>> settings, int? level) => new(folder, settings, level);

    /// <summary>Steps frames until the condition holds; false when the virtual time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Runtime.RunUntil(condition, maxSeconds, FrameSeconds);

    /// <summary>Quits as closing the window does: the game hears the quit and saves, and the last write reaches the disk.</summary>
    /// <returns>False when the last write did not finish in time.</returns>
    public bool Quit()
    {
        if (m_IsClosed)
        {
            return true;
        }

        m_IsClosed = true;
        Runtime.Quit();
        m_Prefs.Save();
        var saved = m_Prefs.WaitForSaves(FilePreferenceStorage.LastSaveWait);
        Runtime.Dispose();
        GameStatics.Reset();
        m_Prefs.Dispose();
        Preferences.Storage = m_Storage;
        AppInfo.DataPath = m_DataPath;
        m_Folder.Dispose();
        return saved;
    }

    public void Dispose() => Quit();
}
