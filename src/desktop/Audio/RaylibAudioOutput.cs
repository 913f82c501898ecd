using Raylib_cs;
using Vexa.Engine;

namespace Vexa.Desktop.Audio;

/// <summary>The speaker through Raylib's audio device: each clip becomes a sound once, and each voice an alias of it.</summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IFrameSystem, IDisposable
{
    private const int BitsPerSample = 16;

    private readonly Dictionary<AudioClip, Sound> m_Sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, (Sound Alias, bool Loop)> m_Voices = new();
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
        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        m_Voices[++m_Next] = (alias, loop);
        return m_Next;
    }

    public void Stop(int voice)
    {
        if (m_Voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (m_Voices.TryGetValue(voice, out var v))
        {
            Raylib.SetSoundVolume(v.Alias, volume);
        }
    }

    public bool IsPlaying(int voice) => m_Voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Alias));

    /// <summary>Once a frame: starts looping voices again and lets finished ones go.</summary>
    public void Tick(Runtime runtime)
    {
        foreach (var (voice, v) in m_Voices)
        {
            if (!Raylib.IsSoundPlaying(v.Alias))
            {
                if (v.Loop)
                {
                    Raylib.PlaySound(v.Alias);
                }
                else
                {
                    m_Finished.Add(voice);
                }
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
        foreach (var voice in m_Voices.Keys.ToArray())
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

        var samples = new short[clip.Samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }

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
}
