namespace Vexa.Scenes.Sound.Synth;

/// <summary>A mono buffer that voices are written onto at given times, then faded and levelled into a clip's samples.</summary>
internal sealed class Tape
{
    /// <summary>Short, because a click's whole strike lies in its first milliseconds; the voices start from silence anyway.</summary>
    public const float FadeInSeconds = 0.001f;

    /// <summary>Long enough that a cut-off tail never clicks.</summary>
    public const float FadeOutSeconds = 0.012f;

    private readonly float[] m_Samples;

    public Tape(float seconds, int rate, bool wraps = false)
    {
        Rate = rate;
        Wraps = wraps;
        m_Samples = new float[(int)MathF.Ceiling(seconds * rate)];
    }

    public int Rate { get; }

    /// <summary>A looping tape: what runs past its end comes in again at its start, so the loop has no seam.</summary>
    public bool Wraps { get; }

    public float[] Samples => m_Samples;

    public int IndexOf(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds to one sample; on a looping tape a sample past the end lands at the start.</summary>
    public void Mix(int index, float value)
    {
        if (Wraps)
        {
            index %= m_Samples.Length;
        }
        else if (index >= m_Samples.Length)
        {
            return;
        }

        m_Samples[index] += value;
    }

    /// <summary>Scales the whole tape so that its loudest sample is the given peak.</summary>
    public void Level(float peak)
    {
        var loudest = 0f;
        foreach (var s in m_Samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
        }

        if (loudest <= 0f)
        {
            return;
        }

        var gain = peak / loudest;
        for (var i = 0; i < m_Samples.Length; i++)
        {
            m_Samples[i] *= gain;
        }
    }

    /// <summary>Short fades at both ends of a one-shot, so neither end clicks.</summary>
    public void FadeEdges()
    {
        var fadeIn = Math.Min(IndexOf(FadeInSeconds), m_Samples.Length / 2);
        for (var i = 0; i < fadeIn; i++)
        {
            m_Samples[i] *= i / (float)fadeIn;
        }

        var fadeOut = Math.Min(IndexOf(FadeOutSeconds), m_Samples.Length / 2);
        for (var i = 0; i < fadeOut; i++)
        {
            m_Samples[m_Samples.Length - 1 - i] *= i / (float)fadeOut;
        }
    }
}
