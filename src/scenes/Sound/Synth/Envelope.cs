namespace Vexa.Scenes.Sound.Synth;

/// <summary>Loudness shapes over time, in seconds from a voice's start.</summary>
internal static class Envelope
{
    /// <summary>The exponent at which a decay has fallen to a thousandth (60 dB), the usual measure of a ring's length.</summary>
    public const float DecayToThousandth = 6.9f;

    /// <summary>A quick linear rise, then a decay that falls to a thousandth over the given time.</summary>
    public static float Strike(float t, float attack, float decay)
    {
        if (t < 0f)
        {
            return 0f;
        }

        if (t < attack)
        {
            return t / attack;
        }

        return MathF.Exp(-DecayToThousandth * (t - attack) / decay);
    }

    /// <summary>A smooth rise, a hold and a smooth fall: the shape of a held note.</summary>
    public static float Swell(float t, float rise, float hold, float fall)
    {
        if (t < 0f || t > rise + hold + fall)
        {
            return 0f;
        }

        if (t < rise)
        {
            return Smooth(t / rise);
        }

        return t < rise + hold ? 1f : Smooth(1f - (t - rise - hold) / fall);
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
