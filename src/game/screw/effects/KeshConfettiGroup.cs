using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's confetti: one particle system played at the end of a won level.</summary>
public sealed class KeshConfettiGroup : _KeshBaseBehaviour, IGroup
{
    public Vector2 areaX;
    public Vector2 areaY;
    public float radiusNoOverlap;

    /// <summary>The confetti; the scene sets it.</summary>
    internal ParticleEmitter? mainVfx;

    public void LocateGroup() => Pool.Set(this);

    public void ShowConfetti() => mainVfx?.Play();

    public void StopConfetti() => StopAllRoutines();
}
