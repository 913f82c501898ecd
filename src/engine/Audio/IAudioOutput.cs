namespace Vexa.Engine;

/// <summary>The speaker: plays clips for audio sources. A run without sound uses <see cref="SilentAudioOutput"/>.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and returns a voice number for later calls.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);
}

/// <summary>Plays nothing but remembers what was asked, so that tests can hear the game.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, (AudioClip Clip, bool Loop, double Until)> m_Voices = new();
    private int m_Next;

    public List<string> Played { get; } = new();

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        var now = Runtime.Current?.Time.UnscaledTime ?? 0;
        m_Voices[++m_Next] = (clip, loop, now + clip.Length);
        return m_Next;
    }

    public void Stop(int voice) => m_Voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
    }

    public bool IsPlaying(int voice) =>
        m_Voices.TryGetValue(voice, out var v) && (v.Loop || (Runtime.Current?.Time.UnscaledTime ?? 0) < v.Until);
}
