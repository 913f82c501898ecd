/*
 * Decides whether a test record may be registered and which group a player lands in. SetUpTest
 * runs Check before it stores a record, so a record that fails never enters m_Configs, and it
 * passes the checked weights to GetRandomIndexByRatioList when a group is due. Check reads the
 * registered tests but does not change them.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The engine's checks of a test record and its weighted draw.</summary>
public sealed partial class AnalyticABTestModule
{
    /// <summary>Runs every check, even after one has failed, so that the designer sees all faults at once.</summary>
    private bool Check(ABTestConfig config)
    {
        var valid = true;
        var key = config.KeyName ?? "";
        void Fail(string message)
        {
            Log.Error("AB " + message);
            valid = false;
        }

        if (string.IsNullOrWhiteSpace(key))
        {
            Fail("Key name is empty");
        }

        // Only records that passed are in m_Configs, so setting up the same test a second time
        // fails here.
        if (m_Configs.ContainsKey(key))
        {
            Fail("Duplicate key name");
        }

        var names = config.ListEventsAB ?? [];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            if (string.IsNullOrWhiteSpace(name))
            {
                Fail("event name is empty:" + key);
            }

            if (!seen.Add(name ?? ""))
            {
                Fail("Duplicate event name:" + key);
            }
        }

        var ratios = config.ListRandomRatio ?? [];
        if (names.Length != ratios.Length)
        {
            Fail("Event array and ratio array are not same size:" + key);
        }

        // Leaving here keeps the sum check below from reporting the same fault twice.
        if (ratios.Length == 0)
        {
            Fail("Sum ratio = 0:" + key);
            return false;
        }

        var sum = 0;
        for (var i = 0; i < ratios.Length; i++)
        {
            // A single zero weight only warns: with 1, 0, 3 the middle group is never drawn, yet
            // the record stays valid.
            if (ratios[i] == 0)
            {
                Log.Warning("AB " + "ratio = 0: " + key + "," + (i < names.Length ? names[i] : "") + " (warning)");
            }

            sum += ratios[i];
        }

        if (sum == 0)
        {
            Fail("Sum ratio = 0:" + key);
        }

        return valid;
    }

    /// <summary>A group index drawn by the weights from the unseeded source; weights of 0 or less are never chosen.</summary>
    public static int GetRandomIndexByRatioList(int[]? ratio, int itemLength)
    {
        if (ratio is null || ratio.Length == 0)
        {
            return GlobalRandom.Range(0, itemLength);
        }

        var total = 0f;
        foreach (var weight in ratio)
        {
            total += weight;
        }

        // With weights 1, 0, 3 the total is 4 and running goes 1, then 4: r = 0.5 gives index 0, r
        // = 2.5 gives index 2.
        var r = GlobalRandom.Range(0f, total);
        var running = 0f;
        for (var i = 0; i < ratio.Length; i++)
        {
            if (ratio[i] <= 0)
            {
                continue;
            }

            running += ratio[i];
            if (r <= running)
            {
                return i;
            }
        }

        // Reached when no weight is above 0, as with 0, 0; the weights then play no part in the
        // draw.
        return GlobalRandom.Range(0, itemLength);
    }
}
