using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Controller;

/// <summary>Plays the screw mode's sound effects on request by event, under the mode's own sound switch, at most one per short gap.</summary>
public sealed class SoundController : _KeshBaseBehaviour, IController, IEventListener, IEventAwake
{
    /// <summary>Plays the effects; set in the scene.</summary>
    internal AudioSource? m_AudioSource;

    /// <summary>One clip per <see cref="KeshSoundName"/>, in value order; set in the scene.</summary>
    internal List<AudioClip> m_AudioClip = new();

    private readonly SpacedClipPlayer m_Player = new();

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == KeshEventList.GamePlay.GAME_PLAY_SOUND && param.sender is KeshSoundName sound)
        {
            m_Player.Play(m_AudioSource, m_AudioClip, (int)sound, KeshPlayerData.isSoundOn);
        }
    }
}
