namespace Vexa.Scenes.Sound.Synth;

/// <summary>A small room: parallel damped echoes blurred by two all-pass stages, mixed under the dry sound.</summary>
internal sealed class Reverb
{
    /// <summary>Echo lengths in samples at 44.1 kHz; far apart and coprime so that no echo rings as a pitch.</summary>
    private static readonly int[] s_CombLengths = [1116, 1277, 1422, 1557];

    private static readonly int[] s_AllPassLengths = [556, 341];

    private const float AllPassFeedback = 0.5f;
    private const float ReferenceRate = 44100f;

    /// <summary>The echo feedback of the smallest and the largest room: below, no tail; above, it rings for ever.</summary>
    private const float SmallestFeedback = 0.7f;

    private const float LargestFeedback = 0.98f;

    private readonly Echo[] m_Combs;
    private readonly Echo[] m_AllPasses;
    private readonly float m_Feedback;
    private readonly float m_Damping;

    /// <param name="room">How long the tail lasts, from 0 (a cupboard) to 1 (a hall).</param>
    /// <param name="damping">How quickly the echoes lose their highs, from 0 to 1.</param>
    public Reverb(int rate, float room, float damping)
    {
        var scale = rate / ReferenceRate;
        m_Combs = s_CombLengths.Select(n => new Echo((int)(n * scale))).ToArray();
        m_AllPasses = s_AllPassLengths.Select(n => new Echo((int)(n * scale))).ToArray();
        m_Feedback = SmallestFeedback + (LargestFeedback - SmallestFeedback) * room;
        m_Damping = damping;
    }

    /// <summary>Mixes the room into the tape. A looping tape is played through the room once beforehand, so that its start already hears the tail of its end.</summary>
    public void Apply(Tape tape, float wet)
    {
        var samples = tape.Samples;
        if (tape.Wraps)
        {
            foreach (var s in samples)
            {
                Process(s);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += Process(samples[i]) * wet;
        }
    }

    private float Process(float input)
    {
        var sum = 0f;
        foreach (var comb in m_Combs)
        {
            sum += comb.Comb(input, m_Feedback, m_Damping);
        }

        var y = sum / m_Combs.Length;
        foreach (var pass in m_AllPasses)
        {
            y = pass.AllPass(y, AllPassFeedback);
        }

        return y;
    }

    /// <summary>One delay line, used either as a damped feedback echo or as an all-pass blur.</summary>
    private sealed class Echo(int length)
    {
        private readonly float[] m_Line = new float[length];
        private int m_At;
        private float m_Low;

        public float Comb(float input, float feedback, float damping)
        {
            var delayed = m_Line[m_At];
            m_Low = delayed * (1f - damping) + m_Low * damping;
            m_Line[m_At] = input + m_Low * feedback;
            m_At = (m_At + 1) % m_Line.Length;
            return delayed;
        }

        public float AllPass(float input, float feedback)
        {
            var delayed = m_Line[m_At];
            m_Line[m_At] = input + delayed * feedback;
            m_At = (m_At + 1) % m_Line.Length;
            return delayed - input;
        }
    }
}
