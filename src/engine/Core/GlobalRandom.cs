namespace Vexa.Engine;

/// <summary>The unseeded random source for cosmetic draws; its sequence differs between runs.</summary>
public static class GlobalRandom
{
    private static Random s_Random = new();

    /// <summary>Restarts the source from a seed, so that its draws repeat.</summary>
    public static void Seed(int seed) => s_Random = new Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_Random.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)(s_Random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));

    public static double NextDouble() => s_Random.NextDouble();
}
