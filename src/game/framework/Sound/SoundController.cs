using Vexa.Engine;

namespace Tovik;

/// <summary>Plays the puzzle's sound effects on request by event, at most one per short gap, and holds the music source.</summary>
public sealed class SoundController : _BaseBehaviour, IController, IEventListener, IEventAwake
{
    /// <summary>Plays the effects; set in the scene.</summary>
    internal AudioSource? m_AudioSource;

    /// <summary>Plays the background music; set in the scene.</summary>
    internal AudioSource? m_AudioSourceBG;

    /// <summary>One clip per <see cref="SoundName"/>, in value order; set in the scene.</summary>
    internal List<AudioClip> m_AudioClip = new();

    private readonly SpacedClipPlayer m_Player = new();

    /// <summary>The music source's mute state as the player's sound switch set it.</summary>
    public bool gameMuteStatus;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake() => SetupAudio();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.PLAY_SOUND && param.sender is SoundName sound)
        {
            PlaySound(sound);
        }
    }

    /// <summary>Mutes the music when the player's sound is off; called on waking, from the settings and at each level reset.</summary>
    public void SetupAudio()
    {
        var mute = !PlayerData.isSoundOn;
        if (m_AudioSourceBG is not null)
        {
            m_AudioSourceBG.Mute = mute;
        }

        gameMuteStatus = mute;
    }

    /// <summary>False mutes both sources (an audio advert plays); true gives them back the player's setting.</summary>
    public void SetupAudioTemp(bool state)
    {
        var mute = !state || gameMuteStatus;
        if (m_AudioSource is not null)
        {
            m_AudioSource.Mute = mute;
        }

        if (m_AudioSourceBG is not null)
        {
            m_AudioSourceBG.Mute = mute;
        }
    }

    private void PlaySound(SoundName sound) => m_Player.Play(m_AudioSource, m_AudioClip, (int)sound, PlayerData.isSoundOn);
}
