using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The themes' wall styles: a wall cell's model and its corner's by wall type, and a pipe hole's model by wall pipe type.</summary>
/// <remarks>
/// A wall cell runs along x from -0.5 to 0.5 with the ground's top at height 0. Its models are alike on both faces,
/// for the bottom and top sides of a board share one turn. Types 1 and 2 are thin and stand nearer the board.
/// </remarks>
public static class WallStyles
{
    /// <summary>Wall types: stone blocks, a wooden fence, a clipped hedge, a brick wall.</summary>
    public const int WallTypes = 4;

    /// <summary>Pipe types: a framed arch, a round metal pipe, a timber culvert.</summary>
    public const int PipeTypes = 3;

    private const float Foot = -0.14f;

    // The fence: pickets between two rails, in warm wood.
    private static readonly Color s_WoodTop = Color.FromHex("#E2AE72");
    private static readonly Color s_WoodSide = Color.FromHex("#A8683A");
    private const int Pickets = 4;
    private const float PicketWidth = 0.17f;
    private const float PicketTop = 0.27f;
    private const float PicketThickness = 0.06f;
    private static readonly float[] s_RailHeights = [0.07f, 0.18f];
    private static readonly Vector3 s_Rail = new(1f, 0.05f, 0.09f);

    // The hedge: a clipped box of leaves with a bumpy top.
    private static readonly Color s_HedgeTop = Color.FromHex("#4FB83E");
    private static readonly Color s_HedgeSide = Color.FromHex("#2E8A34");
    private const float HedgeTop = 0.2f;
    private const float HedgeThickness = 0.13f;
    private const int HedgeBumps = 3;

    // The brick wall: three courses of bricks, each course shifted half a brick, bare on top so that the bricks show from above.
    private static readonly Color[] s_Bricks = [Color.FromHex("#D0603F"), Color.FromHex("#BF5238"), Color.FromHex("#DA7050")];
    private static readonly Color s_BrickSide = Color.FromHex("#8E3A26");
    private static readonly Color s_Mortar = Color.FromHex("#E9D6B8");
    private const int Courses = 3;
    private const float BrickLength = 0.25f;
    private const float BrickGap = 0.014f;
    private const float BrickThickness = 0.3f;
    private const float BrickTop = 0.13f;

    // Pipe holes: where the mouth stands out of the wall's face, how wide and how high.
    private const float FaceAt = 0.17f;
    private const float MouthHalfWidth = 0.25f;
    private const float MouthTop = 0.14f;
    private const float MouthFoot = -0.02f;
    private const float JambWidth = 0.08f;
    private const float FrameDepth = 0.05f;
    private const float LintelHeight = 0.07f;
    private static readonly Color s_PipeMetal = Color.FromHex("#D88C4E");
    private static readonly Color s_PipeMetalDark = Color.FromHex("#9A5A2E");
    private const float PipeRadius = 0.24f;
    private const float PipeCentre = 0.05f;
    private const int PipeSegments = 16;
    private const float PipeBack = 0.09f;
    private const float PipeLength = 0.09f;

    /// <summary>The model of a wall cell of a wall type.</summary>
    public static Mesh Wall(int type) => type switch
    {
        0 => WallMeshes.Blocks(),
        1 => Fence(),
        2 => Hedge(),
        _ => Bricks(),
    };

    /// <summary>The model of a corner of a wall type; type 0 is the stone post, which takes the theme's corner colour.</summary>
    public static Mesh Corner(int type) => type switch
    {
        0 => WallMeshes.PostBody(),
        1 => FencePost(),
        2 => HedgeBall(),
        _ => BrickPillar(),
    };

    /// <summary>The model of a pipe hole of a pipe type, its mouth towards +Z.</summary>
    public static Mesh Pipe(int type) => type switch
    {
        0 => Arch(),
        1 => RoundPipe(),
        _ => TimberCulvert(),
    };

    private static Mesh Fence() => SharedMeshes.Get("wall fence", b =>
    {
        foreach (var y in s_RailHeights)
        {
            b.Box(new Vector3(0f, y, 0f), s_Rail, s_WoodSide);
        }

        for (var i = 0; i < Pickets; i++)
        {
            var x = (i + 0.5f) / Pickets - 0.5f;
            var top = PicketTop + (i % 2) * 0.02f;
            b.RoundedBox(new Vector3(x, top, 0f), new Vector3(PicketWidth, top - Foot, PicketThickness), 0.02f, 0.015f, s_WoodTop, s_WoodSide, 2);
        }
    });

    private static Mesh Hedge() => SharedMeshes.Get("wall hedge", b =>
    {
        b.RoundedBox(new Vector3(0f, HedgeTop, 0f), new Vector3(1f, HedgeTop - Foot, HedgeThickness), 0.05f, 0.04f, s_HedgeTop, s_HedgeSide, 2);
        for (var i = 0; i < HedgeBumps; i++)
        {
            var x = (i + 0.5f) / HedgeBumps - 0.5f;
            b.Blob(new Vector3(x, HedgeTop - 0.01f, 0f), 0.1f, s_HedgeSide, s_HedgeTop, 0, 0.5f, 0.6f, i);
        }

        b.Flower(new Vector3(-0.2f, HedgeTop + 0.045f, 0.02f), Vector3.UnitY, 0.035f, DaisyWhite, FlowerEye);
        b.Flower(new Vector3(0.27f, HedgeTop + 0.04f, -0.02f), Vector3.UnitY, 0.03f, BlossomPink, BlossomEye, 1f);
    });

