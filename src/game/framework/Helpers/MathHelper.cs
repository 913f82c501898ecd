using System.Numerics;
using Vexa.Engine;

/// <summary>Clamping, vector arithmetic, random index choice, matrix rotation, rounding and binomial coefficients.</summary>
public static class MathHelper
{
    private const float Half = 0.5f;

    /// <summary>Scratch list of candidate indices, reused by both <c>GetRandomIndexByList</c> forms.</summary>
    public static readonly List<int> listTemp = new();

    /// <summary>Seeds the global random source, so that the unseeded draws repeat.</summary>
    public static void SetRandomSeed(int seed) => GlobalRandom.Seed(seed);

    /// <summary>Below min gives min; then above max gives max, so max wins when min is above max.</summary>
    public static int ClampInt(int value, int min, int max)
    {
        if (value < min)
        {
            value = min;
        }

        return value > max ? max : value;
    }

    public static Vector3 DivideVector(Vector3 a, Vector3 b) => a / b;

    public static Vector3 MultiplyVector(Vector3 a, Vector3 b) => a * b;

    public static int GetRandomIndexByRatioList(int[]? ratio, int itemLength) =>
        GetRandomIndexByRatioList(ratio?.Select(static r => (float)r).ToArray(), itemLength);

    /// <summary>An index drawn by weight, skipping weights of 0 or less; uniform when no weight applies.</summary>
    public static int GetRandomIndexByRatioList(float[]? ratio, int itemLength)
    {
        if (ratio is null || ratio.Length == 0)
        {
            return GlobalRandom.Range(0, itemLength);
        }

        var total = 0f;
        foreach (var r in ratio)
        {
            total += r;
        }

        var draw = GlobalRandom.Range(0f, total);
        var running = 0f;
        for (var i = 0; i < ratio.Length; i++)
        {
            if (ratio[i] <= 0f)
            {
                continue;
            }

            running += ratio[i];
            if (draw <= running)
            {
                return i;
            }
        }

        return GlobalRandom.Range(0, itemLength);
    }

    /// <summary>A random index below itemCount that is not in listUsed, from the global source.</summary>
    public static int GetRandomIndexByList(List<int> listUsed, int itemCount)
    {
        FillCandidates(listUsed, itemCount);
        return listTemp[GlobalRandom.Range(0, listTemp.Count)];
    }

    /// <summary>The same candidates, chosen by the first draw of the seed.</summary>
    public static int GetRandomIndexByList(List<int> listUsed, int itemCount, int seed)
    {
        FillCandidates(listUsed, itemCount);
        return listTemp[RandomHelper.RangeWithSeed(seed, 0, listTemp.Count)];
    }

    /// <summary>A quarter turn clockwise of a row-major n by n grid.</summary>
    public static int[,] RotateMatrix(int[,] matrix, int n)
    {
        var result = new int[n, n];
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
            {
                result[i, j] = matrix[n - 1 - j, i];
            }
        }

        return result;
    }

    /// <summary>Rounds to the nearest integer; an exact half above the whole part goes up, other ties to even.</summary>
    public static int RoundCeilToInt(float f)
    {
        var t = MathF.Truncate(f);
        return f - t == Half ? (int)t + 1 : (int)MathF.Round(f, MidpointRounding.ToEven);
    }

    public static int RoundCeilToIntGreaterZero(float f)
    {
        var result = RoundCeilToInt(f);
        return result == 0 ? 1 : result;
    }

    /// <summary>n choose k in 64-bit integers, dividing exactly at each step.</summary>
    public static long BinomCoefficient(long n, long k)
    {
        if (n < k)
        {
            return 0;
        }

        if (n == k)
        {
            return 1;
        }

        if (n - k < k)
        {
            k = n - k;
        }

        if (k <= 0)
        {
            return 1;
        }

        long result = 1;
        for (long i = 1; i <= k; i++)
        {
            result *= n--;
            result /= i;
        }

        return result;
    }

    private static void FillCandidates(List<int> listUsed, int itemCount)
    {
        listTemp.Clear();
        for (var i = 0; i < itemCount; i++)
        {
            if (!listUsed.Contains(i))
            {
                listTemp.Add(i);
            }
        }
    }
}
