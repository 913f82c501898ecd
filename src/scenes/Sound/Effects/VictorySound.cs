using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Effects;

/// <summary>The level won: a short happy fanfare, four soft horn notes climbing to a held C major chord with bells on top.</summary>
internal static class VictorySound
{
    private const float Length = 2.3f;
    private const float Peak = 0.7f;

    /// <summary>G4, C5, E5, G5: the climb.</summary>
    private static readonly float[] s_Climb = [67f, 72f, 76f, 79f];

    /// <summary>C5, E5, G5, C6: the chord it lands on.</summary>
    private static readonly float[] s_Chord = [72f, 76f, 79f, 84f];

    /// <summary>G6, C7, E7: the bells that sparkle over the landing.</summary>
    private static readonly float[] s_Sparkle = [91f, 96f, 100f];

    private const float ClimbStep = 0.12f;
    private const float ClimbNote = 0.11f;

    /// <summary>The first note's loudness against the last's: the climb swells as it rises, the way a player would blow it.</summary>
    private const float ClimbStartGain = 0.7f;
    private const float ChordLength = 0.9f;
    private const float ChordGain = 0.45f;
    private const float SparkleGap = 0.06f;
    private const float SparkleDecay = 1f;
    private const float SparkleGain = 0.16f;

    /// <summary>C3 under the landing, for a floor.</summary>
    private const float BassNote = 48f;

    private const float BassDecay = 1.1f;
    private const float BassGain = 0.6f;

    private const float RoomSize = 0.55f;
    private const float RoomDamping = 0.5f;
    private const float RoomWet = 0.25f;

    public static float[] Render(int rate)
    {
        var tape = new Tape(Length, rate);
        for (var i = 0; i < s_Climb.Length; i++)
        {
            var swell = ClimbStartGain + (1f - ClimbStartGain) * i / (s_Climb.Length - 1);
            Voice.Horn(tape, i * ClimbStep, Wave.Note(s_Climb[i]), ClimbNote, swell);
        }

        var landing = s_Climb.Length * ClimbStep;
        foreach (var note in s_Chord)
        {
            Voice.Horn(tape, landing, Wave.Note(note), ChordLength, ChordGain);
        }

        for (var i = 0; i < s_Sparkle.Length; i++)
        {
            Voice.Bell(tape, landing + i * SparkleGap, Wave.Note(s_Sparkle[i]), SparkleDecay, SparkleGain);
        }

        Voice.Mallet(tape, landing, Wave.Note(BassNote), BassDecay, BassGain);
        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        tape.Level(Peak);
        tape.FadeEdges();
        return tape.Samples;
    }
}
