using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Screw.Pin;

/// <summary>The soft sky round the pin level: a large dome seen from inside, pale above and a little warmer below, unlit.</summary>
internal static class PinBackdrop
{
    /// <summary>Wide enough that the orbit never leaves it, within the pin camera's far clip.</summary>
    public const float Radius = 40f;

    private static readonly Color s_Top = Color.FromHex("#EEF6FC");
    private static readonly Color s_Horizon = Color.FromHex("#D6E8F4");
    private static readonly Color s_Bottom = Color.FromHex("#F3E6D6");

    private const int Rings = 16;
    private const int Segments = 24;

    public static SceneObject Build(Transform stage)
    {
        var obj = new SceneObject("Pin Backdrop", stage) { Layer = PinLevelScene.Layer };
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Dome();
        renderer.Material = new Material("unlit") { Name = "pin backdrop" };
        renderer.ReceiveShadows = false;
        return obj;
    }

    // A sphere whose triangles face inwards, shaded by height.
    private static Mesh Dome()
    {
        var b = new MeshBuilder();
        b.Grid(Segments, Rings, (i, j) =>
        {
            var polar = MathF.PI * j / Rings;
            var angle = 2f * MathF.PI * (i % Segments) / Segments;
            var up = MathF.Cos(polar);
            var p = new Vector3(MathF.Sin(polar) * MathF.Cos(angle), up, MathF.Sin(polar) * MathF.Sin(angle)) * Radius;
            var color = up >= 0f ? Color.Lerp(s_Horizon, s_Top, up) : Color.Lerp(s_Horizon, s_Bottom, -up);
            return new MeshVertex(p, -Vector3.Normalize(p), color);
        });
        var mesh = b.Build("pin backdrop");
        var indices = mesh.Indices.ToArray();
        for (var t = 0; t < indices.Length; t += 3)
        {
            (indices[t + 1], indices[t + 2]) = (indices[t + 2], indices[t + 1]);
        }

        var colors = mesh.Colors.ToArray();
        mesh.SetData(mesh.Positions.ToArray(), indices, mesh.Normals.ToArray(), colors, mesh.Uvs.ToArray());
        return mesh;
    }
}
