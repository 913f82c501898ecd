using System.Numerics;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Data.Group;

/// <summary>The screw mode's gift-progress particle: flies to a point and goes back to its pool, as the puzzle's does.</summary>
public class BaseParticleProgress : BaseBehaviour
{
    /// <summary>Kept for the scene; the flight below is not stored in it.</summary>
    internal Tween m_Tween;

    public void OnInit(Vector3 pos) => Tovik.BaseParticleProgress.FlyHome(SceneObject, pos);
}
