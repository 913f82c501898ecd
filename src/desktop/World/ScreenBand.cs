using System.Numerics;

namespace Vexa.Desktop.World;

/// <summary>A full-width strip of the logical screen, from a bottom edge up by a height, in logical pixels (y up).</summary>
public readonly record struct ScreenBand(float Bottom, float Height)
{
    /// <summary>Stretches clip space so that this strip fills it, for row vectors after the projection.</summary>
    public Matrix4x4 Crop()
    {
        var centre = (Bottom + Height * 0.5f) / Engine.Screen.Height * 2f - 1f;
        var half = Height / Engine.Screen.Height;
        var crop = Matrix4x4.Identity;
        crop.M22 = 1f / half;
        crop.M42 = -centre / half;
        return crop;
    }
}
