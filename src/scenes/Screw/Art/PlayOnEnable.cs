using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Starts every emitter under its object afresh each time the object is shown, so a pooled effect plays again.</summary>
internal sealed class PlayOnEnable : Behaviour
{
    internal ParticleEmitter[] m_Emitters = [];

    protected override void OnEnable()
    {
        foreach (var emitter in m_Emitters)
        {
            emitter.Stop(clear: true);
            emitter.Play();
        }
    }
}
