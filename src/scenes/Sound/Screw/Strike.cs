using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Screw;

/// <summary>The workshop's struck and blown sounds, written onto a tape: metal ticks, thuds, bursts of air and buzzes.</summary>
internal static class Strike
{
    /// <summary>A tap of noise ringing a small metal resonance: a ratchet's tooth, a snip, the ping of steel.</summary>
    public static void Tick(Tape tape, Noise noise, float at, float hz, float q, float decay, float gain)
    {
        var ring = Filter.BandPass(hz, q, tape.Rate);
        var start = tape.IndexOf(at);
        var length = tape.IndexOf(decay + TapSeconds);
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)tape.Rate;
            var tap = noise.Next() * Envelope.Strike(t, TapAttack, TapSeconds);
            tape.Mix(start + i, ring.Process(tap) * gain * Envelope.Strike(t, TapAttack, decay));
        }
    }

    /// <summary>A sine whose pitch falls as it dies: the body of a knock, a seat, a boom.</summary>
    public static void Thud(Tape tape, float at, float fromHz, float toHz, float drop, float decay, float gain)
    {
        var start = tape.IndexOf(at);
        var length = tape.IndexOf(decay);
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)tape.Rate;
            var hz = toHz + (fromHz - toHz) * MathF.Exp(-t / drop);
            phase += hz / tape.Rate;
            tape.Mix(start + i, Wave.Sine(phase) * Envelope.Strike(t, ThudAttack, decay) * gain);
        }
    }

    /// <summary>Noise through a low-pass that closes as it dies: a puff, a blast, paper thrown.</summary>
    public static void Burst(Tape tape, Noise noise, float at, float fromHz, float toHz, float decay, float gain)
    {
        var start = tape.IndexOf(at);
        var length = tape.IndexOf(decay);
        // Two one-pole low-passes in a row whose cut-off slides down as the burst dies.
        var first = 0f;
        var second = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)tape.Rate;
            var hz = toHz + (fromHz - toHz) * MathF.Exp(-BurstClose * t / decay);
            var share = 1f - MathF.Exp(-MathF.Tau * hz / tape.Rate);
            first += share * (noise.Next() - first);
            second += share * (first - second);
            tape.Mix(start + i, second * Envelope.Strike(t, BurstAttack, decay) * gain);
        }
    }

    /// <summary>A saw's rasp: noise through a steel resonance, pulsed at the stroke rate, held for a length.</summary>
    public static void Rasp(Tape tape, Noise noise, float at, float length, float hz, float strokesPerSecond, float gain)
    {
        var start = tape.IndexOf(at);
        var ring = Filter.BandPass(hz, RaspQ, tape.Rate);
        var body = Filter.BandPass(hz * RaspBodyShare, RaspQ, tape.Rate);
        var count = tape.IndexOf(length);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)tape.Rate;
            var stroke = 0.5f - 0.5f * MathF.Cos(MathF.Tau * strokesPerSecond * t);
            var n = noise.Next();
            var hold = Envelope.Swell(t, RaspRise, MathF.Max(0f, length - RaspRise * 2f), RaspRise);
            tape.Mix(start + i, (ring.Process(n) + 0.6f * body.Process(n)) * stroke * stroke * hold * gain);
        }
    }

    private const float TapAttack = 0.0002f;
    private const float TapSeconds = 0.0015f;
    private const float ThudAttack = 0.002f;
    private const float BurstAttack = 0.004f;

    /// <summary>How many times over its life a burst's cut-off falls by e: it darkens early, as air does.</summary>
    private const float BurstClose = 4f;
    private const float RaspQ = 4f;
    private const float RaspRise = 0.06f;

    /// <summary>A saw's lower body ring, as a share of its steel ring.</summary>
    private const float RaspBodyShare = 0.42f;
}
