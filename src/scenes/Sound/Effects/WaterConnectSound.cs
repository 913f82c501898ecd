using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Effects;

/// <summary>Water reaching a pipe: a watery bloop, two bubbles whose pitch rises as they ring out, in a little room.</summary>
internal static class WaterConnectSound
{
    private const float Length = 0.5f;
    private const float Peak = 0.55f;

    private static readonly Bubble s_Big = new(0f, 380f, 1050f, 0.09f, 1f);
    private static readonly Bubble s_Small = new(0.07f, 700f, 1500f, 0.06f, 0.4f);

    private const float RoomSize = 0.45f;
    private const float RoomDamping = 0.5f;
    private const float RoomWet = 0.18f;

    public static float[] Render(int rate)
    {
        var tape = new Tape(Length, rate);
        s_Big.Play(tape);
        s_Small.Play(tape);
        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        tape.Level(Peak);
        tape.FadeEdges();
        return tape.Samples;
    }

    /// <summary>One bubble: it starts low and its pitch climbs towards the top while it fades, which is what makes it sound wet.</summary>
    private readonly record struct Bubble(float At, float FromHz, float ToHz, float Decay, float Gain)
    {
        private const float Attack = 0.004f;

        /// <summary>How far into its fade the pitch keeps climbing: a bubble that stops rising turns into a whistle.</summary>
        private const float RiseShareOfDecay = 0.9f;

        private const float TailShareOfDecay = 1.5f;

        public void Play(Tape tape)
        {
            var rate = tape.Rate;
            var start = tape.IndexOf(At);
            var phase = 0.0;
            for (var i = 0; i < (int)(Decay * TailShareOfDecay * rate); i++)
            {
                var t = i / (float)rate;
                var rise = 1f - MathF.Exp(-t / (Decay * RiseShareOfDecay));
                phase += (FromHz + (ToHz - FromHz) * rise) / rate;
                tape.Mix(start + i, Wave.Sine(phase) * Envelope.Strike(t, Attack, Decay) * Gain);
            }
        }
    }
}
