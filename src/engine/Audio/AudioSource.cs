/*
 * Drives one main voice, replaced by each Play, plus any number of overlapping one-shot voices.
 * The source holds only voice numbers; the speaker is looked up in the runtime's services on each
 * use, and a shared silent output stands in when none is set. Volume and mute changes are pushed
 * to the voices already started, and disabling the source stops them all.
 */
namespace Vexa.Engine;

/// <summary>Plays clips from a scene object through the runtime's speaker, with volume, loop and mute.</summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<int> m_OneShots = new();
    /// <summary>
    /// Zero means no main voice.
    /// </summary>
    private int m_Voice;
    private bool m_Mute;
    private float m_Volume = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => m_Volume;
        set
        {
            m_Volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => m_Mute;
        set
        {
            m_Mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => m_Voice != 0 && Output.IsPlaying(m_Voice);

    /// <summary>
    /// Mute leaves the stored volume alone, so unmuting brings it back.
    /// </summary>
    private float Effective => m_Mute ? 0f : m_Volume;

    private IAudioOutput Output => SceneObject.Runtime.GetService<IAudioOutput>() ?? s_Silent;

    private static readonly SilentAudioOutput s_Silent = new();

    public void Play()
    {
        // The old voice is stopped first, so calling this without a clip just ends the sound.
        Stop();
        if (Clip is not null)
        {
            m_Voice = Output.Play(Clip, Effective, Loop);
        }
    }

    public void Stop()
    {
        if (m_Voice != 0)
        {
            Output.Stop(m_Voice);
            m_Voice = 0;
        }
    }

    /// <summary>Plays a clip once over whatever the source is already playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        // Finished voices are pruned here, which keeps the list from growing with each shot.
        m_OneShots.RemoveAll(v => !Output.IsPlaying(v));
        m_OneShots.Add(Output.Play(clip, Effective * volumeScale, loop: false));
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Stop();
        foreach (var v in m_OneShots)
        {
            Output.Stop(v);
        }

        m_OneShots.Clear();
    }

    private void ApplyVolume()
    {
        // A destroyed source may still have its properties set; the speaker is then left alone.
        if (m_Voice != 0 && !IsDestroyed)
        {
            Output.SetVolume(m_Voice, Effective);
        }

        if (!IsDestroyed && m_OneShots.Count > 0)
        {
            foreach (var v in m_OneShots)
            {
                Output.SetVolume(v, Effective);
            }
        }
    }
}
