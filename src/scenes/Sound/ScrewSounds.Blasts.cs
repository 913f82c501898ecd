using Vexa.Scenes.Sound.Screw;
using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound;

/// <summary>The loud ones: the bomb and the confetti's pop.</summary>
internal static partial class ScrewSounds
{
    /// <summary>A cartoon bomb: a crack, a deep boom falling in pitch and a long rumble of air.</summary>
    private static float[] BombExplosion(int rate) => Render(rate, seconds: 1.3f, peak: 0.8f, seed: 73, (tape, noise) =>
    {
        Strike.Burst(tape, noise, 0f, fromHz: 8000f, toHz: 900f, decay: 0.08f, gain: 0.7f);
        Strike.Thud(tape, 0f, fromHz: 120f, toHz: 38f, drop: 0.12f, decay: 0.9f, gain: 1f);
        Strike.Burst(tape, noise, 0.01f, fromHz: 1400f, toHz: 120f, decay: 1.1f, gain: 1.4f);
    });

    /// <summary>A party popper: a pop, paper fluttering out and a sprinkle of bells.</summary>
    private static float[] Confetti(int rate) => Render(rate, seconds: 1.1f, peak: 0.6f, seed: 79, (tape, noise) =>
    {
        Strike.Burst(tape, noise, 0f, fromHz: 7000f, toHz: 1200f, decay: 0.05f, gain: 1f);
        Strike.Thud(tape, 0f, fromHz: 500f, toHz: 200f, drop: 0.01f, decay: 0.06f, gain: 0.5f);
        for (var i = 0; i < FlutterPieces; i++)
        {
            Strike.Tick(tape, noise, 0.05f + i * FlutterGap, hz: 3000f + 400f * (i % 3), q: 2f, decay: 0.03f, gain: 0.12f);
        }

        float[] sprinkle = [96f, 100f, 103f, 108f];
        for (var i = 0; i < sprinkle.Length; i++)
        {
            Voice.Bell(tape, 0.06f + i * 0.07f, Wave.Note(sprinkle[i]), decay: 0.5f, gain: 0.14f);
        }
    });

    /// <summary>The paper's flutter: this many rustles, this far apart.</summary>
    private const int FlutterPieces = 12;
    private const float FlutterGap = 0.045f;
}
