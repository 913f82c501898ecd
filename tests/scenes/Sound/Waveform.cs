namespace Vexa.Tests.Scenes.Sound;

/// <summary>Measures of a clip's samples that a listener would notice: loudness, brightness and jumps.</summary>
internal static class Waveform
{
    public static float Peak(ReadOnlySpan<float> s)
    {
        var peak = 0f;
        foreach (var x in s)
        {
            peak = MathF.Max(peak, MathF.Abs(x));
        }

        return peak;
    }

    public static float Rms(ReadOnlySpan<float> s)
    {
        var sum = 0.0;
        foreach (var x in s)
        {
            sum += x * x;
        }

        return (float)Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    /// <summary>Sign changes per second, weighted by loudness: a rough pitch of where the sound's energy lies.</summary>
    public static float Brightness(float[] s, int rate)
    {
        var crossings = 0.0;
        var weight = 0.0;
        for (var i = 1; i < s.Length; i++)
        {
            var level = Math.Abs(s[i]);
            weight += level;
            if (Math.Sign(s[i]) != Math.Sign(s[i - 1]))
            {
                crossings += level;
            }
        }

        return (float)(crossings / weight * rate / 2);
    }

    /// <summary>The step between neighbouring samples that only the given share of steps exceed.</summary>
    public static float StepPercentile(float[] s, float share)
    {
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++)
        {
            steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        }

        Array.Sort(steps);
        return steps[(int)((steps.Length - 1) * (1f - share))];
    }
}
