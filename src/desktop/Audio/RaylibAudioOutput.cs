using Raylib_cs;
using Vexa.Engine;

namespace Vexa.Desktop.Audio;

/// <summary>The speaker through Raylib's audio device: each clip becomes a sound once, and each voice an alias of it; a looping voice streams (see the Loops part).</summary>
public sealed unsafe partial class RaylibAudioOutput : IAudioOutput, IFrameSystem, IDisposable
{
    private const int BitsPerSample = 16;

    private readonly Dictionary<AudioClip, Sound> m_Sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Sound> m_Voices = new();
    private readonly List<int> m_Finished = new();
    private int m_Next;

    private RaylibAudioOutput()
    {
    }

    /// <summary>The speaker, or a silent one when there is no sound card (Raylib then only complains).</summary>
    public static IAudioOutput Open()
    {
        // Without a sound card the audio libraries print pages of complaints; the terminal shows errors only.
        Host.Native.WithoutStderr(Raylib.InitAudioDevice);
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudioOutput();
        }

        Log.Warning("No sound device could be opened: the game plays in silence");
        return new SilentAudioOutput();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (loop)
        {
            return PlayLoop(clip, volume);
        }

        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        m_Voices[++m_Next] = alias;
        return m_Next;
    }

    public void Stop(int voice)
    {
        if (m_Voices.Remove(voice, out var alias))
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }

        StopLoop(voice);
    }

    public void SetVolume(int voice, float volume)
    {
        if (m_Voices.TryGetValue(voice, out var alias))
        {
            Raylib.SetSoundVolume(alias, volume);
        }

        SetLoopVolume(voice, volume);
    }

    public bool IsPlaying(int voice) => m_Loops.ContainsKey(voice) || (m_Voices.TryGetValue(voice, out var alias) && Raylib.IsSoundPlaying(alias));

    /// <summary>Once a frame: feeds the looping streams and lets finished voices go.</summary>
    public void Tick(Runtime runtime)
    {
        FeedLoops();
        foreach (var (voice, alias) in m_Voices)
        {
            if (!Raylib.IsSoundPlaying(alias))
            {
                m_Finished.Add(voice);
            }
        }

        foreach (var voice in m_Finished)
        {
            Stop(voice);
        }

        m_Finished.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in m_Voices.Keys.Concat(m_Loops.Keys).ToArray())
        {
            Stop(voice);
        }

        foreach (var sound in m_Sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        m_Sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (m_Sounds.TryGetValue(clip, out var sound))
        {
            return sound;
        }

        var samples = Pcm16(clip);
        fixed (short* data = samples)
        {
            sound = Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = BitsPerSample,
                Channels = 1,
                Data = data,
            });
        }

        m_Sounds[clip] = sound;
        return sound;
    }

    /// <summary>The clip as 16-bit samples, the speaker's format.</summary>
    private static short[] Pcm16(AudioClip clip)
    {
        var samples = new short[clip.Samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }

        return samples;
    }
}
