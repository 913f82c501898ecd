namespace Vexa.Scenes.Sound.Music;

/// <summary>The garden loop's notes: eight chords of two bars each, and the mallet tune that wanders over them.</summary>
internal static class GardenScore
{
    public const float BeatsPerMinute = 64f;
    public const int BeatsPerChord = 8;

    /// <summary>A chord: its root for the bass and the pad's notes, voiced close so that each moves little into the next.</summary>
    public readonly record struct Chord(float Root, float[] Pad);

    /// <summary>One tune note: when it falls, in beats from its chord's start, and its note number.</summary>
    public readonly record struct Note(float Beat, float Pitch);

    /// <summary>C major seven, A minor seven, F major seven, G six, E minor seven, A minor seven, D minor nine, G suspended: a round that ends leaning home.</summary>
    public static readonly Chord[] Chords =
    [
        new(36f, [60f, 64f, 67f, 71f]),
        new(45f, [57f, 60f, 64f, 67f]),
        new(41f, [53f, 57f, 60f, 64f]),
        new(43f, [55f, 59f, 62f, 64f]),
        new(40f, [52f, 55f, 59f, 62f]),
        new(45f, [57f, 60f, 64f, 67f]),
        new(38f, [57f, 60f, 62f, 65f]),
        new(43f, [55f, 60f, 62f, 67f]),
    ];

    /// <summary>The tune, one phrase per chord; the last one climbs back to where the first begins.</summary>
    public static readonly Note[][] Tune =
    [
        [new(0f, 76f), new(1f, 79f), new(2f, 81f), new(3.5f, 79f), new(5f, 76f), new(6f, 74f)],
        [new(0f, 72f), new(1.5f, 76f), new(3f, 74f), new(4f, 72f), new(6f, 69f)],
        [new(0f, 69f), new(1f, 72f), new(2f, 76f), new(3.5f, 77f), new(4f, 76f), new(6f, 72f)],
        [new(0f, 74f), new(1.5f, 79f), new(3f, 76f), new(4f, 74f), new(5.5f, 71f), new(6f, 74f)],
        [new(0f, 79f), new(1f, 83f), new(2f, 81f), new(3.5f, 79f), new(5f, 76f), new(6f, 79f)],
        [new(0f, 81f), new(1.5f, 79f), new(3f, 76f), new(4f, 72f), new(6f, 76f)],
        [new(0f, 77f), new(1f, 76f), new(2f, 74f), new(3.5f, 72f), new(5f, 69f), new(6f, 72f)],
        [new(0f, 74f), new(1.5f, 72f), new(3f, 74f), new(4f, 79f), new(6f, 71f), new(7f, 74f)],
    ];

    /// <summary>A high bell near the end of every other phrase, a dewdrop rather than a part.</summary>
    public static readonly Note?[] Dewdrops = [null, new(6.5f, 88f), null, new(6.5f, 86f), null, new(6.5f, 88f), null, new(7f, 86f)];

    public static float BeatSeconds => 60f / BeatsPerMinute;

    public static float ChordSeconds => BeatsPerChord * BeatSeconds;

    public static float LoopSeconds => Chords.Length * ChordSeconds;
}
