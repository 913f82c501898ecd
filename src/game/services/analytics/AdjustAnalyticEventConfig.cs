using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The designer's event table: which events each analytics back-end receives, and the milestones.</summary>
public sealed partial class AdjustAnalyticEventConfig
{
    private const string RevAllAdPrefix = "rev_all_ad_";
    private const string CentSuffix = "_cent";
    private const string RevAllAdName = "rev_all_ad_{0}_cent";
    private const float CentsPerDollar = 100f;

    /// <summary>Where the table is kept at design time.</summary>
    public string adjustEventConfigUrl = "";

    public List<Param> listData = [];

    /// <summary>Game event name to the attribution token, for every row that has both.</summary>
    public Dictionary<string, string> GetDictEvent()
    {
        var dict = new Dictionary<string, string>();
        foreach (var row in listData)
        {
            var id = row.Platform.adjustEventId;
            if (!string.IsNullOrEmpty(row.gameEvent) && !string.IsNullOrEmpty(id))
            {
                dict[row.gameEvent] = id;
            }
        }

        return dict;
    }

    /// <summary>The whole numbers found between <paramref name="prefix"/> and <paramref name="end"/> in the event names, in row order.</summary>
    public List<int> GetListValueEvent(string prefix, string end, string ignore)
    {
        var list = new List<int>();
        foreach (var row in listData)
        {
            var name = row.gameEvent;
            if (!name.Contains(prefix, StringComparison.Ordinal) || (ignore.Length > 0 && name.Contains(ignore, StringComparison.Ordinal)))
            {
                continue;
            }

            var start = name.IndexOf(prefix, StringComparison.Ordinal) + prefix.Length;
            var stop = end.Length == 0 ? -1 : name.IndexOf(end, start, StringComparison.Ordinal);
            var between = stop < 0 ? name[start..] : name[start..stop];
            if (int.TryParse(between, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                list.Add(n);
            }
        }

        return list;
    }

    public List<int> GetListPlayLevel() => GetListValueEvent("play_level_", "", "");

    public List<int> GetListPlayLevelFirstTime() => GetListValueEvent("play_level_first_time_", "", "");

    public List<int> GetListInter() => GetListValueEvent("inter_", "", "rev_inter");

    /// <summary>The advert-count milestones of each family.</summary>
    public Dictionary<RevAdType, List<int>> GetListMilestone()
    {
        var dict = new Dictionary<RevAdType, List<int>>();
        foreach (var adType in new[] { RevAdType.INTER, RevAdType.BANNER, RevAdType.REWARD, RevAdType.INTER_N_REWARD })
        {
            var list = GetListValueEvent(ServiceData.GetPrefixEvent(adType), "", "");
            dict[adType] = list;
            Log.Warning(adType + ":" + string.Join(",", list));
        }

        return dict;
    }

    /// <summary>One cent milestone per "rev_all_ad_N_cent" row, stepping N cents.</summary>
    public List<RevMilestone> GetListRevAllAdCentMilestone()
    {
        var list = new List<RevMilestone>();
        foreach (var n in GetListValueEvent(RevAllAdPrefix, CentSuffix, ""))
        {
            var name = string.Format(CultureInfo.InvariantCulture, RevAllAdName, n);
            var step = n / CentsPerDollar;
            Log.Info($"{name}:{step}");
            list.Add(new RevMilestone(name, step));
        }

        return list;
    }

    /// <summary>One row of the table.</summary>
    public sealed class Param
    {
        public string gameEvent = "";
        public PlatformParam android = new();
        public PlatformParam iOS = new();

        /// <summary>The entry of the platform the game runs on.</summary>
        internal PlatformParam Platform => AppInfo.IsAndroid ? android : iOS;
    }

    /// <summary>What one platform's back-ends do with an event.</summary>
    public sealed class PlatformParam
    {
        /// <summary>The attribution token; empty when the event is not sent there.</summary>
        public string adjustEventId = "";

        public bool isPushEventFirebase;

        public bool isAdjustRev;
    }
}
