using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik;

/// <summary>Reading the services configuration from its file, with every A/B record checked against its file and line.</summary>
public sealed partial class ServicesConfig
{
    public const string ConfigName = "services";

    private static readonly Regex s_KeyForm = new(@"^AB_\d{8}$", RegexOptions.CultureInvariant);

    /// <summary>The services file read and checked; a bad A/B record throws a <see cref="ContentException"/> naming its line.</summary>
    public static ServicesConfig Load(ConfigFiles files)
    {
        var config = files.Get<ServicesConfig>(ConfigName);
        var origin = files.Origin(ConfigName);
        if (config.adjustEventConfig is { } table)
        {
            RecordSources.Remember(table, new RecordSource(origin, nameof(adjustEventConfig)));
        }

        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < config.abTestConfigs.Length; i++)
        {
            var test = config.abTestConfigs[i];
            var fault = Fault(test) ?? (keys.Add(test.KeyName) ? null : $"the key \"{test.KeyName}\" is used twice");
            if (fault is not null)
            {
                throw new ContentException($"{origin} line {LineOfTest(origin, i)}: A/B test {i}: {fault}");
            }
        }

        return config;
    }

    /// <summary>What is wrong with one record in the form that the A/B controller parses, or null.</summary>
    private static string? Fault(ABTestConfig test)
    {
        if (!s_KeyForm.IsMatch(test.KeyName ?? ""))
        {
            return $"the key \"{test.KeyName}\" must be AB_ and a date as yyyymmdd";
        }

        var names = test.ListEventsAB ?? [];
        var prefix = test.KeyName + "_v";
        foreach (var name in names)
        {
            if (name is null || !name.StartsWith(prefix, StringComparison.Ordinal)
                || !int.TryParse(name[prefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out _))
            {
                return $"the variant \"{name}\" must be {prefix} and a number";
            }
        }

        if (names.Length == 0 || (test.ListRandomRatio ?? []).Length != names.Length)
        {
            return "there must be at least one variant and one weight per variant";
        }

        if (test.ListRandomRatio!.Sum() <= 0)
        {
            return "the weights must add up to more than 0";
        }

        return test.ForceValue < 0 || test.ForceValue >= names.Length
            ? $"the forced group {test.ForceValue} is not a variant"
            : null;
    }

    /// <summary>The line of the record in its file, or 1 when the file cannot say.</summary>
    private static int LineOfTest(string origin, int index)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(File.ReadAllText(origin)));
            var root = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load });
            return root.SelectToken($"abTestConfigs[{index}]") is IJsonLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return 1;
        }
    }
}
