using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>One Bezier route of the coin bird: its control points, in order.</summary>
public sealed class Route : Behaviour
{
    internal Transform?[] controlPoints = [];

    /// <summary>Where the editor drew the curve last; play never reads it.</summary>
    internal Vector3 gizmosPosition;

    public int TotalPoint => controlPoints.Length;

    /// <summary>The point of the route's Bezier curve of degree <see cref="TotalPoint"/> - 1 at <paramref name="t"/>.</summary>
    public Vector3 PointAt(float t)
    {
        var n = controlPoints.Length - 1;
        var point = Vector3.Zero;
        for (var k = 0; k <= n; k++)
        {
            var weight = MathHelper.BinomCoefficient(n, k) * MathF.Pow(1f - t, n - k) * MathF.Pow(t, k);
            point += (float)weight * (controlPoints[k]?.Position ?? Vector3.Zero);
        }

        return point;
    }
}
