using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The small meshes the effects throw about: a leaf, a drop, a star and a ring, near-white so that each particle's colour tints them.</summary>
/// <remarks>Particles are drawn upright in the world and turned only about the vertical, so flat pieces are tilted towards the board's camera.</remarks>
public static class EffectMeshes
{
    private static readonly Color s_Light = Color.FromHex("#FFFFFF");
    private static readonly Color s_Shade = Color.FromHex("#C8CCD0");

    /// <summary>How far a flat piece leans towards the camera, in radians.</summary>
    private const float Lean = 0.5f;

    private const float LeafLength = 1f;
    private const float LeafWidth = 0.42f;
    private const int StarPoints = 5;
    private const float StarInner = 0.42f;
    private const int RingSegments = 24;
    private const float RingWidth = 0.2f;

    /// <summary>A leaf with a fold down its middle, one unit long.</summary>
    public static Mesh Leaf() => SharedMeshes.Get("effect leaf", b =>
    {
        b.Transform = Matrix4x4.CreateRotationX(-Lean);
        var tip = new Vector3(0f, 0f, LeafLength * 0.5f);
        var stem = new Vector3(0f, 0f, -LeafLength * 0.5f);
        var fold = new Vector3(0f, 0.08f, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = new Vector3(side * LeafWidth * 0.5f, 0f, 0.05f);
            var normal = Vector3.Normalize(new Vector3(-side * 0.3f, 1f, 0f));
            b.Triangle(new MeshVertex(tip, normal, s_Light), new MeshVertex(fold, normal, s_Light), new MeshVertex(edge, normal, s_Shade));
            b.Triangle(new MeshVertex(stem, normal, s_Shade), new MeshVertex(edge, normal, s_Shade), new MeshVertex(fold, normal, s_Light));
        }
    });

    /// <summary>A round drop of one unit across.</summary>
    public static Mesh Drop() => SharedMeshes.Get("effect drop", b => b.Blob(Vector3.Zero, 0.5f, s_Shade, s_Light, 0));

    /// <summary>A five-pointed star, one unit across, facing up and a little towards the camera.</summary>
    public static Mesh Star() => SharedMeshes.Get("effect star", b =>
    {
        b.Transform = Matrix4x4.CreateRotationX(-Lean);
        var normal = Vector3.UnitY;
        for (var i = 0; i < StarPoints * 2; i++)
        {
            Vector3 At(int k)
            {
                var angle = k * MathF.PI / StarPoints;
                var reach = k % 2 == 0 ? 0.5f : 0.5f * StarInner;
                return new Vector3(MathF.Sin(angle) * reach, 0f, MathF.Cos(angle) * reach);
            }

            b.Triangle(new MeshVertex(Vector3.UnitY * 0.06f, normal, s_Light), new MeshVertex(At(i), normal, i % 2 == 0 ? s_Light : s_Shade), new MeshVertex(At(i + 1), normal, i % 2 == 0 ? s_Shade : s_Light));
        }
    });

    /// <summary>A flat ring lying on the ground, one unit across, bright in its middle and clear at both edges (for a glowing material).</summary>
    public static Mesh Ring() => SharedMeshes.Get("effect ring", b =>
        b.Grid(RingSegments, 2, (i, j) =>
        {
            var angle = i * 2f * MathF.PI / RingSegments;
            var r = 0.5f - j * RingWidth * 0.5f;
            return new MeshVertex(new Vector3(MathF.Cos(angle) * r, 0f, MathF.Sin(angle) * r), Vector3.UnitY, j == 1 ? s_Light : s_Light.WithAlpha(0f));
        }));
}
