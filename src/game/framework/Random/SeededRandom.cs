/*
 * Fills a table of 55 numbers from the seed, then makes each draw by subtracting one entry from
 * another and storing the difference back. InternalSample is the one step that moves this state,
 * and the public methods scale its result. Equal seeds therefore give equal values only when the
 * same calls come in the same order, since one extra draw shifts those that follow.
 */
using Vexa.Engine;

/// <summary>Knuth's subtractive generator, draw for draw the same on every device, for everything that defines a level.</summary>
public sealed class SeededRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int StateLength = 56;
    private const int Lag = 21;
    private const int SeedPasses = 4;
    private const double LargeRangeOffset = int.MaxValue - 1;
    private const double LargeRangeSpan = 2.0 * int.MaxValue - 1;

    private readonly int[] SeedArray = new int[StateLength];
    private int inext;
    private int inextp;

    /// <summary>Seeded with the machine's millisecond tick count.</summary>
    public SeededRandom()
        : this(WallClock.TickCount)
    {
    }

    public SeededRandom(int seed)
    {
        // Math.Abs throws on int.MinValue, which has no positive counterpart, so that seed becomes
        // MBIG. A seed and its negative give the same sequence.
        var subtraction = seed == int.MinValue ? MBIG : Math.Abs(seed);
        var mj = MSEED - subtraction;
        SeedArray[StateLength - 1] = mj;
        var mk = 1;
        for (var i = 1; i < StateLength - 1; i++)
        {
            // 21 and 55 share no factor, so i from 1 to 54 reaches each slot from 1 to 54 once:
            // 21, 42, 8 and so on.
            var ii = Lag * i % (StateLength - 1);
            SeedArray[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += MBIG;
            }

            mj = SeedArray[ii];
        }

        for (var k = 1; k <= SeedPasses; k++)
        {
            for (var i = 1; i < StateLength; i++)
            {
                SeedArray[i] = unchecked(SeedArray[i] - SeedArray[1 + (i + 30) % (StateLength - 1)]);
                if (SeedArray[i] < 0)
                {
                    SeedArray[i] = unchecked(SeedArray[i] + MBIG);
                }
            }
        }

        inext = 0;
        inextp = Lag;
    }

    /// <summary>A draw in [0, 2147483647).</summary>
    public int Next() => InternalSample();

    /// <summary>A draw in [0, max); 0 when max is 0.</summary>
    public int Next(int max)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(max);
        return (int)(Sample() * max);
    }

    /// <summary>A draw in [min, max); min when they are equal, which still takes a draw.</summary>
    public int Next(int min, int max)
    {
        if (min > max)
        {
            throw new ArgumentOutOfRangeException(nameof(min), min, "min must not be above max");
        }

        // The width can exceed an int, as with -2000000000 and 2000000000, hence the long. A range
        // above MBIG takes two draws instead of one.
        var range = (long)max - min;
        if (range <= MBIG)
        {
            return (int)(Sample() * range) + min;
        }

        return (int)((long)(SampleForLargeRange() * range) + min);
    }

    public double NextDouble() => Sample();

    private double Sample() => InternalSample() * (1.0 / MBIG);

    private double SampleForLargeRange()
    {
        var result = InternalSample();
        // The second draw only decides the sign. The result then lies within 2147483646 of zero on
        // either side, which the offset and span bring into [0, 1).
        if (InternalSample() % 2 == 0)
        {
            result = -result;
        }

        return (result + LargeRangeOffset) / LargeRangeSpan;
    }

    private int InternalSample()
    {
        if (++inext >= StateLength)
        {
            inext = 1;
        }

        if (++inextp >= StateLength)
        {
            inextp = 1;
        }

        var r = unchecked(SeedArray[inext] - SeedArray[inextp]);
        // Lowering MBIG by one keeps Sample below 1, so Next(max) does not reach max.
        if (r == MBIG)
        {
            r--;
        }

        if (r < 0)
        {
            r = unchecked(r + MBIG);
        }

        SeedArray[inext] = r;
        return r;
    }
}
