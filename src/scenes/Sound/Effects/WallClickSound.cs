/*
 * Builds the knock sample by sample from a sinking sine, a steady higher sine and low-passed
 * noise, then finishes the tape with room, level and edge fades. The fixed seed starts the noise
 * alike on each render.
 */
using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Effects;

/// <summary>A tap on a wall: a duller knock, a low thump whose pitch sinks as it dies, over a muffled tap.</summary>
internal static class WallClickSound
{
    private const float Length = 0.24f;
    private const float Peak = 0.55f;

    private const float ThumpStartHz = 250f;
    private const float ThumpEndHz = 165f;
    /// <summary>
    /// Shorter than the thump's decay, so the pitch nearly settles while the sound still rings: at
    /// 0.03 s it is 165 + 85 / e, about 196 Hz.
    /// </summary>
    private const float ThumpSink = 0.03f;
    private const float ThumpAttack = 0.002f;
    private const float ThumpDecay = 0.11f;

    private const float BodyHz = 430f;
    private const float BodyAttack = 0.001f;
    private const float BodyDecay = 0.05f;
    private const float BodyGain = 0.3f;

    private const float TapAttack = 0.0005f;
    private const float TapSeconds = 0.008f;
    private const float TapMuffleHz = 700f;

    /// <summary>A plain, unpeaked muffle: the tap is dulled, not made to ring.</summary>
    private const float TapMuffleQ = 0.7f;
    private const float TapGain = 0.6f;

    private const float RoomSize = 0.2f;
    private const float RoomDamping = 0.7f;
    private const float RoomWet = 0.1f;
    private const uint Seed = 23;

    public static float[] Render(int rate)
    {
        var tape = new Tape(Length, rate);
        var muffle = Filter.LowPass(TapMuffleHz, TapMuffleQ, rate);
        var noise = new Noise(Seed);
        var samples = tape.Samples;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var hz = ThumpEndHz + (ThumpStartHz - ThumpEndHz) * MathF.Exp(-t / ThumpSink);
            // Phase counts turns, summed step by step because the pitch moves; hz * t would apply
            // the current pitch to all the time before it.
            phase += hz / rate;
            var thump = Wave.Sine(phase) * Envelope.Strike(t, ThumpAttack, ThumpDecay);
            // A fixed pitch needs no running sum: the turns come straight from the index, 43 of
            // them at 0.1 s.
            var body = Wave.Sine((double)BodyHz * i / rate) * Envelope.Strike(t, BodyAttack, BodyDecay) * BodyGain;
            var tap = muffle.Process(noise.Next() * Envelope.Strike(t, TapAttack, TapSeconds)) * TapGain;
            samples[i] = thump + body + tap;
        }

        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        // Follows the reverb so that the peak takes in the room's sound too.
        tape.Level(Peak);
        tape.FadeEdges();
        return samples;
    }
}
