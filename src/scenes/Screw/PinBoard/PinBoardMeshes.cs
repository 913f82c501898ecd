using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Screw;

/// <summary>The pin board's meshes, each built once: the pegs in their skins, and the flat rings and discs of the holes.</summary>
internal static class PinBoardMeshes
{
    private const int Segments = 20;

    /// <summary>The peg's shaft, from its foot to its head, and its head.</summary>
    public const float ShaftRadius = 0.09f;
    public const float ShaftLength = 1.05f;
    public const float HeadRadius = 0.3f;
    public const float HeadHeight = 0.22f;

    /// <summary>A peg standing along its own y: a steel shaft under a domed head of the given colours.</summary>
    public static Mesh Peg(string name, Color head, Color rim, Color shaft) => Get("pin peg " + name, b =>
    {
        b.Lathe(Vector3.Zero, Segments,
            new LatheStep(0.001f, ShaftLength + HeadHeight + 0.04f, head),
            new LatheStep(HeadRadius * 0.55f, ShaftLength + HeadHeight, head),
            new LatheStep(HeadRadius * 0.9f, ShaftLength + (HeadHeight * 0.55f), head),
            new LatheStep(HeadRadius, ShaftLength + (HeadHeight * 0.2f), rim),
            new LatheStep(HeadRadius * 0.8f, ShaftLength, rim),
            new LatheStep(ShaftRadius, ShaftLength, shaft),
            new LatheStep(ShaftRadius, 0.06f, shaft),
            new LatheStep(0.02f, 0f, shaft));

        // A stud off the head's middle, so that the head's spin shows.
        b.Sphere(new Vector3(HeadRadius * 0.55f, ShaftLength + (HeadHeight * 0.8f), 0f), StudRadius, rim, rim);
    });

    private const float StudRadius = 0.06f;

    /// <summary>A flat ring lying in the object's xz plane, facing up its y.</summary>
    public static Mesh Ring(float inner, float outer) => Get($"pin ring {inner} {outer}", b =>
        b.Lathe(Vector3.Zero, Segments, new LatheStep(inner, 0f, Color.White), new LatheStep(outer, 0f, Color.White)));

    /// <summary>A flat disc in the object's xz plane, facing up its y.</summary>
    public static Mesh Disc(float radius) => Get($"pin disc {radius}", b => b.Disc(Vector3.Zero, radius, Color.White, Segments));

    private static Mesh Get(string name, Action<MeshBuilder> build) => SharedMeshes.Get(name, build);
}
