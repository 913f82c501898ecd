using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound;

/// <summary>The little tunes: a key, coins, items and rewards, a star, the win and the loss.</summary>
internal static partial class ScrewSounds
{
    /// <summary>A key flying home: a bright jingle of three bells.</summary>
    private static float[] Key(int rate) => Render(rate, seconds: 0.8f, peak: 0.55f, seed: 83, (tape, _) =>
        Notes(tape, [88f, 95f, 100f], gap: 0.06f, (t, at, hz) => Voice.Bell(t, at, hz, decay: 0.5f, gain: 0.6f)));

    /// <summary>The level won: a marimba run up to a held major chord with bells over it.</summary>
    private static float[] Win(int rate) => Render(rate, seconds: 1.9f, peak: 0.7f, seed: 89, (tape, _) =>
    {
        Notes(tape, [60f, 64f, 67f, 72f, 76f], gap: 0.09f, (t, at, hz) => Voice.Mallet(t, at, hz, decay: 0.5f, gain: 0.7f));
        const float Landing = 0.5f;
        foreach (var note in new[] { 72f, 76f, 79f })
        {
            Voice.Horn(tape, Landing, Wave.Note(note), length: 0.8f, gain: 0.4f);
        }

        Notes(tape, [91f, 96f, 100f], gap: 0.07f, (t, at, hz) => Voice.Bell(t, Landing + at, hz, decay: 0.9f, gain: 0.18f));
        Voice.Mallet(tape, Landing, Wave.Note(48f), decay: 1f, gain: 0.5f);
    });

    /// <summary>A coin: two quick high bells, the second a fourth up.</summary>
    private static float[] Coin(int rate) => Render(rate, seconds: 0.6f, peak: 0.5f, seed: 97, (tape, _) =>
        Notes(tape, [95f, 100f], gap: 0.07f, (t, at, hz) => Voice.Bell(t, at, hz, decay: 0.45f, gain: 0.8f)));

    /// <summary>A turn ending: two soft mallet notes falling a fifth.</summary>
    private static float[] EndSub(int rate) => Render(rate, seconds: 0.7f, peak: 0.5f, seed: 101, (tape, _) =>
        Notes(tape, [74f, 67f], gap: 0.12f, (t, at, hz) => Voice.Mallet(t, at, hz, decay: 0.45f, gain: 0.8f)));

    /// <summary>An item taken: three mallet notes rising.</summary>
    private static float[] GetItem(int rate) => Render(rate, seconds: 0.7f, peak: 0.55f, seed: 103, (tape, _) =>
        Notes(tape, [72f, 76f, 79f], gap: 0.07f, (t, at, hz) => Voice.Mallet(t, at, hz, decay: 0.4f, gain: 0.8f)));

    /// <summary>A reward: a rising arpeggio that lands on a bell chord.</summary>
    private static float[] GetReward(int rate) => Render(rate, seconds: 1.3f, peak: 0.6f, seed: 107, (tape, _) =>
    {
        Notes(tape, [67f, 72f, 76f, 79f, 84f], gap: 0.07f, (t, at, hz) => Voice.Mallet(t, at, hz, decay: 0.45f, gain: 0.7f));
        Notes(tape, [84f, 88f, 91f], gap: 0.02f, (t, at, hz) => Voice.Bell(t, 0.36f + at, hz, decay: 0.9f, gain: 0.3f));
    });

    /// <summary>The level lost: three horn notes sinking to a minor close.</summary>
    private static float[] Lose(int rate) => Render(rate, seconds: 1.4f, peak: 0.6f, seed: 109, (tape, _) =>
    {
        Notes(tape, [67f, 63f, 60f], gap: 0.22f, (t, at, hz) => Voice.Horn(t, at, hz, length: 0.2f, gain: 0.7f));
        Voice.Horn(tape, 0.66f, Wave.Note(55f), length: 0.6f, gain: 0.5f);
        Voice.Mallet(tape, 0.66f, Wave.Note(43f), decay: 0.8f, gain: 0.5f);
    });

    /// <summary>A rating star lit: one bright bell with a quick grace note under it.</summary>
    private static float[] RateStar(int rate) => Render(rate, seconds: 0.7f, peak: 0.5f, seed: 113, (tape, _) =>
        Notes(tape, [91f, 98f], gap: 0.04f, (t, at, hz) => Voice.Bell(t, at, hz, decay: 0.55f, gain: 0.8f)));

    /// <summary>Plays MIDI notes one after another, this far apart, on an instrument.</summary>
    private static void Notes(Tape tape, float[] midi, float gap, Action<Tape, float, float> play)
    {
        for (var i = 0; i < midi.Length; i++)
        {
            play(tape, i * gap, Wave.Note(midi[i]));
        }
    }
}
