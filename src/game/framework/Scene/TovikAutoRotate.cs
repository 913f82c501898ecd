using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The space in which <see cref="AutoRotate"/> turns its object.</summary>
public enum spaceEnum
{
    Local = 0,
    World = 1,
}

/// <summary>Turns its object each frame by a rate per axis, in scaled time.</summary>
public sealed class AutoRotate : Behaviour
{
    /// <summary>Degrees per second about each axis.</summary>
    internal Vector3 rotateVector;

    internal spaceEnum rotateSpace;

    protected override void Update() => Transform.Rotate(rotateVector * GameTime.DeltaTime, rotateSpace == spaceEnum.World);
}
