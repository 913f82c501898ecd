using System.Numerics;
using Vexa.Engine;

namespace Vexa.Desktop.Host;

/// <summary>Where the logical screen sits inside a window area of some size, scaled to fit with bars around it.</summary>
/// <param name="Scale">Area units per logical pixel.</param>
/// <param name="Offset">The logical screen's top-left corner in area units (y down).</param>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 Size)
{
    public static Letterbox Fit(float width, float height)
    {
        var scale = MathF.Max(MathF.Min(width / Screen.Width, height / Screen.Height), float.Epsilon);
        var offset = new Vector2((width - Screen.Width * scale) / 2f, (height - Screen.Height * scale) / 2f);
        return new Letterbox(scale, offset, new Vector2(Screen.Width * scale, Screen.Height * scale));
    }

    /// <summary>A logical point (y up) of an area point (y down from the top left).</summary>
    public Vector2 ToLogical(Vector2 area) =>
        new((area.X - Offset.X) / Scale, Screen.Height - (area.Y - Offset.Y) / Scale);

    /// <summary>False for a point in the bars.</summary>
    public bool Contains(Vector2 area) =>
        area.X >= Offset.X && area.Y >= Offset.Y && area.X < Offset.X + Size.X && area.Y < Offset.Y + Size.Y;
}
