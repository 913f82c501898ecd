using Vexa.Scenes.Sound.Screw;
using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound;

/// <summary>The steel sounds: a bolt lifted and seated, knocked out, a saw's snip, rasp and stop, and a hammer.</summary>
internal static partial class ScrewSounds
{
    /// <summary>The quick turn that lifts a bolt: a ratchet of rising ticks over a small whirr.</summary>
    private const int LiftTeeth = 6;
    private const float LiftToothGap = 0.028f;
    private const float LiftFromHz = 2400f;
    private const float LiftRiseHz = 140f;

    /// <summary>The seat: falling ticks that slow down, then the thunk of the head meeting wood.</summary>
    private const int SeatTeeth = 5;
    private const float SeatFirstGap = 0.022f;
    private const float SeatGapGrowth = 1.22f;
    private const float SeatFromHz = 3000f;
    private const float SeatFallHz = 160f;

    private static float[] Select(int rate) => Render(rate, seconds: 0.3f, peak: 0.55f, seed: 31, (tape, noise) =>
    {
        for (var i = 0; i < LiftTeeth; i++)
        {
            Strike.Tick(tape, noise, i * LiftToothGap, LiftFromHz + i * LiftRiseHz, q: 14f, decay: 0.03f, gain: 0.5f + 0.1f * i);
        }

        Voice.Bell(tape, LiftTeeth * LiftToothGap, Wave.Note(88f), decay: 0.18f, gain: 0.12f);
    });

    private static float[] Place(int rate) => Render(rate, seconds: 0.35f, peak: 0.6f, seed: 37, (tape, noise) =>
    {
        var at = 0f;
        var gap = SeatFirstGap;
        for (var i = 0; i < SeatTeeth; i++)
        {
            Strike.Tick(tape, noise, at, SeatFromHz - i * SeatFallHz, q: 14f, decay: 0.03f, gain: 0.8f - 0.08f * i);
            at += gap;
            gap *= SeatGapGrowth;
        }

        Strike.Thud(tape, at, fromHz: 260f, toHz: 150f, drop: 0.02f, decay: 0.12f, gain: 0.9f);
        Strike.Tick(tape, noise, at, hz: 1300f, q: 6f, decay: 0.06f, gain: 0.6f);
    });

    /// <summary>A bolt knocked out: a metal pop with a puff of dust and a spinning ring.</summary>
    private static float[] BoltExplosion(int rate) => Render(rate, seconds: 0.6f, peak: 0.7f, seed: 41, (tape, noise) =>
    {
        Strike.Burst(tape, noise, 0f, fromHz: 5000f, toHz: 400f, decay: 0.3f, gain: 0.8f);
        Strike.Thud(tape, 0f, fromHz: 420f, toHz: 180f, drop: 0.03f, decay: 0.15f, gain: 0.6f);
        Voice.Bell(tape, 0.02f, Wave.Note(86f), decay: 0.4f, gain: 0.25f);
        Voice.Bell(tape, 0.05f, Wave.Note(93f), decay: 0.3f, gain: 0.12f);
    });

    /// <summary>A bar cut through: a sharp snip and a bright ring.</summary>
    private static float[] Cut(int rate) => Render(rate, seconds: 0.45f, peak: 0.6f, seed: 43, (tape, noise) =>
    {
        Strike.Tick(tape, noise, 0f, hz: 4200f, q: 3f, decay: 0.05f, gain: 1f);
        Strike.Tick(tape, noise, 0.035f, hz: 3100f, q: 5f, decay: 0.08f, gain: 0.8f);
        Voice.Bell(tape, 0.035f, Wave.Note(91f), decay: 0.35f, gain: 0.2f);
    });

    /// <summary>The saw stopping: its rasp drops away into a dull clank.</summary>
    private static float[] EndCut(int rate) => Render(rate, seconds: 0.5f, peak: 0.6f, seed: 47, (tape, noise) =>
    {
        Strike.Rasp(tape, noise, 0f, length: 0.16f, hz: 2300f, strokesPerSecond: 18f, gain: 0.5f);
        Strike.Thud(tape, 0.14f, fromHz: 330f, toHz: 200f, drop: 0.03f, decay: 0.2f, gain: 0.7f);
        Strike.Tick(tape, noise, 0.14f, hz: 1800f, q: 10f, decay: 0.2f, gain: 0.5f);
    });

    /// <summary>A hammer on steel: a heavy knock and a long, uneven clang.</summary>
    private static float[] HammerHit(int rate) => Render(rate, seconds: 0.9f, peak: 0.75f, seed: 53, (tape, noise) =>
    {
        Strike.Thud(tape, 0f, fromHz: 180f, toHz: 90f, drop: 0.02f, decay: 0.2f, gain: 1f);
        Strike.Burst(tape, noise, 0f, fromHz: 6000f, toHz: 800f, decay: 0.06f, gain: 0.6f);
        Strike.Tick(tape, noise, 0f, hz: 1450f, q: 30f, decay: 0.7f, gain: 0.6f);
        Strike.Tick(tape, noise, 0f, hz: 2630f, q: 30f, decay: 0.45f, gain: 0.4f);
    });

    /// <summary>A saw at work: strokes of rasping steel, a second long.</summary>
    private static float[] Sawing(int rate) => Render(rate, seconds: 1.05f, peak: 0.5f, seed: 59, (tape, noise) =>
        Strike.Rasp(tape, noise, 0f, length: 1f, hz: 2600f, strokesPerSecond: 7f, gain: 1f));
}
