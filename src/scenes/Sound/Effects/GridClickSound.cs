/*
 * Renders the click in one pass over the tape, then adds the room, sets the level and fades the
 * edges. Each sample sums two band-passed copies of one noise tap and a quiet sine. The filters,
 * noise and phase carry state between samples, so the loop must run forward from zero.
 */
using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Effects;

/// <summary>A tile turning: a soft wooden click, a tap of noise ringing two small wood resonances over a short tok.</summary>
internal static class GridClickSound
{
    private const float Length = 0.16f;
    private const float Peak = 0.5f;

    private const float TapAttack = 0.0002f;
    private const float TapSeconds = 0.0015f;
    private const float WoodHz = 1250f;
    private const float WoodQ = 9f;
    private const float GrainHz = 2900f;
    private const float GrainQ = 6f;
    private const float GrainGain = 0.35f;

    private const float TokStartHz = 720f;
    private const float TokEndHz = 610f;
    private const float TokAttack = 0.001f;
    private const float TokDecay = 0.05f;
    private const float TokGain = 0.12f;

    private const float RoomSize = 0.15f;
    private const float RoomDamping = 0.6f;
    private const float RoomWet = 0.12f;
    private const uint Seed = 11;

    public static float[] Render(int rate)
    {
        var tape = new Tape(Length, rate);
        var wood = Filter.BandPass(WoodHz, WoodQ, rate);
        var grain = Filter.BandPass(GrainHz, GrainQ, rate);
        var noise = new Noise(Seed);
        // Taken before the finishing steps and returned after them, so those must change this same
        // array in place.
        var samples = tape.Samples;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            var tap = noise.Next() * Envelope.Strike(t, TapAttack, TapSeconds);
            // The pitch slides by the fade's own time constant: at 0.05 s it is 610 + 110 / e,
            // about 650 Hz.
            var hz = TokEndHz + (TokStartHz - TokEndHz) * MathF.Exp(-t / TokDecay);
            phase += hz / rate;
            var tok = Wave.Sine(phase) * Envelope.Strike(t, TokAttack, TokDecay) * TokGain;
            samples[i] = wood.Process(tap) + GrainGain * grain.Process(tap) + tok;
        }

        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        tape.Level(Peak);
        tape.FadeEdges();
        return samples;
    }
}
