namespace Vexa.Tools.Content;

/// <summary>The makers' own seeded generator (split-mix), so that the level lists come out the same on every machine and run.</summary>
public sealed class ContentRandom
{
    private const ulong Golden = 0x9E3779B97F4A7C15UL;
    private const ulong MixA = 0xBF58476D1CE4E5B9UL;
    private const ulong MixB = 0x94D049BB133111EBUL;

    private ulong m_State;

    public ContentRandom(ulong seed) => m_State = seed;

    /// <summary>A generator for one item of one list: the same list, line and attempt always give the same draws.</summary>
    public static ContentRandom For(string list, int line, int attempt)
    {
        ulong seed = 1469598103934665603UL;
        foreach (var c in list)
        {
            seed = (seed ^ c) * 1099511628211UL;
        }

        return new ContentRandom(seed ^ ((ulong)line << 20) ^ (ulong)attempt);
    }

    public ulong NextULong()
    {
        var z = m_State += Golden;
        z = (z ^ (z >> 30)) * MixA;
        z = (z ^ (z >> 27)) * MixB;
        return z ^ (z >> 31);
    }

    /// <summary>A draw in min..max - 1.</summary>
    public int Next(int min, int max) => max <= min ? min : min + (int)(NextULong() % (ulong)(max - min));

    public bool Chance(double p) => NextULong() % 1_000_000UL < (ulong)(p * 1_000_000);

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Next(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
