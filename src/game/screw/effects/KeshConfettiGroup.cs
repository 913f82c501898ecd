using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's confetti: one particle system played at the end of a won level.</summary>
public sealed class KeshConfettiGroup : _KeshBaseBehaviour, IGroup
{
    public Vector2 areaX;
    public Vector2 areaY;
    public float radiusNoOverlap;

    /// <summary>The confetti, which plays each time it is shown; the scene sets it.</summary>
    internal SceneObject? mainVfx;

    public void LocateGroup() => Pool.Set(this);

    public void ShowConfetti()
    {
        if (mainVfx is null)
        {
            return;
        }

        mainVfx.SetActive(false);
        mainVfx.SetActive(true);
    }

    public void StopConfetti() => StopAllRoutines();
}
