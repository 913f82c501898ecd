using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Short-lived effects of a screw level: a template's instance placed in the world and taken back after a while.</summary>
public static class ScrewEffects
{
    /// <summary>An instance of the template at the point, given back after the seconds; nothing without a template.</summary>
    public static SceneObject? Spawn(Template? template, Vector3 at, float seconds)
    {
        if (template is null)
        {
            return null;
        }

        var obj = PrefabHelper.Clone(template);
        obj.Transform.Position = at;
        obj.Transform.Rotation = Quaternion.Identity;
        var removal = obj.GetComponent<TimedRemoval>() ?? obj.AddComponent<TimedRemoval>();
        removal.Begin(seconds);
        return obj;
    }

    /// <summary>Plays a screw sound through the shared hub.</summary>
    public static void Sound(KeshSoundName sound) =>
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_PLAY_SOUND, new EventParam(sound));
}

/// <summary>Gives its object back to its pool once its time is up.</summary>
public sealed class TimedRemoval : Behaviour
{
    private float m_Left;
    private bool m_Running;

    public void Begin(float seconds)
    {
        m_Left = seconds;
        m_Running = true;
    }

    protected override void Update()
    {
        if (!m_Running)
        {
            return;
        }

        m_Left -= GameTime.DeltaTime;
        if (m_Left <= 0f)
        {
            m_Running = false;
            PrefabHelper.Destroy(SceneObject);
        }
    }
}
