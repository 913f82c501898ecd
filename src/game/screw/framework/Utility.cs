using System.Numerics;

namespace Tovik;

/// <summary>A vector helper of the screw mode.</summary>
public static class Utility
{
    /// <summary>The unit vector from the current point toward the target; equal points are the caller's concern.</summary>
    public static Vector3 GetDirection(Vector3 vecCurrent, Vector3 vecTarget) => Vector3.Normalize(vecTarget - vecCurrent);
}
