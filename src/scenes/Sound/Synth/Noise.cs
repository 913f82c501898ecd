namespace Vexa.Scenes.Sound.Synth;

/// <summary>Seeded white noise, so that every build of a sound is the same sound.</summary>
internal sealed class Noise(uint seed)
{
    private uint m_State = seed == 0 ? 1u : seed;

    /// <summary>The next value, evenly spread from -1 to 1.</summary>
    public float Next()
    {
        m_State ^= m_State << 13;
        m_State ^= m_State >> 17;
        m_State ^= m_State << 5;
        return m_State / (float)uint.MaxValue * 2f - 1f;
    }
}
