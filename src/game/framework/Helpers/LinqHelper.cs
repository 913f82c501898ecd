/// <summary>List queries that fill a list the caller gives instead of allocating a new one.</summary>
public static class LinqHelper
{
    /// <summary>
    /// Folds from the first item to the last; an empty list gives the seed back.
    /// </summary>
    public static TAcc Aggregate<T, TAcc>(IList<T> items, TAcc seed, Func<TAcc, T, TAcc> accumulator)
    {
        var acc = seed;
        for (var i = 0; i < items.Count; i++)
        {
            acc = accumulator(acc, items[i]);
        }

        return acc;
    }

    public static bool All<T>(IList<T> items, Func<T, bool> func)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (!func(items[i]))
            {
                return false;
            }
        }

        // Also reached for an empty list, which therefore counts as true.
        return true;
    }

    public static bool Any<T>(IList<T> items, Func<T, bool> func) => FindIndex(items, func) >= 0;

    /// <summary>
    /// With no match the result is default, which for a value type such as int looks the same as a
    /// found 0; use FindIndex to tell them apart.
    /// </summary>
    public static T? Find<T>(IList<T> items, Func<T, bool> func)
    {
        var i = FindIndex(items, func);
        return i >= 0 ? items[i] : default;
    }

    public static int FindIndex<T>(IList<T> items, Func<T, bool> func)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (func(items[i]))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Throws on an empty list, as does Last.
    /// </summary>
    public static T First<T>(IList<T> items) => items[0];

    public static T Last<T>(IList<T> items) => items[^1];

    public static void Foreach<T>(IList<T> items, Action<T> action)
    {
        for (var i = 0; i < items.Count; i++)
        {
            action(items[i]);
        }
    }

    /// <summary>
    /// Returns the item with the largest key, not the key itself; Best does the scan.
    /// </summary>
    public static T Max<T>(IList<T> items, Func<T, int> func) => Best(items, func, static (a, b) => a > b);

    public static T Max<T>(IList<T> items, Func<T, float> func) => Best(items, func, static (a, b) => a > b);

    public static T Min<T>(IList<T> items, Func<T, int> func) => Best(items, func, static (a, b) => a < b);

    public static T Min<T>(IList<T> items, Func<T, float> func) => Best(items, func, static (a, b) => a < b);

    /// <summary>Sorts in place by ascending key with a simple exchange sort and returns the list.</summary>
    public static IList<T> OrderBy<T>(IList<T> items, Func<T, float> func)
    {
        // After each pass, position p holds the smallest remaining key. Keys 3, 1, 2 become 1, 3,
        // 2 after the first pass and 1, 2, 3 after the second. Items with equal keys may change
        // their relative order.
        for (var p = 0; p < items.Count; p++)
        {
            var kept = func(items[p]);
            for (var q = p + 1; q < items.Count; q++)
            {
                var key = func(items[q]);
                if (kept > key)
                {
                    (items[p], items[q]) = (items[q], items[p]);
                    // The item now at p has this key, so later comparisons must use it.
                    kept = key;
                }
            }
        }

        return items;
    }

    public static List<TResult> Select<T, TResult>(IList<T> items, List<TResult>? results, Func<T, TResult> func)
    {
        // Clearing comes before reading, so results must not be the same list as items, or there
        // is nothing left to read. The same holds for Where and ToList.
        results = Cleared(results);
        for (var i = 0; i < items.Count; i++)
        {
            results.Add(func(items[i]));
        }

        return results;
    }

    public static List<T> Where<T>(IList<T> items, List<T>? results, Func<T, bool> func)
    {
        results = Cleared(results);
        for (var i = 0; i < items.Count; i++)
        {
            if (func(items[i]))
            {
                results.Add(items[i]);
            }
        }

        return results;
    }

    public static List<T> ToList<T>(IList<T> source, List<T>? results)
    {
        results = Cleared(results);
        for (var i = 0; i < source.Count; i++)
        {
            results.Add(source[i]);
        }

        return results;
    }

    /// <summary>
    /// Adds in list order; an empty list gives 0.
    /// </summary>
    public static float Sum<T>(IList<T> items, Func<T, float> func)
    {
        var sum = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            sum += func(items[i]);
        }

        return sum;
    }

    /// <summary>Fills the given map by key; a repeated key is an error.</summary>
    public static Dictionary<TKey, T> ToDictionary<T, TKey>(IList<T> items, Dictionary<TKey, T>? dictionary, Func<T, TKey> keySelector)
        where TKey : notnull
    {
        // A map passed in loses its earlier entries and is returned itself; null gets a new one.
        dictionary ??= new Dictionary<TKey, T>();
        dictionary.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            dictionary.Add(keySelector(items[i]), items[i]);
        }

        return dictionary;
    }

    /// <summary>
    /// Creates a list only when none is given; otherwise the caller's own list is emptied and
    /// reused, keeping its capacity.
    /// </summary>
    private static List<TResult> Cleared<TResult>(List<TResult>? results)
    {
        results ??= new List<TResult>();
        results.Clear();
        return results;
    }

    /// <summary>
    /// Needs at least one item, since the first is the starting best. Only a strictly better key
    /// replaces it, so the earliest of equal items wins: keys 2, 5, 5 with Max give index 1.
    /// </summary>
    private static T Best<T, TKey>(IList<T> items, Func<T, TKey> func, Func<TKey, TKey, bool> better)
    {
        var best = items[0];
        var bestKey = func(best);
        for (var i = 1; i < items.Count; i++)
        {
            if (better(func(items[i]), bestKey))
            {
                // func runs a second time for each new best, so it should return the same key for
                // the same item.
                best = items[i];
                bestKey = func(best);
            }
        }

        return best;
    }
}
