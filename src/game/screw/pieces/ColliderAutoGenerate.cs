using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A level maker's aid that traced a bar's outline into a collider; it does nothing in play.</summary>
public sealed class ColliderAutoGenerate : Behaviour
{
    public PolygonCollider2D? polygonCollider;
    public Vector2 originVector;
}
