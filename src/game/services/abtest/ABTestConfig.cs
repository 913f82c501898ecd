using System.Globalization;

namespace Tovik;

/// <summary>One designer-made A/B test: its key, its variants with their drawing weights, and how groups are given.</summary>
public sealed class ABTestConfig
{
    /// <summary>"AB_" and the test's date as yyyymmdd; also the preference key of the player's group.</summary>
    public string KeyName = "";
    public bool IsActive;
    public bool IsOnlyNewInstall;

    /// <summary>A designer's mark; the engine takes no action on it.</summary>
    public bool IsOverride;

    /// <summary>The variant names in group order: the key, "_v" and the variant number.</summary>
    public string[] ListEventsAB = [];

    /// <summary>The drawing weight of each variant, one per name.</summary>
    public int[] ListRandomRatio = [];

    /// <summary>The group answered when nothing is stored for this test.</summary>
    public int DefaultValue;
    public bool IsForceValue;
    public int ForceValue;

    /// <summary>Gives every variant the weight 1 and renumbers the later variants on from the first one's number.</summary>
    public void SetDefaultRatioAndAB()
    {
        ListRandomRatio = Enumerable.Repeat(1, ListEventsAB.Length).ToArray();
        if (ListEventsAB.Length == 0)
        {
            return;
        }

        var first = ListEventsAB[0];
        var at = first.IndexOf("_v", StringComparison.Ordinal);
        var n = at >= 0 && int.TryParse(first[(at + 2)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        for (var i = 1; i < ListEventsAB.Length; i++)
        {
            ListEventsAB[i] = string.Format(CultureInfo.InvariantCulture, "{0}_v{1}", KeyName, n + i);
        }
    }

    /// <summary>The last variant's name, or null when there is none.</summary>
    public string? GetLastAbName() => ListEventsAB.Length == 0 ? null : ListEventsAB[^1];
}
