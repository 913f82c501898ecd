using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Sound;

/// <summary>Hands the sound controller its clips once the worker has made them, and starts the music then.</summary>
internal sealed class SoundDelivery : Behaviour
{
    internal required SoundController m_Controller;
    internal required Task<AudioClip[]> m_Effects;
    internal required Task<AudioClip> m_Music;

    private bool m_EffectsGiven;
    private bool m_MusicStarted;

    protected override void Update()
    {
        if (!m_EffectsGiven && Ready(m_Effects))
        {
            m_Controller.m_AudioClip = m_Effects.Result.ToList();
            m_EffectsGiven = true;
        }

        if (!m_MusicStarted && Ready(m_Music) && m_Controller.m_AudioSourceBG is { } source)
        {
            source.Clip = m_Music.Result;
            source.Play();
            m_MusicStarted = true;
        }

        if (m_EffectsGiven && m_MusicStarted)
        {
            Enabled = false;
        }
    }

    private bool Ready(Task task)
    {
        if (task.IsFaulted)
        {
            // A sound that cannot be made must not stop the game: it plays on without it.
            Log.Exception(task.Exception!.InnerException ?? task.Exception);
            Enabled = false;
        }

        return task.IsCompletedSuccessfully;
    }
}
