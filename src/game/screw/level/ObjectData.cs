using System.Numerics;

namespace Tovik;

/// <summary>Where a piece stood and whether it was shown, at one moment of a level.</summary>
public sealed class ObjectData
{
    public Vector3 position;
    public Quaternion rotation;
    public bool isActive;
}
