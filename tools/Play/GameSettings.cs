using Tovik;

namespace Vexa.Tools.Play;

/// <summary>The <c>--set NAME=VALUE</c> fields of the run record, in order, checked against its fields before anything runs.</summary>
public static class GameSettings
{
    /// <summary>Reads the settings; the problem is one sentence about the first that cannot be applied.</summary>
    public static bool TryParse(IEnumerable<string> texts, out List<KeyValuePair<string, string>> settings, out string problem)
    {
        settings = [];
        problem = "";
        foreach (var text in texts)
        {
            var equals = text.IndexOf('=', StringComparison.Ordinal);
            if (equals <= 0)
            {
                problem = $"--set wants NAME=VALUE, not \"{text}\"";
                return false;
            }

            var (name, value) = (text[..equals], text[(equals + 1)..]);
            if (FieldSettings.Problem(typeof(Game), name, value) is { } reason)
            {
                problem = "--set: " + reason;
                return false;
            }

            settings.Add(new KeyValuePair<string, string>(name, value));
        }

        return true;
    }
}
