using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Sound;
using KeshSoundController = _Tovik_Kesh.Script.Controller.SoundController;

namespace Vexa.Scenes.Screw;

/// <summary>Gives the screw mode's sound controller its source, and its clips once the worker has made them.</summary>
internal sealed class ScrewModeSound : Behaviour
{
    internal required KeshSoundController m_Controller;
    internal required Task<AudioClip[]> m_Clips;

    public static void Wire(KeshSoundController controller)
    {
        controller.m_AudioSource = controller.SceneObject.AddComponent<AudioSource>();
        controller.SceneObject.AddComponent(new ScrewModeSound { m_Controller = controller, m_Clips = ScrewSounds.Clips });
    }

    protected override void Update()
    {
        if (!m_Clips.IsCompleted)
        {
            return;
        }

        if (m_Clips.IsCompletedSuccessfully)
        {
            m_Controller.m_AudioClip = m_Clips.Result.ToList();
        }
        else
        {
            // A sound that cannot be made must not stop the game: it plays on without it.
            Log.Error("A screw sound could not be made: " + (m_Clips.Exception?.InnerException?.Message ?? "its making was cancelled"));
        }

        Enabled = false;
    }
}
