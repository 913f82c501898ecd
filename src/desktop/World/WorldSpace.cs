using System.Numerics;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>Turns the game's left-handed world (+Z away) into the renderer's right-handed one, and row-vector matrices into the library's.</summary>
internal static class WorldSpace
{
    /// <summary>Mirrors z: the one step between the two worlds, in either direction.</summary>
    public static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A model matrix for the library: game-space vertices in, renderer-space points out, four spare numbers in its last row.</summary>
    public static Matrix4x4 Model(Matrix4x4 localToWorld, Vector4 instanceData)
    {
        var m = localToWorld * FlipZ;
        m.M14 = instanceData.X;
        m.M24 = instanceData.Y;
        m.M34 = instanceData.Z;
        m.M44 = instanceData.W;
        return Matrix4x4.Transpose(m);
    }

    /// <summary>The view from renderer space, for the library's immediate drawing.</summary>
    public static Matrix4x4 View(Camera camera) => Matrix4x4.Transpose(FlipZ * camera.ViewMatrix);

    /// <summary>The projection, cropped to a horizontal band of the screen when one is given.</summary>
    public static Matrix4x4 Projection(Camera camera, ScreenBand? band)
    {
        var projection = camera.ProjectionMatrix;
        if (band is { } b)
        {
            projection *= b.Crop();
        }

        return Matrix4x4.Transpose(projection);
    }

    /// <summary>World to clip space for the shaders: renderer-space points in.</summary>
    public static Matrix4x4 ViewProjection(Camera camera, ScreenBand? band) => Projection(camera, band) * View(camera);

    public static Vector3 ToRenderer(Vector3 world) => new(world.X, world.Y, -world.Z);

    public static Raylib_cs.Color ToByteColor(Engine.Color c) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));
}
