using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>Throws its burst each time it is shown, not only the first time.</summary>
internal sealed class BurstOnEnable : Behaviour
{
    internal ParticleEmitter m_Emitter = null!;

    protected override void OnEnable() => m_Emitter.Play();
}
