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

    private readonly int[] m_SeedArray = new int[StateLength];
    private int m_Inext;
    private int m_Inextp;

    /// <summary>Seeded with the machine's millisecond tick count.</summary>
    public SeededRandom()
        : this(WallClock.TickCount)
    {
    }

    public SeededRandom(int seed)
    {
        var subtraction = seed == int.MinValue ? MBIG : Math.Abs(seed);
        var mj = MSEED - subtraction;
        m_SeedArray[StateLength - 1] = mj;
        var mk = 1;
        for (var i = 1; i < StateLength - 1; i++)
        {
            var ii = Lag * i % (StateLength - 1);
            m_SeedArray[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += MBIG;
            }

            mj = m_SeedArray[ii];
        }

        for (var k = 1; k <= SeedPasses; k++)
        {
            for (var i = 1; i < StateLength; i++)
            {
                m_SeedArray[i] = unchecked(m_SeedArray[i] - m_SeedArray[1 + (i + 30) % (StateLength - 1)]);
                if (m_SeedArray[i] < 0)
                {
                    m_SeedArray[i] = unchecked(m_SeedArray[i] + MBIG);
                }
            }
        }

        m_Inext = 0;
        m_Inextp = Lag;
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
        if (InternalSample() % 2 == 0)
        {
            result = -result;
        }

        return (result + LargeRangeOffset) / LargeRangeSpan;
    }

    private int InternalSample()
    {
        if (++m_Inext >= StateLength)
        {
            m_Inext = 1;
        }

        if (++m_Inextp >= StateLength)
        {
            m_Inextp = 1;
        }

        var r = unchecked(m_SeedArray[m_Inext] - m_SeedArray[m_Inextp]);
        if (r == MBIG)
        {
            r--;
        }

        if (r < 0)
        {
            r = unchecked(r + MBIG);
        }

        m_SeedArray[m_Inext] = r;
        return r;
    }
}
