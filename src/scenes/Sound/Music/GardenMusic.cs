using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Music;

/// <summary>The quiet music loop: a breathing pad, a soft marimba bass and tune and the odd bell, in a garden-sized room, a minute long and seamless.</summary>
internal static class GardenMusic
{
    /// <summary>Below full scale, so the loop never competes with the effects even before the source's own low volume.</summary>
    private const float Peak = 0.6f;

    private const float PadRise = 1.8f;
    private const float PadFall = 2.6f;
    private const float PadGain = 0.13f;

    private const float BassDecay = 3.2f;
    private const float BassGain = 0.5f;

    /// <summary>The bass answers itself with the fifth on the chord's second bar, quieter.</summary>
    private const float BassFifth = 7f;

    private const float BassFifthGain = 0.3f;

    private const float TuneDecay = 1.6f;
    private const float TuneGain = 0.42f;
    private const float OnBeatAccent = 1f;
    private const float OffBeatAccent = 0.72f;

    private const float DewDecay = 1.8f;
    private const float DewGain = 0.12f;

    private const float RoomSize = 0.75f;
    private const float RoomDamping = 0.55f;
    private const float RoomWet = 0.4f;

    public static float[] Render(int rate)
    {
        var tape = new Tape(GardenScore.LoopSeconds, rate, wraps: true);
        var chordSeconds = GardenScore.ChordSeconds;
        var beat = GardenScore.BeatSeconds;
        for (var c = 0; c < GardenScore.Chords.Length; c++)
        {
            var at = c * chordSeconds;
            var chord = GardenScore.Chords[c];
            foreach (var note in chord.Pad)
            {
                Voice.Pad(tape, at, Wave.Note(note), PadRise, chordSeconds - PadRise, PadFall, PadGain);
            }

            Voice.Mallet(tape, at, Wave.Note(chord.Root), BassDecay, BassGain);
            Voice.Mallet(tape, at + chordSeconds / 2f, Wave.Note(chord.Root + BassFifth), BassDecay, BassFifthGain);

            foreach (var note in GardenScore.Tune[c])
            {
                var accent = note.Beat % 1f == 0f ? OnBeatAccent : OffBeatAccent;
                Voice.Mallet(tape, at + note.Beat * beat, Wave.Note(note.Pitch), TuneDecay, TuneGain * accent);
            }

            if (GardenScore.Dewdrops[c] is { } dew)
            {
                Voice.Bell(tape, at + dew.Beat * beat, Wave.Note(dew.Pitch), DewDecay, DewGain);
            }
        }

        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        tape.Level(Peak);
        return tape.Samples;
    }
}
