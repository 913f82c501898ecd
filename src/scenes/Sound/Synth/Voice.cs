namespace Vexa.Scenes.Sound.Synth;

/// <summary>The instruments: each renders one note of a given pitch into a fresh buffer.</summary>
internal static class Voice
{
    /// <summary>A struck bar's overtones: its pitch, the fourth-octave ring of a marimba bar, and a faint top.</summary>
    private static readonly Partial[] s_Mallet = [new(1f, 1f, 1f), new(3.93f, 0.28f, 0.22f), new(9.4f, 0.08f, 0.06f)];

    /// <summary>A small bell's inharmonic overtones, each dying faster than the one below.</summary>
    private static readonly Partial[] s_Bell = [new(1f, 1f, 1f), new(2.76f, 0.42f, 0.55f), new(5.4f, 0.2f, 0.3f), new(8.93f, 0.07f, 0.16f)];

    private const float MalletAttack = 0.003f;
    private const float BellAttack = 0.002f;
    private const float BellShimmerHz = 1.8f;

    /// <summary>Overtones above this are left out: higher ones only hiss, and at low rates they would fold back as false pitches.</summary>
    private const float TopHz = 12000f;

    /// <summary>A soft mallet on a wooden bar: round, short and never harsh.</summary>
    public static float[] Mallet(float hz, float decay, int rate) => Struck(hz, decay, rate, s_Mallet, MalletAttack, 0f);

    /// <summary>A little bell; a second tone a hair apart makes it shimmer as it rings.</summary>
    public static float[] Bell(float hz, float decay, int rate) => Struck(hz, decay, rate, s_Bell, BellAttack, BellShimmerHz);

    /// <summary>A held, breathing note: two slightly parted sines with a little triangle for body.</summary>
    public static float[] Pad(float hz, float rise, float hold, float fall, int rate)
    {
        const float Detune = 1.003f;
        const float BodyGain = 0.25f;
        var samples = new float[(int)((rise + hold + fall) * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var phase = (double)hz * i / rate;
            var tone = Wave.Sine(phase) + Wave.Sine(phase * Detune) + BodyGain * Wave.Triangle(phase * 0.5);
            samples[i] = tone * 0.4f * Envelope.Swell(t, rise, hold, fall);
        }

        return samples;
    }

    /// <summary>A soft horn-like note: a rounded square whose brightness falls as it sounds.</summary>
    public static float[] Horn(float hz, float length, int rate)
    {
        const float Attack = 0.012f;
        const float Release = 0.08f;
        const float BrightHz = 3200f;
        const float DullHz = 1400f;
        var samples = new float[(int)(length * rate)];
        var brightness = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var level = Envelope.Swell(t, Attack, length - Attack - Release, Release);
            var tone = Wave.SoftSquare((double)hz * i / rate);
            var cutoff = DullHz + (BrightHz - DullHz) * MathF.Exp(-t * 8f);
            var k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / rate);
            brightness += (tone - brightness) * k;
            samples[i] = brightness * level * 0.5f;
        }

        return samples;
    }

    private static float[] Struck(float hz, float decay, int rate, Partial[] partials, float attack, float shimmerHz)
    {
        var samples = new float[(int)(decay * rate)];
        var attackSamples = Math.Max(1, (int)(attack * rate));
        foreach (var p in partials)
        {
            var f = hz * p.Ratio;
            if (f > MathF.Min(TopHz, rate * 0.45f))
            {
                continue;
            }

            // The decay as a factor per sample: the same curve as Envelope.Strike without an exponential per sample.
            var fall = MathF.Exp(-Envelope.DecayToThousandth / (decay * p.Decay * rate));
            var level = p.Gain;
            for (var i = 0; i < samples.Length; i++)
            {
                var tone = Wave.Sine((double)f * i / rate);
                if (shimmerHz > 0f)
                {
                    tone = 0.5f * (tone + Wave.Sine((double)(f + shimmerHz) * i / rate));
                }

                if (i < attackSamples)
                {
                    samples[i] += tone * p.Gain * i / attackSamples;
                    continue;
                }

                samples[i] += tone * level;
                level *= fall;
            }
        }

        return samples;
    }

    /// <summary>One overtone: its frequency as a multiple of the pitch, its loudness and its decay as a share of the note's.</summary>
    private readonly record struct Partial(float Ratio, float Gain, float Decay);
}
