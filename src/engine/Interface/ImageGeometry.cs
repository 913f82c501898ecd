/*
 * Fills the caller's mesh with the triangles of an image, in the space of its own rectangle. Build
 * clears the mesh and picks a path by image type: one quad, a grid of nine, a cropped quad or a
 * fan of triangles. For the fan, RadialFrame gives the pivot and angles, and Exit finds where the
 * first and last rays meet the rectangle's edge. The mesh stays empty when the rectangle has no
 * area or the fill is zero.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Builds the triangles of an image: a stretched quad, nine slices, or a bar or wedge that fills.</summary>
internal static class ImageGeometry
{
    /// <summary>
    /// Below this, a ray counts as parallel to a pair of sides. At 90 degrees the cosine comes out
    /// as a tiny non-zero number, which for a pivot on the left side could end the ray where it
    /// starts.
    /// </summary>
    private const float DirectionEpsilon = 1e-5f;

    public static void Build(Image image, InterfaceMesh mesh)
    {
        mesh.Clear();
        var rect = image.RectTransform.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        switch (image.Type)
        {
            // Without a sprite there are no borders to read, so a sliced image falls through to
            // the plain quad.
            case ImageType.Sliced when image.Sprite is { } sprite:
                BuildSliced(rect, sprite, image.BorderScale, mesh);
                break;
            case ImageType.Filled:
                BuildFilled(DrawRect(image, rect), image, mesh);
                break;
            default:
                var draw = DrawRect(image, rect);
                mesh.AddQuad(draw.Min, draw.Max, Vector2.Zero, Vector2.One);
                break;
        }
    }

    /// <summary>The rectangle the sprite covers: all of it, or the largest centred part of the sprite's proportions.</summary>
    private static InterfaceRect DrawRect(Image image, InterfaceRect rect)
    {
        if (!image.PreserveAspect || image.Sprite is not { Size: { X: > 0f, Y: > 0f } size })
        {
            return rect;
        }

        // The smaller ratio lets both sides fit: a 100 by 50 sprite in a 200 by 200 rectangle gets
        // min(2, 4) = 2, so it covers 200 by 100.
        var k = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var fitted = size * k;
        return new InterfaceRect(rect.Center - fitted * 0.5f, fitted);
    }

    private static void BuildSliced(InterfaceRect rect, Sprite sprite, float borderScale, InterfaceMesh mesh)
    {
        var border = sprite.Border * borderScale;
        var left = border.X;
        var bottom = border.Y;
        var right = border.Z;
        var top = border.W;
        // Borders wider than the rectangle would overlap, so both shrink by one factor: 30 and 10
        // in a width of 20 become 15 and 5. The middle column then has no width, and AddQuad drops
        // it.
        if (left + right > rect.Width && left + right > 0f)
        {
            var k = rect.Width / (left + right);
            left *= k;
            right *= k;
        }

        if (bottom + top > rect.Height && bottom + top > 0f)
        {
            var k = rect.Height / (bottom + top);
            bottom *= k;
            top *= k;
        }

        float[] xs = [rect.XMin, rect.XMin + left, rect.XMax - right, rect.XMax];
        float[] ys = [rect.YMin, rect.YMin + bottom, rect.YMax - top, rect.YMax];
        var size = sprite.Size;
        // The texture is cut at the unscaled border, because the border scale changes how large
        // the corners are drawn and not which part of the sprite they show.
        float[] us = [0f, sprite.Border.X / size.X, 1f - sprite.Border.Z / size.X, 1f];
        float[] vs = [0f, sprite.Border.Y / size.Y, 1f - sprite.Border.W / size.Y, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                mesh.AddQuad(new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1]), new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]));
            }
        }
    }

    private static void BuildFilled(InterfaceRect rect, Image image, InterfaceMesh mesh)
    {
        var amount = image.FillAmount;
        if (amount <= 0f)
        {
            return;
        }

        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                {
                    // Origin 1 holds the right end still: an amount of 0.3 covers 0.7 to 1.
                    var from = image.FillOrigin == 1 ? 1f - amount : 0f;
                    AddPart(rect, new Vector2(from, 0f), new Vector2(from + amount, 1f), mesh);
                    return;
                }

            case FillMethod.Vertical:
                {
                    var from = image.FillOrigin == 1 ? 1f - amount : 0f;
                    AddPart(rect, new Vector2(0f, from), new Vector2(1f, from + amount), mesh);
                    return;
                }

            default:
                BuildRadial(rect, image, amount, mesh);
                return;
        }
    }

    /// <summary>
    /// The same normalised corners place the quad and choose its texture part, so a growing fill
    /// uncovers the sprite instead of stretching it.
    /// </summary>
    private static void AddPart(InterfaceRect rect, Vector2 uvMin, Vector2 uvMax, InterfaceMesh mesh) =>
        mesh.AddQuad(rect.PointAt(uvMin), rect.PointAt(uvMax), uvMin, uvMax);

    /// <summary>A fan from the pivot of the turn through the rectangle's edge, from the start angle over the swept part.</summary>
    private static void BuildRadial(InterfaceRect rect, Image image, float amount, InterfaceMesh mesh)
    {
        // The mask keeps the origin within 0 to 3, as it indexes arrays of four.
        var (centre, start, sweep) = RadialFrame(image.FillMethod, image.FillOrigin & 3, image.FillClockwise);
        var turn = sweep * amount;
        // Angles grow counter-clockwise, so a clockwise turn subtracts from the start.
        var sign = image.FillClockwise ? -1f : 1f;
        var c = rect.PointAt(centre);

        // Along counts the degrees travelled from the start in either direction, so sorting by it
        // puts the rim points in sweep order.
        var points = new List<(float Along, Vector2 Point)> { (0f, Exit(rect, c, start)), (turn, Exit(rect, c, start + sign * turn)) };
        Span<Vector2> corners = [rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin)];
        foreach (var corner in corners)
        {
            var d = corner - c;
            // A corner that is itself the pivot, as in a quarter turn, has no direction.
            if (d.LengthSquared() < 1e-6f)
            {
                continue;
            }

            var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            // Degrees from the start to this corner, wrapped into 0 to 360. The remainder keeps
            // the sign of its left operand, hence the added 360: clockwise from 90, a corner at
            // 135 gives -45 and then 315.
            var along = ((angle - start) * sign % 360f + 360f) % 360f;
            // A corner at either end of the sweep coincides with a point already in the list, so
            // the margin leaves it out.
            if (along > 1e-3f && along < turn - 1e-3f)
            {
                points.Add((along, corner));
            }
        }

        points.Sort(static (a, b) => a.Along.CompareTo(b.Along));
        var hub = mesh.AddVertex(c, centre);
        // Minus one means no rim point yet; each later point closes a triangle with the hub and
        // the point before it.
        var previous = -1;
        foreach (var (_, point) in points)
        {
            var index = mesh.AddVertex(point, (point - rect.Min) / rect.Size);
            if (previous >= 0)
            {
                mesh.Indices.AddRange([hub, previous, index]);
            }

            previous = index;
        }
    }

    /// <summary>The turn's pivot (normalised), its start angle in degrees (0 = +x, y up) and its full sweep.</summary>
    private static (Vector2 Centre, float Start, float Sweep) RadialFrame(FillMethod method, int origin, bool clockwise)
    {
        switch (method)
        {
            case FillMethod.Radial90:
                {
                    Vector2[] corners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
                    float[] inward = [45f, -45f, -135f, 135f];
                    // Starting half a sweep to one side of the inward diagonal keeps the turn
                    // inside the rectangle: bottom left, clockwise, starts at 45 + 45 = 90 and
                    // ends at 0.
                    return (corners[origin], inward[origin] + (clockwise ? 45f : -45f), 90f);
                }

            case FillMethod.Radial180:
                {
                    Vector2[] edges = [new(0.5f, 0f), new(0f, 0.5f), new(0.5f, 1f), new(1f, 0.5f)];
                    float[] inward = [90f, 0f, -90f, 180f];
                    return (edges[origin], inward[origin] + (clockwise ? 90f : -90f), 180f);
                }

            default:
                {
                    float[] starts = [-90f, 0f, 90f, 180f];
                    // A whole turn starts at the same side in both directions, so only the
                    // caller's sign tells them apart.
                    return (new Vector2(0.5f, 0.5f), starts[origin], 360f);
                }
        }
    }

    /// <summary>Where a ray from a point inside the rectangle, at an angle in degrees, leaves it.</summary>
    private static Vector2 Exit(InterfaceRect rect, Vector2 from, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // Each axis offers the distance to the side the ray heads for, and the nearer one wins.
        // From the centre of a 200 by 100 rectangle at 45 degrees, x gives about 141 and y about
        // 71, so the ray leaves through the top.
        var t = float.MaxValue;
        if (d.X > DirectionEpsilon)
        {
            t = MathF.Min(t, (rect.XMax - from.X) / d.X);
        }
        else if (d.X < -DirectionEpsilon)
        {
            t = MathF.Min(t, (rect.XMin - from.X) / d.X);
        }

        if (d.Y > DirectionEpsilon)
        {
            t = MathF.Min(t, (rect.YMax - from.Y) / d.Y);
        }
        else if (d.Y < -DirectionEpsilon)
        {
            t = MathF.Min(t, (rect.YMin - from.Y) / d.Y);
        }

        return from + d * t;
    }
}
