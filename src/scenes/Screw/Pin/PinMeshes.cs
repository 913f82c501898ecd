using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Screw.Pin;

/// <summary>The pin's shapes, all along +z: a body segment, the ring of a pull handle and the rounded cap of a plain end.</summary>
internal static class PinMeshes
{
    /// <summary>Radius of a pin's body, in world units.</summary>
    public const float BodyRadius = 0.1f;

    /// <summary>The ring's radius to the middle of its tube, and the tube's own radius.</summary>
    public const float RingRadius = 0.22f;
    public const float RingTube = 0.055f;

    /// <summary>The body's segments are squeezed to half their length along the pin; they are made twice as long.</summary>
    private const float SegmentStretch = 2f;

    /// <summary>How far the slight waist between two segments dips, and how long it runs.</summary>
    private const float JointDip = 0.82f;
    private const float JointLength = 0.06f;

    /// <summary>The cap covers the pin's last length unit.</summary>
    private const float CapLength = 0.5f;

    private const int RoundSegments = 20;
    private const int RingSteps = 28;
    private const int CapRings = 5;

    // Lathes turn about y; a quarter turn about x lays them along z.
    private static readonly Matrix4x4 s_AlongZ = Matrix4x4.CreateRotationX(MathF.PI / 2f);

    private static readonly Color s_White = Color.White;

    public static Mesh Segment { get; } = MakeSegment();

    public static Mesh Ring { get; } = MakeRing();

    public static Mesh Cap { get; } = MakeCap();

    /// <summary>One unit of body from -0.5 to 0.5 along z before its parent halves it, with a soft waist at each end.</summary>
    private static Mesh MakeSegment()
    {
        var b = new MeshBuilder { Transform = s_AlongZ };
        var half = 0.5f * SegmentStretch * 0.5f;
        var dip = BodyRadius * JointDip;
        var joint = JointLength * SegmentStretch;
        b.Lathe(Vector3.Zero, RoundSegments,
            new LatheStep(dip, half, s_White),
            new LatheStep(BodyRadius, half - joint, s_White),
            new LatheStep(BodyRadius, -half + joint, s_White),
            new LatheStep(dip, -half, s_White));
        return b.Build("pin segment");
    }

    /// <summary>A ring about the pin's head, its hole facing up (y), so that a pin through it runs up and down.</summary>
    private static Mesh MakeRing()
    {
        var b = new MeshBuilder();
        var path = new Vector3[RingSteps + 1];
        for (var i = 0; i <= RingSteps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2f * MathF.PI / RingSteps);
            path[i] = new Vector3(cos * RingRadius, 0f, sin * RingRadius);
        }

        b.Tube(path, RingTube, s_White, 12, capped: false);
        // A collar where the ring meets the body.
        b.Transform = s_AlongZ;
        b.Cylinder(new Vector3(0f, RingRadius - RingTube, 0f), BodyRadius * 1.25f, RingTube * 2f, s_White, RoundSegments);
        return b.Build("pin ring");
    }

    /// <summary>The last half unit of a one-handle pin, ending in a dome at its far end (z = 0).</summary>
    private static Mesh MakeCap()
    {
        var b = new MeshBuilder { Transform = s_AlongZ };
        var steps = new List<LatheStep>();
        for (var i = 0; i <= CapRings; i++)
        {
            var angle = i * (MathF.PI / 2f) / CapRings;
            steps.Add(new LatheStep(BodyRadius * 1.1f * MathF.Sin(angle), BodyRadius * 1.1f * MathF.Cos(angle) * 0.9f, s_White));
        }

        steps.Add(new LatheStep(BodyRadius, -CapLength, s_White));
        b.Lathe(Vector3.Zero, RoundSegments, [.. steps]);
        return b.Build("pin cap");
    }
}
