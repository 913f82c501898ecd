using Tovik;
using Vexa.Desktop.Audio;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Vexa.Scenes;

namespace Vexa.Desktop.Host;

/// <summary>A window run from start to end: the checks, the data folder, the window, the speaker, the game and its loop.</summary>
public static partial class GameHost
{
    /// <summary>The scene the start-up loads when one is registered under this name.</summary>
    public const string StartScene = Scenes.Puzzle.PuzzleScene.Name;

    /// <summary>Exit code of a run that could not start or stopped on an error.</summary>
    public const int Failed = 1;

    /// <summary>The one place where the game enters the window: its scenes and its drawing passes.</summary>
    private static GameDrawing WireGame(Runtime runtime, FrameRenderer renderer, LaunchOptions options)
    {
        Scenes.Puzzle.PuzzleScene.Register(runtime, PuzzleLaunchOf(options));
        Scenes.Editor.LevelEditorScene.Register(runtime, options.Records ?? Scenes.Editor.LevelEditorScene.DefaultList(AppInfo.DataPath));
        return GameDrawing.Install(runtime, renderer);
    }

    /// <summary>Runs the game until it quits; returns the exit code.</summary>
    public static int Run(LaunchOptions options, HostHooks? hooks = null)
    {
        var before = Preferences.Storage;
        using var terminal = new TerminalLog();
        try
        {
            return RunChecked(options, hooks ?? new HostHooks());
        }
        catch (Exception e) when (e is HostException or DataFolderException or ContentException)
        {
            Log.Error(e.Message);
            return Failed;
        }
        catch (Exception e)
        {
            Log.Error($"Vexa stopped on an unexpected error: {e.Message}");
            return Failed;
        }
        finally
        {
            Preferences.Storage = before;
        }
    }

    private static int RunChecked(LaunchOptions options, HostHooks hooks)
    {
        Native.TuneAllocator();
        AppInfo.IsEditor = options.Editor;
        Log.Filter = options.Editor ? LogLevel.Info : LogLevel.Warning;

        using var data = DataFolder.Open(DataFolder.Resolve(options.DataFolder, options.Editor));
        AppInfo.DataPath = data.Path;
        using var logs = new LogFiles(data.Path);
        try
        {
            var settings = LoadConfig(options);
            if (PuzzleLaunchOf(options).Problem() is { } problem)
            {
                throw new HostException("--set: " + problem);
            }

            DisplayCheck.Ensure();
            GlCheck.Ensure();
            using var prefs = new FilePreferenceStorage(data.Path);
            Preferences.Storage = prefs;
            using var signals = new QuitSignals();
            using var window = HostWindow.Open(settings);
            var audio = RaylibAudioOutput.Open();
            try
            {
                using var runtime = new Runtime();
                runtime.SetService(audio);
                var renderer = new FrameRenderer();
                runtime.AddSystem(FrameStage.Draw, renderer);
                using var drawing = WireGame(runtime, renderer, options);
                hooks.Wire?.Invoke(runtime, renderer);
                var start = StartSceneOf(options);
                if (runtime.Scenes.IsRegistered(start))
                {
                    runtime.Scenes.LoadNow(start);
                }

                Loop(new LoopParts(runtime, window, renderer, audio as RaylibAudioOutput, signals, hooks));

                runtime.Quit();
                prefs.Save();
                if (!prefs.WaitForSaves(FilePreferenceStorage.LastSaveWait))
                {
                    Log.Error($"The last save to {prefs.Files.FilePath} did not finish in time");
                }
            }
            finally
            {
                (audio as IDisposable)?.Dispose();
            }

            return 0;
        }
        catch (Exception e) when (e is HostException or ContentException)
        {
            Log.Error(e.Message);
            return Failed;
        }
        catch (Exception e)
        {
            // The terminal gets one line; the log file keeps the whole story.
            Log.Exception(e, "the window run");
            return Failed;
        }
    }

    /// <summary>The scene a run opens: the level editor's board when the editor asks for it, else the puzzle.</summary>
    public static string StartSceneOf(LaunchOptions options) =>
        options.Editor && options.Scene == Scenes.Editor.LevelEditorScene.Name ? Scenes.Editor.LevelEditorScene.Name : StartScene;

    /// <summary>The editor's screw scenes open the screw game straight away, at the level asked for (the board, pin and rope games down the pin board path); the puzzle keeps its own.</summary>
    private static Scenes.Puzzle.PuzzleLaunch PuzzleLaunchOf(LaunchOptions options)
    {
        KeshGameController.GameType? screw = !options.Editor ? null : options.Scene switch
        {
            ScrewScene => KeshGameController.GameType.NormalLevel,
            ChallengeScene => KeshGameController.GameType.Challenge,
            _ => null,
        };
        KeshGameController.PathGame? path = !options.Editor ? null : options.Scene switch
        {
            PinBoardScene => KeshGameController.PathGame.PinBoard,
            PinScene => KeshGameController.PathGame.Pin,
            RopeScene => KeshGameController.PathGame.Rope,
            _ => null,
        };
        if (path is not null)
        {
            return new() { Settings = options.Settings, Screw = KeshGameController.GameType.NormalLevel, LevelPath = path, ScrewLevel = options.Level };
        }

        return screw is null
            ? new() { Level = options.Level, Settings = options.Settings, Records = options.Records }
            : new() { Settings = options.Settings, Screw = screw, ScrewLevel = options.Level };
    }

    public const string ScrewScene = "screw";
    public const string ChallengeScene = "challenge";
    public const string PinBoardScene = "pinboard";
    public const string PinScene = "pin";
    public const string RopeScene = "rope";

    private static AppSettings LoadConfig(LaunchOptions options)
    {
        if (options.ConfigFile is { } overlay && !File.Exists(overlay))
        {
            throw new HostException($"The settings file {overlay} does not exist");
        }

        var configFolder = Path.Combine(AppInfo.ContentPath, "config");
        ConfigFiles.Current = ConfigFiles.Load(configFolder, options.ConfigFile);
        var settings = ConfigFiles.Current.Get<AppSettings>(AppSettings.FileName);
        if (settings.TargetFrameRate is < 1 or > AppSettings.MaxFrameRate)
        {
            throw new ContentException($"{Path.Combine(configFolder, AppSettings.FileName + ".json")}: targetFrameRate must be from 1 to {AppSettings.MaxFrameRate}");
        }

        AppInfo.TargetFrameRate = settings.TargetFrameRate;
        return settings;
    }
}
