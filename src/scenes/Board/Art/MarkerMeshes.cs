using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>Signs laid on a tile: the arrow that runs along a one-way pipe, the bolts that pin a fixed block and the padlock.</summary>
public static class MarkerMeshes
{
    /// <summary>The arrow is a thin slab pointing along +Z, drawn just above the channel floor it runs over.</summary>
    private static readonly Vector2[] s_Arrow = [new(0f, 0.1f), new(0.085f, 0.01f), new(0.032f, 0.01f), new(0.032f, -0.07f), new(-0.032f, -0.07f), new(-0.032f, 0.01f), new(-0.085f, 0.01f)];
    private const float ArrowThickness = 0.016f;

    /// <summary>A fixed block's bolts: how far from the middle they sit (in the tile's corners), their size and dome.</summary>
    private const float BoltReach = 0.37f;
    private const float BoltRadius = 0.075f;
    private const float BoltHeight = 0.035f;
    private const float BoltDome = 0.025f;
    private const int BoltSegments = 12;

    /// <summary>The padlock's body (width, height, depth, standing on the ground), its shackle and keyhole.</summary>
    private static readonly Vector3 s_LockBody = new(0.27f, 0.2f, 0.12f);
    private const float LockLift = 0.24f;
    private const float LockCorner = 0.05f;
    private const float LockBevel = 0.025f;
    private const float ShackleRadius = 0.08f;
    private const float ShackleThickness = 0.024f;
    private const int ShackleSteps = 10;
    private static readonly Vector3 s_KeyholeSize = new(0.04f, 0.07f, 0.006f);

    /// <summary>The padlock leans back (radians) so that its face turns up towards the board's steep camera.</summary>
    private const float LockLean = 0.9f;

    /// <summary>Lifts the leaning padlock so that its back corner stays above the ground.</summary>
    private const float LeanLift = 0.08f;

    public static Mesh OneWayArrow() => SharedMeshes.Get("one-way arrow", b => b.Extrude(s_Arrow, 0f, ArrowThickness, ArrowFace, ArrowSide));

    /// <summary>Four domed bolts in the tile's corners: this tile does not turn.</summary>
    public static Mesh FixedBolts() => SharedMeshes.Get("fixed bolts", b =>
    {
        foreach (var (x, z) in new[] { (1f, 1f), (1f, -1f), (-1f, 1f), (-1f, -1f) })
        {
            b.Lathe(new Vector3(x, 0f, z) * BoltReach, BoltSegments,
                new LatheStep(0f, BoltHeight + BoltDome, PlugTop),
                new LatheStep(BoltRadius * 0.7f, BoltHeight + BoltDome * 0.7f, PlugTop),
                new LatheStep(BoltRadius, BoltHeight, PlugSide),
                new LatheStep(BoltRadius, 0f, PlugSide));
        }
    });

    /// <summary>A padlock on the tile, its face towards -Z and up, where the camera is.</summary>
    public static Mesh Padlock() => SharedMeshes.Get("padlock", b => PadlockParts(b, 0f));

    /// <summary>The same padlock sprung open: its shackle stands clear of the body.</summary>
    public static Mesh OpenPadlock() => SharedMeshes.Get("open padlock", b => PadlockParts(b, OpenShackleLift));

    /// <summary>How far an opened shackle rises out of the body.</summary>
    private const float OpenShackleLift = 0.07f;

    private static void PadlockParts(MeshBuilder b, float shackleLift)
    {
        var foot = new Vector3(0f, 0f, -s_LockBody.Z * 0.5f);
        b.Transform = Matrix4x4.CreateTranslation(-foot) * Matrix4x4.CreateRotationX(LockLean) * Matrix4x4.CreateTranslation(foot + Vector3.UnitY * LeanLift);
        b.RoundedBox(new Vector3(0f, LockLift, 0f), s_LockBody, LockCorner, LockBevel, LockBody, LockSide);
        var path = new Vector3[ShackleSteps + 1];
        for (var i = 0; i <= ShackleSteps; i++)
        {
            var angle = MathF.PI * i / ShackleSteps;
            path[i] = new Vector3(MathF.Cos(angle) * ShackleRadius, LockLift + shackleLift + MathF.Sin(angle) * ShackleRadius, 0f);
        }

        b.Tube(path, ShackleThickness, LockShackle, 8);
        var face = -s_LockBody.Z * 0.5f - s_KeyholeSize.Z * 0.5f;
        b.Box(new Vector3(0f, LockLift - s_LockBody.Y * 0.55f, face), s_KeyholeSize, LockHole);
    }
}
