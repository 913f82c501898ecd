using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>A small round bird seen from the side, flying towards +X: its body with head, beak and tail, and a wing that flaps about the body's line.</summary>
public static class AnimalMeshes
{
    private const float BodyRadius = 0.17f;
    private const float BodyStretch = 1.35f;
    private const float HeadRadius = 0.115f;
    private static readonly Vector3 s_Head = new(0.2f, 0.09f, 0f);
    private const float EyeRadius = 0.022f;
    private static readonly Vector3 s_Eye = new(0.25f, 0.12f, 0.085f);
    private const float BeakLength = 0.09f;
    private const float BeakHalf = 0.03f;
    private const float TailLength = 0.2f;
    private const float TailSpread = 0.07f;

    /// <summary>The wing's outline in its plane (along the body, out from it), from the front of its root round to the back.</summary>
    private static readonly Vector2[] s_Wing = [new(0.1f, 0f), new(0.06f, 0.22f), new(-0.02f, 0.36f), new(-0.1f, 0.4f), new(-0.14f, 0.3f), new(-0.13f, 0f)];

    /// <summary>A bird's colours: its back, its breast, its wings and its beak.</summary>
    public readonly record struct Plumage(Color Back, Color Breast, Color Wing, Color Beak);

    public static readonly Plumage[] Kinds =
    [
        new(Color.FromHex("#FFFFFF"), Color.FromHex("#E8F1F6"), Color.FromHex("#F4F8FB"), Color.FromHex("#FFB347")),
        new(Color.FromHex("#4FB3E8"), Color.FromHex("#FFE08A"), Color.FromHex("#3497D6"), Color.FromHex("#FF9A3C")),
        new(Color.FromHex("#FF8A5C"), Color.FromHex("#FFD2A8"), Color.FromHex("#E9683F"), Color.FromHex("#FFC93C")),
    ];

    private static readonly Color s_EyeColor = Color.FromHex("#23303A");

    public static Mesh Body(int kind) => SharedMeshes.Get($"bird body {kind}", b =>
    {
        var p = Kinds[kind % Kinds.Length];
        b.Transform = Matrix4x4.CreateScale(BodyStretch, 1f, 1f);
        b.Sphere(Vector3.Zero, BodyRadius, p.Breast, p.Back);
        b.Transform = Matrix4x4.Identity;
        b.Sphere(s_Head, HeadRadius, p.Breast, p.Back);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Sphere(s_Eye with { Z = s_Eye.Z * side }, EyeRadius, s_EyeColor, s_EyeColor, 4, 6);
        }

        var root = s_Head + new Vector3(HeadRadius * 0.85f, -0.01f, 0f);
        var tip = root + new Vector3(BeakLength, -0.015f, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            var up = new MeshVertex(root + new Vector3(0f, BeakHalf, 0f), new Vector3(0.3f, 0.6f, side), p.Beak);
            var down = new MeshVertex(root - new Vector3(0f, BeakHalf, 0f), new Vector3(0.3f, -0.6f, side), p.Beak);
            var edge = new MeshVertex(root + new Vector3(0f, 0f, BeakHalf * side), new Vector3(0f, 0f, side), p.Beak);
            var point = new MeshVertex(tip, Vector3.UnitX, p.Beak);
            b.Triangle(up, edge, point);
            b.Triangle(down, edge, point);
        }

        var tail = new Vector3(-BodyRadius * BodyStretch * 0.8f, 0.03f, 0f);
        foreach (var normal in new[] { Vector3.UnitY, -Vector3.UnitY })
        {
            b.Quad(
                new MeshVertex(tail, normal, p.Back),
                new MeshVertex(tail + new Vector3(-TailLength, 0.07f, -TailSpread), normal, p.Wing),
                new MeshVertex(tail + new Vector3(-TailLength * 1.1f, 0.08f, 0f), normal, p.Wing),
                new MeshVertex(tail + new Vector3(-TailLength, 0.07f, TailSpread), normal, p.Wing));
        }
    });

    /// <summary>One wing reaching out along <paramref name="side"/> (-1 towards the camera, +1 away), from a root on the body's line.</summary>
    public static Mesh Wing(int kind, int side) => SharedMeshes.Get($"bird wing {kind} {side}", b =>
    {
        var p = Kinds[kind % Kinds.Length];
        foreach (var normal in new[] { Vector3.UnitY, -Vector3.UnitY })
        {
            var centre = new MeshVertex(new Vector3(0f, 0f, side * 0.15f), normal, p.Wing);
            for (var i = 0; i < s_Wing.Length - 1; i++)
            {
                b.Triangle(centre, Point(s_Wing[i], normal), Point(s_Wing[i + 1], normal));
            }
        }

        MeshVertex Point(Vector2 outline, Vector3 normal) =>
            new(new Vector3(outline.X, 0f, outline.Y * side), normal, Color.Lerp(p.Wing, p.Back, outline.Y));
    });
}
