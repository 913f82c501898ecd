using System.Numerics;

/// <summary>One seeded generator with ranges, shuffles, samples and weighted choice.</summary>
public sealed class RandomPro
{
    private readonly SeededRandom m_RNG;
    private readonly List<int> m_ListIndex = new();

    /// <summary>Seeded with the machine's tick count.</summary>
    public RandomPro()
    {
        m_RNG = new SeededRandom();
    }

    public RandomPro(int seed)
    {
        m_RNG = new SeededRandom(seed);
    }

    public int Range(int min, int max) => m_RNG.Next(min, max);

    /// <summary>Both ends included.</summary>
    public int RangeFromTo(int min, int max) => m_RNG.Next(min, max + 1);

    public float Range(float min, float max) => (max - min) * (float)m_RNG.NextDouble() + min;

    public bool BinaryChoice() => m_RNG.Next(0, 2) == 1;

    /// <summary>A point of the cube around the unit sphere, each coordinate in [-1, 1).</summary>
    public Vector3 InsideUnitSphere()
    {
        var x = (float)m_RNG.NextDouble() * 2f - 1f;
        var y = (float)m_RNG.NextDouble() * 2f - 1f;
        var z = (float)m_RNG.NextDouble() * 2f - 1f;
        return new Vector3(x, y, z);
    }

    public T Sample<T>(IList<T> list) => list[Range(0, list.Count)];

    public void Shuffle<T>(IList<T> list) => RandomUtils.Shuffle(list, m_RNG);

    public int WeightRandom(List<float> weights) => RandomUtils.PickWeighted(weights, total => Range(0f, total));

    public T WeightRandom<T>(Dictionary<T, float> weights) where T : notnull =>
        weights.Keys.ElementAt(WeightRandom(weights.Values.ToList()));

    /// <summary>The first element, in shuffled order, that the filter accepts; default when none does.</summary>
    public T? SampleWhere<T>(IList<T> list, Func<T, bool> filter)
    {
        m_ListIndex.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            m_ListIndex.Add(i);
        }

        Shuffle(m_ListIndex);
        foreach (var i in m_ListIndex)
        {
            if (filter(list[i]))
            {
                return list[i];
            }
        }

        return default;
    }
}
