namespace Vexa.Scenes.Sound.Synth;

/// <summary>The oscillator shapes, as functions of a phase in turns (one turn is one cycle).</summary>
internal static class Wave
{
    /// <summary>Table steps per cycle: fine enough that the interpolation error lies far below hearing.</summary>
    private const int TableSize = 4096;

    /// <summary>The third and fifth harmonics' share of a true square's: enough for a reedy edge, not enough to buzz.</summary>
    private const float ThirdShare = 0.6f;

    private const float FifthShare = 0.3f;

    // A minute of music is tens of millions of sines; a table read is several times cheaper than the sine itself.
    private static readonly float[] s_Sine = Enumerable.Range(0, TableSize + 1).Select(static i => MathF.Sin(i * MathF.Tau / TableSize)).ToArray();

    public static float Sine(double phase)
    {
        var p = (phase - Math.Floor(phase)) * TableSize;
        var i = (int)p;
        var f = (float)(p - i);
        return s_Sine[i] + (s_Sine[i + 1] - s_Sine[i]) * f;
    }

    public static float Triangle(double phase)
    {
        var p = (float)(phase % 1.0);
        return p < 0.5f ? 4f * p - 1f : 3f - 4f * p;
    }

    /// <summary>A square with only its first odd harmonics, turned down, so it stays round and never aliases.</summary>
    public static float SoftSquare(double phase) =>
        Sine(phase) + Sine(3 * phase) / 3f * ThirdShare + Sine(5 * phase) / 5f * FifthShare;

    /// <summary>The frequency of a MIDI note number (69 is the A at 440 Hz).</summary>
    public static float Note(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
