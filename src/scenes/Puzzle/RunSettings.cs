using Tovik;

namespace Vexa.Scenes.Puzzle;

/// <summary>Sends each editor setting to the run record that owns the field: the puzzle's <see cref="Game"/> or the screw mode's <see cref="KeshGame"/>.</summary>
/// <remarks>"Game.NAME" and "KeshGame.NAME" name the record; a bare name is the puzzle's unless only the screw mode has it.</remarks>
public static class RunSettings
{
    private const string GamePrefix = "Game.";
    private const string KeshGamePrefix = "KeshGame.";

    /// <summary>The record type and field a setting's name stands for.</summary>
    public static (Type Record, string Field) Route(string name)
    {
        if (name.StartsWith(KeshGamePrefix, StringComparison.Ordinal))
        {
            return (typeof(KeshGame), name[KeshGamePrefix.Length..]);
        }

        if (name.StartsWith(GamePrefix, StringComparison.Ordinal))
        {
            return (typeof(Game), name[GamePrefix.Length..]);
        }

        var onlyScrew = typeof(Game).GetField(name) is null && typeof(KeshGame).GetField(name) is not null;
        return (onlyScrew ? typeof(KeshGame) : typeof(Game), name);
    }

    /// <summary>Why the setting cannot be applied, as a sentence, or null when it can.</summary>
    public static string? Problem(string name, string value)
    {
        var (record, field) = Route(name);
        return FieldSettings.Problem(record, field, value);
    }

    /// <summary>Applies the settings in order to the running records; the first that cannot be applied throws, naming it.</summary>
    public static void Apply(IEnumerable<KeyValuePair<string, string>> settings)
    {
        foreach (var (name, value) in settings)
        {
            var (record, field) = Route(name);
            object target = record == typeof(KeshGame) ? _KeshBaseBehaviour.KeshGame : _BaseBehaviour.Game;
            FieldSettings.Apply(target, [new(field, value)]);
        }
    }
}
