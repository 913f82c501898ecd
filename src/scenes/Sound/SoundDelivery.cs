using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Sound;

/// <summary>Hands the sound controller its clips once the worker has made them, and starts the music then.</summary>
internal sealed class SoundDelivery : Behaviour
{
    internal required SoundController m_Controller;
    internal required Task<AudioClip[]> m_Effects;
    internal required Task<AudioClip> m_Music;

    private bool m_EffectsDone;
    private bool m_MusicDone;

    protected override void Update()
    {
        m_EffectsDone = m_EffectsDone || Deliver(m_Effects, clips => m_Controller.m_AudioClip = clips.ToList());
        m_MusicDone = m_MusicDone || Deliver(m_Music, StartMusic);
        Enabled = !(m_EffectsDone && m_MusicDone);
    }

    private void StartMusic(AudioClip music)
    {
        if (m_Controller.m_AudioSourceBG is { } source)
        {
            source.Clip = music;
            source.Play();
        }
    }

    /// <summary>True once the work is over: its clips handed on, or its failure logged.</summary>
    private static bool Deliver<T>(Task<T> work, Action<T> use)
    {
        if (!work.IsCompleted)
        {
            return false;
        }

        if (work.IsCompletedSuccessfully)
        {
            use(work.Result);
        }
        else
        {
            // A sound that cannot be made must not stop the game: it plays on without it.
            Log.Error("A sound could not be made: " + (work.Exception?.InnerException?.Message ?? "its making was cancelled"));
        }

        return true;
    }
}
