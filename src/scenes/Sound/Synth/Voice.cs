namespace Vexa.Scenes.Sound.Synth;

/// <summary>The instruments: each plays one note of a given pitch onto a tape, straight into its samples.</summary>
internal static class Voice
{
    /// <summary>A struck bar's overtones: its pitch, the fourth-octave ring of a marimba bar, and a faint top.</summary>
    private static readonly Partial[] s_Mallet = [new(1f, 1f, 1f), new(3.93f, 0.28f, 0.22f), new(9.4f, 0.08f, 0.06f)];

    /// <summary>A small bell's inharmonic overtones, each dying faster than the one below.</summary>
    private static readonly Partial[] s_Bell = [new(1f, 1f, 1f), new(2.76f, 0.42f, 0.55f), new(5.4f, 0.2f, 0.3f), new(8.93f, 0.07f, 0.16f)];

    private const float MalletAttack = 0.003f;
    private const float BellAttack = 0.002f;
    private const float BellShimmerHz = 1.8f;

    /// <summary>How much of a bell is its shimmering twin: at half, the two would cancel into a wobble at each beat.</summary>
    private const float ShimmerShare = 0.25f;

    /// <summary>Overtones above this are left out: higher ones only hiss, and at low rates they would fold back as false pitches.</summary>
    private const float TopHz = 12000f;

    private const float NyquistMargin = 0.45f;

    private const float PadDetune = 1.003f;
    private const float PadBodyGain = 0.25f;
    private const float PadLevel = 0.4f;

    private const float HornAttack = 0.012f;
    private const float HornRelease = 0.08f;
    private const float HornBrightHz = 3200f;
    private const float HornDullHz = 1400f;

    /// <summary>How fast a horn note mellows from bright to dull, per second.</summary>
    private const float HornMellowing = 8f;

    private const float HornLevel = 0.5f;

    /// <summary>A soft mallet on a wooden bar: round, short and never harsh.</summary>
    public static void Mallet(Tape tape, float at, float hz, float decay, float gain = 1f) =>
        Struck(tape, at, hz, decay, gain, s_Mallet, MalletAttack, 0f);

    /// <summary>A little bell; a second tone a hair apart makes it shimmer as it rings.</summary>
    public static void Bell(Tape tape, float at, float hz, float decay, float gain = 1f) =>
        Struck(tape, at, hz, decay, gain, s_Bell, BellAttack, BellShimmerHz);

    /// <summary>A held, breathing note: two slightly parted sines with a little triangle an octave down for body.</summary>
    public static void Pad(Tape tape, float at, float hz, float rise, float hold, float fall, float gain = 1f)
    {
        var rate = tape.Rate;
        var start = tape.IndexOf(at);
        var length = (int)((rise + hold + fall) * rate);
        for (var i = 0; i < length; i++)
        {
            var phase = (double)hz * i / rate;
            var tone = Wave.Sine(phase) + Wave.Sine(phase * PadDetune) + PadBodyGain * Wave.Triangle(phase * 0.5);
            tape.Mix(start + i, tone * PadLevel * gain * Envelope.Swell(i / (float)rate, rise, hold, fall));
        }
    }

    /// <summary>A soft horn-like note: a rounded square whose brightness falls as it sounds.</summary>
    public static void Horn(Tape tape, float at, float hz, float length, float gain = 1f)
    {
        var rate = tape.Rate;
        var start = tape.IndexOf(at);
        var brightness = 0f;
        for (var i = 0; i < (int)(length * rate); i++)
        {
            var t = i / (float)rate;
            var level = Envelope.Swell(t, HornAttack, length - HornAttack - HornRelease, HornRelease);
            var cutoff = HornDullHz + (HornBrightHz - HornDullHz) * MathF.Exp(-t * HornMellowing);
            var smoothing = 1f - MathF.Exp(-2f * MathF.PI * cutoff / rate);
            brightness += (Wave.SoftSquare((double)hz * i / rate) - brightness) * smoothing;
            tape.Mix(start + i, brightness * level * HornLevel * gain);
        }
    }

    private static void Struck(Tape tape, float at, float hz, float decay, float gain, Partial[] partials, float attack, float shimmerHz)
    {
        var rate = tape.Rate;
        var start = tape.IndexOf(at);
        var length = (int)(decay * rate);
        var attackSamples = Math.Max(1, (int)(attack * rate));
        foreach (var p in partials)
        {
            var f = hz * p.Ratio;
            if (f > MathF.Min(TopHz, rate * NyquistMargin))
            {
                continue;
            }

            // The decay as a factor per sample: the curve of Envelope.Strike without an exponential per sample.
            var fall = MathF.Exp(-Envelope.DecayToThousandth / (decay * p.Decay * rate));
            var level = p.Gain * gain;
            for (var i = 0; i < length; i++)
            {
                var tone = Wave.Sine((double)f * i / rate);
                if (shimmerHz > 0f)
                {
                    tone += ShimmerShare * (Wave.Sine((double)(f + shimmerHz) * i / rate) - tone);
                }

                if (i < attackSamples)
                {
                    tape.Mix(start + i, tone * p.Gain * gain * i / attackSamples);
                    continue;
                }

                tape.Mix(start + i, tone * level);
                level *= fall;
            }
        }
    }

    /// <summary>One overtone: its frequency as a multiple of the pitch, its loudness and its decay as a share of the note's.</summary>
    private readonly record struct Partial(float Ratio, float Gain, float Decay);
}
