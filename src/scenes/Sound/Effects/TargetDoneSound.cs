using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Effects;

/// <summary>A tree grown: a bright little chime, three bells rising through a major chord.</summary>
internal static class TargetDoneSound
{
    private const float Length = 1.4f;
    private const float Peak = 0.5f;

    /// <summary>C6, E6 and G6, as note numbers.</summary>
    private static readonly float[] s_Notes = [84f, 88f, 91f];

    private const float NoteGap = 0.07f;
    private const float BellDecay = 0.9f;
    private const float LastNoteGain = 0.8f;

    private const float RoomSize = 0.6f;
    private const float RoomDamping = 0.45f;
    private const float RoomWet = 0.3f;

    public static float[] Render(int rate)
    {
        var tape = new Tape(Length, rate);
        for (var i = 0; i < s_Notes.Length; i++)
        {
            var gain = i == s_Notes.Length - 1 ? LastNoteGain : 1f;
            Voice.Bell(tape, i * NoteGap, Wave.Note(s_Notes[i]), BellDecay, gain);
        }

        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        tape.Level(Peak);
        tape.FadeEdges();
        return tape.Samples;
    }
}
