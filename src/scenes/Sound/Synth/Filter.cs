namespace Vexa.Scenes.Sound.Synth;

/// <summary>A two-pole filter (low-pass or band-pass), the textbook biquad.</summary>
internal struct Filter
{
    private float m_B0, m_B1, m_B2, m_A1, m_A2;
    private float m_X1, m_X2, m_Y1, m_Y2;

    public static Filter LowPass(float cutoff, float q, int rate) => Make(cutoff, q, rate, Kind.Low);

    /// <summary>Rings at its centre: a struck body's resonance when fed a short burst.</summary>
    public static Filter BandPass(float centre, float q, int rate) => Make(centre, q, rate, Kind.Band);

    public float Process(float x)
    {
        var y = m_B0 * x + m_B1 * m_X1 + m_B2 * m_X2 - m_A1 * m_Y1 - m_A2 * m_Y2;
        m_X2 = m_X1;
        m_X1 = x;
        m_Y2 = m_Y1;
        m_Y1 = y;
        return y;
    }

    /// <summary>Which band the filter lets through.</summary>
    private enum Kind
    {
        Low,
        Band,
    }

    private static Filter Make(float frequency, float q, int rate, Kind kind)
    {
        var w = 2f * MathF.PI * frequency / rate;
        var alpha = MathF.Sin(w) / (2f * q);
        var cos = MathF.Cos(w);
        var (b0, b1, b2) = kind switch
        {
            Kind.Low => ((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f),
            _ => (alpha, 0f, -alpha),
        };
        var a0 = 1f + alpha;
        return new Filter
        {
            m_B0 = b0 / a0,
            m_B1 = b1 / a0,
            m_B2 = b2 / a0,
            m_A1 = -2f * cos / a0,
            m_A2 = (1f - alpha) / a0,
        };
    }
}
