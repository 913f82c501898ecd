using Vexa.Engine;

/// <summary>Static draws over one shared seeded generator and the unseeded global source.</summary>
public static class RandomUtils
{
    private static SeededRandom? s_Rng;

    /// <summary>The shared generator, seeded with the tick count on first use.</summary>
    public static SeededRandom rng
    {
        get => s_Rng ??= new SeededRandom();
        private set => s_Rng = value;
    }

    public static T Sample<T>(IList<T> list) => list[GlobalRandom.Range(0, list.Count)];

    /// <summary>Reseeds the shared generator, so later shuffles continue from this seed.</summary>
    public static T SampleWithSeed<T>(IList<T> list, int seed)
    {
        rng = new SeededRandom(seed);
        return list[rng.Next(list.Count)];
    }

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, rng);

    public static int WeightRandom(List<float> weights) => PickWeighted(weights, total => GlobalRandom.Range(0f, total));

    /// <summary>From the end, one draw per step: swap the element at Next(n) with the one at n - 1.</summary>
    internal static void Shuffle<T>(IList<T> list, SeededRandom random)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var j = random.Next(n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
    }

    /// <summary>The first index whose running sum exceeds the draw; 0 when none does.</summary>
    internal static int PickWeighted(List<float> weights, Func<float, float> draw)
    {
        var sum = 0.0;
        foreach (var w in weights)
        {
            sum += w;
        }

        var r = draw((float)sum);
        var running = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (running > r)
            {
                return i;
            }
        }

        return 0;
    }
}
