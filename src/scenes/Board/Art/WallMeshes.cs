using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The low wall round the board: its stones, the posts at its corners, ivy over it and the culvert where a pipe passes through.</summary>
/// <remarks>A stone is half a tile long across x and stands on the ground's level; the wall's face looks along -Z.</remarks>
public static class WallMeshes
{
    /// <summary>Kinds of stone, a little different in colour and height so that the wall looks laid by hand.</summary>
    public const int StoneKinds = 3;

    private static readonly Color[] s_StoneColors = [StoneMiddle, StoneWarm, StoneLight];
    private const float StoneLength = 0.49f;
    private const float StoneThickness = 0.32f;
    private const float StoneTop = 0.15f;
    private const float StoneTopStep = 0.008f;
    private const float StoneFoot = -0.14f;
    private const float StoneCorner = 0.06f;
    private const float StoneBevel = 0.04f;

    /// <summary>The post: a stone pillar with a leafy cap and two flowers on it.</summary>
    private const float PostWidth = 0.37f;
    private const float PostTop = 0.2f;
    private const float PostCorner = 0.07f;
    private static readonly Vector3 s_PostCapAt = new(0f, 0.26f, 0f);
    private const float PostCapRadius = 0.15f;

    /// <summary>The footing: from just under the tiles' tops down to the board's underside.</summary>
    private const float FootingTop = -0.03f;
    private const float FootingBottom = -0.5f;
    private static readonly Color s_FootingTop = Color.FromHex("#F2DDB2");

    /// <summary>The culvert: two piers and a lintel over the channel, with a dark mouth behind.</summary>
    private const float PierWidth = 0.24f;
    private const float LintelHeight = 0.07f;
    private const float CulvertOpening = ChannelBanks.HalfWidth + PipeMeshes.RimWidth;

    public static Mesh Stone(int kind) => SharedMeshes.Get($"wall stone {kind}", b =>
    {
        var top = StoneTop + kind * StoneTopStep;
        b.RoundedBox(new Vector3(0f, top, 0f), new Vector3(StoneLength, top - StoneFoot, StoneThickness), StoneCorner, StoneBevel, s_StoneColors[kind % StoneKinds], StoneSide, 2);
    });

    /// <summary>The post at a corner of the wall, with its leafy cap.</summary>
    public static Mesh Post() => SharedMeshes.Get("wall post", b =>
    {
        AddPostBody(b);
        AddPostCap(b);
    });

    /// <summary>The post's stone alone, which a theme tints.</summary>
    public static Mesh PostBody() => SharedMeshes.Get("wall post body", AddPostBody);

    /// <summary>The post's leafy cap alone, green whatever the stone.</summary>
    public static Mesh PostCap() => SharedMeshes.Get("wall post cap", AddPostCap);

    /// <summary>A tile's length of wall: two stones of different heights, in one mesh so that a theme tints them together.</summary>
    public static Mesh Blocks() => SharedMeshes.Get("wall blocks", b =>
    {
        for (var kind = 0; kind < 2; kind++)
        {
            var top = StoneTop + kind * StoneTopStep;
            var along = (kind - 0.5f) * 0.5f;
            b.RoundedBox(new Vector3(along, top, 0f), new Vector3(StoneLength, top - StoneFoot, StoneThickness), StoneCorner, StoneBevel, s_StoneColors[kind], StoneSide, 2);
        }
    });

    private static void AddPostBody(MeshBuilder b) =>
        b.RoundedBox(new Vector3(0f, PostTop, 0f), new Vector3(PostWidth, PostTop - StoneFoot, PostWidth), PostCorner, StoneBevel, StoneLight, StoneSide);

    private static void AddPostCap(MeshBuilder b)
    {
        b.Blob(s_PostCapAt, PostCapRadius, LeafDark, LeafLight, 1, 0.6f, 0.85f);
        b.Flower(new Vector3(0.03f, 0.395f, 0.02f), Vector3.UnitY, 0.045f, DaisyWhite, FlowerEye);
        b.Flower(new Vector3(-0.08f, 0.36f, 0.07f), Vector3.Normalize(new Vector3(-0.5f, 1f, 0.4f)), 0.036f, BlossomPink, FlowerEye);
    }

    /// <summary>The footing under a wall cell or a corner: the board's edge, which fills the gap between the tiles and the wall and shows as the board's side.</summary>
    public static Mesh Footing(float length, float depth) => SharedMeshes.Get($"wall footing {length:0.###} {depth:0.###}", b =>
        b.RoundedBox(new Vector3(0f, FootingTop, 0f), new Vector3(length, FootingTop - FootingBottom, depth), 0.02f, 0.015f, s_FootingTop, StoneSide, 1));

    /// <summary>A clump of ivy that drapes over the wall between two stones.</summary>
    public static Mesh Ivy() => SharedMeshes.Get("wall ivy", b =>
    {
        b.Blob(new Vector3(0f, 0.16f, 0f), 0.125f, LeafDark, LeafLight, 1, 0.6f, 0.8f);
        b.Blob(new Vector3(0.14f, 0.15f, 0.03f), 0.085f, LeafDark, LeafMiddle, 0, 0.6f, 0.8f, 1f);
        b.Blob(new Vector3(-0.13f, 0.15f, -0.02f), 0.08f, LeafDark, LeafMiddle, 0, 0.6f, 0.8f, 2f);
        b.Flower(new Vector3(0.02f, 0.268f, 0.02f), Vector3.UnitY, 0.042f, BlossomPink, BlossomEye);
    });

    /// <summary>A tile's length of wall with a culvert through it: the channel runs along z, in at -Z from the board and out of sight behind.</summary>
    public static Mesh Pipe() => SharedMeshes.Get("wall pipe", b =>
    {
        var pierX = CulvertOpening + PierWidth * 0.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            b.RoundedBox(new Vector3(side * pierX, StoneTop, 0f), new Vector3(PierWidth, StoneTop - StoneFoot, StoneThickness), StoneCorner, StoneBevel, StoneMiddle, StoneSide, 2);
        }

        var lintelWidth = 2f * (CulvertOpening + PierWidth * 0.5f);
        b.RoundedBox(new Vector3(0f, StoneTop + StoneTopStep, 0f), new Vector3(lintelWidth, LintelHeight, StoneThickness), StoneCorner, StoneBevel, StoneLight, StoneSide, 2);

        // A short length of channel under the lintel, and the dark mouth that it vanishes into.
        b.Transform = Matrix4x4.CreateScale(StoneThickness, 1f, 1f) * Matrix4x4.CreateRotationY(MathF.PI / 2f);
        PipeMeshes.AddChannel(b, PipeShape.Straight);
        b.Transform = Matrix4x4.Identity;
        var back = StoneThickness * 0.5f;
        var mouthTop = StoneTop + StoneTopStep - LintelHeight;
        b.Quad(
            new MeshVertex(new Vector3(-CulvertOpening, -0.02f, back), -Vector3.UnitZ, Culvert),
            new MeshVertex(new Vector3(CulvertOpening, -0.02f, back), -Vector3.UnitZ, Culvert),
            new MeshVertex(new Vector3(CulvertOpening, mouthTop, back), -Vector3.UnitZ, Culvert),
            new MeshVertex(new Vector3(-CulvertOpening, mouthTop, back), -Vector3.UnitZ, Culvert));
    });
}
