using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>One gift-progress particle: flies from where it was placed to the progress button and goes back to its pool.</summary>
public class BaseParticleProgress : _BaseBehaviour
{
    /// <summary>Seconds of the flight.</summary>
    public const float FlyTime = 0.5f;

    /// <summary>Kept for the scene; the flight below is not stored in it.</summary>
    internal Tween m_Tween;

    /// <summary>Moves to the world position <paramref name="pos"/> in <see cref="FlyTime"/>, then returns to the pool.</summary>
    public void OnInit(Vector3 pos) => FlyHome(SceneObject, pos);

    /// <summary>The flight both modes' particles make: to <paramref name="pos"/> in <see cref="FlyTime"/>, then back to the pool.</summary>
    public static Tween FlyHome(SceneObject particle, Vector3 pos) =>
        particle.Transform.MoveTo(pos, FlyTime).SetEase(Tweens.DefaultEase).OnComplete(() => PrefabHelper.Destroy(particle));
}