    private static Mesh Bricks() => SharedMeshes.Get("wall bricks", b =>
    {
        var course = (BrickTop - Foot) / Courses;
        // The mortar stops below the top course, so that from above the bricks show and the mortar only between them.
        var mortarTop = BrickTop - course * 0.5f;
        b.Box(new Vector3(0f, (mortarTop + Foot) / 2f, 0f), new Vector3(1f - BrickGap, mortarTop - Foot, BrickThickness - 0.02f), s_Mortar);
        for (var row = 0; row < Courses; row++)
        {
            var y = BrickTop - (row + 0.5f) * course;
            var shift = row % 2 * BrickLength / 2f;
            for (var x = -0.5f + shift; x < 0.5f - 0.01f; x += BrickLength)
            {
                var from = MathF.Max(x, -0.5f);
                var to = MathF.Min(x + BrickLength, 0.5f);
                var color = s_Bricks[(row + (int)((x + 1f) / BrickLength)) % s_Bricks.Length];
                b.RoundedBox(new Vector3((from + to) / 2f, y + course / 2f - BrickGap / 2f, 0f), new Vector3(to - from - BrickGap, course - BrickGap, BrickThickness), 0.015f, 0.01f, color, s_BrickSide, 1);
            }
        }
    });

    private static Mesh FencePost() => SharedMeshes.Get("corner fence post", b =>
    {
        b.RoundedBox(new Vector3(0f, 0.32f, 0f), new Vector3(0.22f, 0.32f - Foot, 0.22f), 0.04f, 0.025f, s_WoodTop, s_WoodSide, 2);
        b.Sphere(new Vector3(0f, 0.37f, 0f), 0.075f, s_WoodSide, s_WoodTop);
    });

    private static Mesh HedgeBall() => SharedMeshes.Get("corner hedge ball", b =>
    {
        b.RoundedBox(new Vector3(0f, 0.14f, 0f), new Vector3(0.26f, 0.14f - Foot, 0.26f), 0.06f, 0.04f, s_HedgeTop, s_HedgeSide, 2);
        b.Blob(new Vector3(0f, 0.27f, 0f), 0.15f, s_HedgeSide, s_HedgeTop, 1, 0.5f);
        b.Flower(new Vector3(0.03f, 0.42f, 0.02f), Vector3.UnitY, 0.04f, BlossomPink, BlossomEye);
    });

    private static Mesh BrickPillar() => SharedMeshes.Get("corner brick pillar", b =>
    {
        b.RoundedBox(new Vector3(0f, 0.2f, 0f), new Vector3(0.36f, 0.2f - Foot, 0.36f), 0.04f, 0.02f, s_Bricks[0], s_BrickSide, 1);
        b.RoundedBox(new Vector3(0f, 0.25f, 0f), new Vector3(0.28f, 0.05f, 0.28f), 0.04f, 0.02f, StoneLight, StoneSide, 2);
        b.Sphere(new Vector3(0f, 0.31f, 0f), 0.07f, StoneSide, StoneLight);
    });

    /// <summary>A framed arch standing out of the wall's face, dark inside: stone that the theme's hole colour tints.</summary>
    private static Mesh Arch() => SharedMeshes.Get("wall pipe arch", b => Frame(b, StoneMiddle, StoneLight, StoneSide));

    /// <summary>The same frame in rough timber, for the wooden walls.</summary>
    private static Mesh TimberCulvert() => SharedMeshes.Get("wall pipe timber", b => Frame(b, s_WoodTop, s_WoodTop, s_WoodSide));

    /// <summary>Two jambs and a lintel round a dark mouth, standing out of the wall's face towards the board.</summary>
    private static void Frame(MeshBuilder b, Color jamb, Color lintelTop, Color flank)
    {
        var front = FaceAt + FrameDepth / 2f;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (MouthHalfWidth + JambWidth / 2f);
            b.RoundedBox(new Vector3(x, MouthTop, FaceAt), new Vector3(JambWidth, MouthTop - Foot, FrameDepth), 0.02f, 0.015f, jamb, flank, 1);
        }

        var lintel = 2f * (MouthHalfWidth + JambWidth);
        b.RoundedBox(new Vector3(0f, MouthTop + LintelHeight, FaceAt), new Vector3(lintel, LintelHeight, FrameDepth), 0.03f, 0.02f, lintelTop, flank, 2);
        Mouth(b, front - FrameDepth * 0.6f);
    }

    /// <summary>The mouth of a round copper pipe coming out of the wall.</summary>
    private static Mesh RoundPipe() => SharedMeshes.Get("wall pipe round", b =>
    {
        // The lathe's axis turned from up to +Z: the pipe runs out of the wall towards the board.
        b.Transform = Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, PipeCentre, PipeBack);
        b.Lathe(Vector3.Zero, PipeSegments,
            new LatheStep(PipeRadius * 0.82f, PipeLength, s_PipeMetalDark),
            new LatheStep(PipeRadius, PipeLength, s_PipeMetal),
            new LatheStep(PipeRadius, 0f, s_PipeMetalDark));
        b.Disc(Vector3.UnitY * (PipeLength - 0.005f), PipeRadius * 0.83f, Culvert, PipeSegments);
        b.Transform = Matrix4x4.Identity;
    });

    /// <summary>The dark mouth between the jambs, facing the board.</summary>
    private static void Mouth(MeshBuilder b, float z) => b.Quad(
        new MeshVertex(new Vector3(MouthHalfWidth, MouthFoot, z), Vector3.UnitZ, Culvert),
        new MeshVertex(new Vector3(-MouthHalfWidth, MouthFoot, z), Vector3.UnitZ, Culvert),
        new MeshVertex(new Vector3(-MouthHalfWidth, MouthTop, z), Vector3.UnitZ, Culvert),
        new MeshVertex(new Vector3(MouthHalfWidth, MouthTop, z), Vector3.UnitZ, Culvert));
}
