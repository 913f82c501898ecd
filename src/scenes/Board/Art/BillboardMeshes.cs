using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The wooden sign that stands behind the board: two posts, a framed cream panel and a sprig of flowers on its corner.</summary>
/// <remarks>Its origin is the foot of the left end, so that the spawner's placement by the board's width sets it behind the board's middle.</remarks>
public static class BillboardMeshes
{
    /// <summary>The panel's middle, right of the origin.</summary>
    public const float CentreX = 2.1f;

    /// <summary>Height of the panel's middle above the posts' feet.</summary>
    public const float PanelHeight = 0.95f;
    public const float PanelWidth = 1.75f;
    public const float PanelTall = 0.8f;

    /// <summary>The cream face's front, where the logo lies.</summary>
    public const float FaceFront = -0.06f;

    private const float FrameMargin = 0.09f;
    private const float FrameDepth = 0.12f;
    private const float FaceDepth = 0.035f;
    private const float FrameCorner = 0.11f;
    private const float FaceCorner = 0.07f;
    private const float Bevel = 0.025f;
    /// <summary>The posts run on below their feet, so that from above the board they look planted behind it.</summary>
    private const float PostFootDepth = 0.7f;
    private const float PostSpread = 0.62f;
    private const float PostRadius = 0.055f;
    private const float PostCapRadius = 0.07f;
    private const int PostSides = 8;
    private const float FlowerRadius = 0.075f;

    private static readonly Color s_Wood = Color.FromHex("#C98A4E");
    private static readonly Color s_WoodLight = Color.FromHex("#E2A866");
    private static readonly Color s_WoodDark = Color.FromHex("#8E5A2E");
    private static readonly Color s_Face = Color.FromHex("#FFFDF4");
    private static readonly Color s_FaceSide = Color.FromHex("#EAD7B0");
    private static readonly Color s_Leaf = Color.FromHex("#5DBB3F");
    private static readonly Color s_LeafLight = Color.FromHex("#8CDB5A");

    /// <summary>The whole stand in one mesh.</summary>
    public static Mesh Stand() => SharedMeshes.Get("billboard stand", b =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = CentreX + side * PostSpread;
            b.Lathe(new Vector3(x, 0f, 0f), PostSides,
                new LatheStep(0f, PanelHeight + PanelTall * 0.5f + FrameMargin, s_WoodLight),
                new LatheStep(PostCapRadius, PanelHeight + PanelTall * 0.5f + FrameMargin - 0.02f, s_WoodLight),
                new LatheStep(PostRadius, PanelHeight + PanelTall * 0.5f, s_Wood),
                new LatheStep(PostRadius, -PostFootDepth, s_WoodDark));
        }

        // The frame and face are slabs stood upright, their tops turned to face the camera (-Z).
        var centre = new Vector3(CentreX, PanelHeight, 0f);
        b.Transform = Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(centre + new Vector3(0f, 0f, -FrameDepth * 0.25f));
        b.RoundedBox(Vector3.Zero, new Vector3(PanelWidth + FrameMargin * 2f, FrameDepth, PanelTall + FrameMargin * 2f), FrameCorner, Bevel, s_Wood, s_WoodDark);
        b.Transform = Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(centre + new Vector3(0f, 0f, FaceFront));
        b.RoundedBox(Vector3.Zero, new Vector3(PanelWidth, FaceDepth, PanelTall), FaceCorner, Bevel * 0.5f, s_Face, s_FaceSide);
        b.Transform = Matrix4x4.Identity;

        // A sprig on the top left corner of the frame.
        var corner = new Vector3(CentreX - PanelWidth * 0.5f, PanelHeight + PanelTall * 0.5f + FrameMargin * 0.6f, -FrameDepth * 0.2f);
        b.Blob(corner, FlowerRadius * 1.6f, s_Leaf, s_LeafLight, 1, 0.3f, 0.7f);
        b.Blob(corner + new Vector3(0.15f, -0.015f, 0f), FlowerRadius * 1.2f, s_Leaf, s_LeafLight, 1, 0.3f, 0.7f, 0.8f);
        b.Flower(corner + new Vector3(-0.02f, 0.08f, -0.07f), -Vector3.UnitZ, FlowerRadius, BoardPalette.DaisyWhite, BoardPalette.FlowerEye);
        b.Flower(corner + new Vector3(0.14f, 0.05f, -0.07f), -Vector3.UnitZ, FlowerRadius * 0.8f, BoardPalette.BlossomPink, BoardPalette.BlossomEye, 0.6f);
    });
}
