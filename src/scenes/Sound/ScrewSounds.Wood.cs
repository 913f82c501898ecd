using Vexa.Scenes.Sound.Screw;
using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound;

/// <summary>The wooden sounds: a bar falling away, a button, a knock; and the tape every recipe is written on.</summary>
internal static partial class ScrewSounds
{
    /// <summary>Every effect has a little of the workshop's room around it.</summary>
    private const float RoomSize = 0.2f;
    private const float RoomDamping = 0.55f;
    private const float RoomWet = 0.12f;

    /// <summary>A tape of this length, written by the recipe, roomed, levelled to its peak and faded at its edges.</summary>
    private static float[] Render(int rate, float seconds, float peak, uint seed, Action<Tape, Noise> write)
    {
        var tape = new Tape(seconds, rate);
        write(tape, new Noise(seed));
        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        tape.Level(peak);
        tape.FadeEdges();
        return tape.Samples;
    }

    /// <summary>A bar knocking the frame as it falls: a hollow wooden tok and a rattle.</summary>
    private static float[] Drop(int rate) => Render(rate, seconds: 0.4f, peak: 0.6f, seed: 61, (tape, noise) =>
    {
        Strike.Thud(tape, 0f, fromHz: 340f, toHz: 210f, drop: 0.015f, decay: 0.14f, gain: 1f);
        Strike.Tick(tape, noise, 0f, hz: 900f, q: 8f, decay: 0.08f, gain: 0.7f);
        Strike.Tick(tape, noise, 0.07f, hz: 1100f, q: 8f, decay: 0.05f, gain: 0.3f);
    });

    /// <summary>A soft, rounded click for the mode's buttons.</summary>
    private static float[] Button(int rate) => Render(rate, seconds: 0.14f, peak: 0.45f, seed: 67, (tape, noise) =>
    {
        Strike.Tick(tape, noise, 0f, hz: 1700f, q: 7f, decay: 0.04f, gain: 1f);
        Strike.Thud(tape, 0f, fromHz: 900f, toHz: 700f, drop: 0.01f, decay: 0.05f, gain: 0.25f);
    });

    /// <summary>A firm knock on the board: a thick wooden hit.</summary>
    private static float[] MetaHit(int rate) => Render(rate, seconds: 0.35f, peak: 0.65f, seed: 71, (tape, noise) =>
    {
        Strike.Thud(tape, 0f, fromHz: 240f, toHz: 130f, drop: 0.02f, decay: 0.2f, gain: 1f);
        Strike.Tick(tape, noise, 0f, hz: 700f, q: 5f, decay: 0.09f, gain: 0.8f);
        Strike.Burst(tape, noise, 0f, fromHz: 3000f, toHz: 500f, decay: 0.05f, gain: 0.3f);
    });
}
