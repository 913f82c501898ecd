namespace Vexa.Desktop.Host;

/// <summary>What the command line asked for, checked and ready for the start-up.</summary>
public sealed record LaunchOptions
{
    public const string DefaultEditorScene = "puzzle";

    /// <summary>The scenes the editor can open straight away.</summary>
    public static readonly IReadOnlyList<string> EditorScenes = ["puzzle", "screw", "challenge", "pinboard", "pin", "rope", "level-editor"];

    /// <summary>The data folder asked for with <c>--data</c>, or null for the usual one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A JSON file laid over the designer's config, from <c>--config</c>.</summary>
    public string? ConfigFile { get; init; }

    public bool Editor { get; init; }

    /// <summary>The editor scene to open; a device run always starts at the beginning.</summary>
    public string Scene { get; init; } = DefaultEditorScene;

    /// <summary>The level the editor opens, from <c>--level</c>.</summary>
    public int? Level { get; init; }

    /// <summary>The level list of <c>--records</c>: the one the level editor adds to, and the one the puzzle plays by <c>--level</c>.</summary>
    public string? Records { get; init; }

    /// <summary>Game fields to set after the A/B settings, from <c>--set NAME=VALUE</c>, in the order given.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Settings { get; init; } = [];
}
