using Vexa.Scenes.Sound.Synth;

namespace Vexa.Scenes.Sound.Effects;

/// <summary>The audio advert's jingle: a bright, bouncing two-bar tune of bells over soft mallets, made to loop without a seam.</summary>
internal static class AudioAdvertJingle
{
    public const string Name = "AUDIO_ADVERT_JINGLE";

    /// <summary>Two bars at 120 beats a minute.</summary>
    private const float Length = 4f;

    private const float Step = 0.25f;
    private const float Peak = 0.5f;

    /// <summary>The tune in C major, one note a step; 0 rests.</summary>
    private static readonly float[] s_Tune = [72f, 76f, 79f, 84f, 81f, 0f, 79f, 76f, 74f, 77f, 81f, 79f, 76f, 0f, 74f, 0f];

    /// <summary>C3, G2, A2, G2: the bass, one note a beat pair.</summary>
    private static readonly float[] s_Bass = [48f, 43f, 45f, 43f];

    private const float BellDecay = 0.6f;
    private const float BellGain = 0.5f;
    private const float BassDecay = 0.9f;
    private const float BassGain = 0.7f;
    private const float BassStep = 1f;

    private const float RoomSize = 0.4f;
    private const float RoomDamping = 0.5f;
    private const float RoomWet = 0.2f;

    public static float[] Render(int rate)
    {
        var tape = new Tape(Length, rate, wraps: true);
        for (var i = 0; i < s_Tune.Length; i++)
        {
            if (s_Tune[i] > 0f)
            {
                Voice.Bell(tape, i * Step, Wave.Note(s_Tune[i]), BellDecay, BellGain);
            }
        }

        for (var i = 0; i < s_Bass.Length; i++)
        {
            Voice.Mallet(tape, i * BassStep, Wave.Note(s_Bass[i]), BassDecay, BassGain);
        }

        new Reverb(rate, RoomSize, RoomDamping).Apply(tape, RoomWet);
        tape.Level(Peak);
        return tape.Samples;
    }
}
