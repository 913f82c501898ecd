using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The solid shape of a bar or a plate: rounded strips of discs and boxes, and the part of the level they cover.</summary>
internal static class BarStrips
{
    /// <summary>Ends closer than this make a strip a single disc.</summary>
    private const float SameEnd = 1e-4f;

    /// <summary>A rounded strip about the body's origin <paramref name="centre"/>: a box along its middle and a disc at each end, or one disc when its ends meet; the corners it adds join <paramref name="outline"/>.</summary>
    public static void Add(SceneObject obj, ScrewBarPart part, Vector2 centre, float density, float friction, List<Vector2>? outline = null)
    {
        var from = part.from - centre;
        var to = part.to - centre;
        Disc(obj, from, part.halfWidth, density, friction);
        if (Vector2.Distance(from, to) < SameEnd)
        {
            outline?.Add(from);
            return;
        }

        Disc(obj, to, part.halfWidth, density, friction);
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * part.halfWidth;
        var box = obj.AddComponent<PolygonCollider2D>();
        box.Density = density;
        box.Friction = friction;
        box.Points = [from - side, to - side, to + side, from + side];
        outline?.AddRange(box.Points);
    }

    /// <summary>The part of the level the strips cover: lowest corner and highest corner.</summary>
    public static (Vector2 Min, Vector2 Max) Extent(IEnumerable<ScrewBarPart> parts)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in parts)
        {
            var reach = new Vector2(part.halfWidth);
            min = Vector2.Min(min, Vector2.Min(part.from, part.to) - reach);
            max = Vector2.Max(max, Vector2.Max(part.from, part.to) + reach);
        }

        return (min, max);
    }

    private static void Disc(SceneObject obj, Vector2 at, float radius, float density, float friction)
    {
        var disc = obj.AddComponent<CircleCollider2D>();
        disc.Radius = radius;
        disc.Offset = at;
        disc.Density = density;
        disc.Friction = friction;
    }
}
