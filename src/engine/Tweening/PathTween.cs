/*
 * Moves a transform along a polyline or curve so that equal steps of eased progress cover equal
 * distances. Begin puts the starting position in front of the points, then samples the path into a
 * table of running lengths. Each Render eases the fraction, has EvenParameter look that share of
 * the length up in the table, and passes the result to PointAt for the position. The points, kind,
 * space and resolution must be set before the first play, because the table is built once from
 * them. Reset empties the lists for reuse from the pool.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Moves a transform through a list of points at an even speed, optionally facing along the way.</summary>
internal sealed class PathTween : TweenCore
{
    /// <summary>Samples per segment used to measure the path's length.</summary>
    public const int DefaultResolution = 10;

    internal readonly List<Vector3> Points = new(8);
    internal PathKind Kind;
    internal bool Local;
    internal int Resolution = DefaultResolution;

    /// <summary>How far ahead, as a share of the path, the transform looks; 0 keeps its rotation.</summary>
    internal float LookAhead;

    private readonly List<Vector3> m_Nodes = new(10);
    /// <summary>
    /// Entry i holds the distance covered at parameter i / (count - 1), starting from 0 and never
    /// falling. Three points at resolution 10 give 4 nodes, 3 segments and 31 entries.
    /// </summary>
    private readonly List<float> m_Lengths = new(100);

    private Transform Transform => (Transform)Target!;

    internal override void Reset()
    {
        base.Reset();
        Points.Clear();
        Kind = PathKind.Linear;
        Local = false;
        Resolution = DefaultResolution;
        LookAhead = 0f;
        m_Nodes.Clear();
        m_Lengths.Clear();
    }

    protected override void Begin()
    {
        m_Nodes.Clear();
        // Read once, when the delay has passed. Rewinding does not read it again, so later passes
        // start from this same place.
        m_Nodes.Add(Local ? Transform.LocalPosition : Transform.Position);
        m_Nodes.AddRange(Points);
        m_Lengths.Clear();
        m_Lengths.Add(0f);
        // With no points this is 0, the table keeps its single entry, and the transform stays at
        // its start.
        var samples = (m_Nodes.Count - 1) * Resolution;
        var previous = m_Nodes[0];
        for (var i = 1; i <= samples; i++)
        {
            var point = PointAt((float)i / samples);
            m_Lengths.Add(m_Lengths[i - 1] + Vector3.Distance(previous, point));
            previous = point;
        }
    }

    protected override void Render(float fraction, int loop, bool forward)
    {
        var progress = Easing.Evaluate(Ease, fraction);
        var position = PointAt(EvenParameter(progress));
        if (Local)
        {
            Transform.LocalPosition = position;
        }
        else
        {
            Transform.Position = position;
        }

        // Near the end the point ahead is capped at the path's end and the direction shrinks to
        // zero. Normalizing that would give NaN, so the length test below leaves the last rotation
        // in place.
        if (LookAhead > 0f)
        {
            var direction = PointAt(EvenParameter(MathF.Min(1f, progress + LookAhead))) - position;
            if (direction.LengthSquared() > 1e-12f)
            {
                var rotation = Facing(Vector3.Normalize(direction));
                if (Local)
                {
                    Transform.LocalRotation = rotation;
                }
                else
                {
                    Transform.Rotation = rotation;
                }
            }
        }
    }

    // +Z turned to face the direction: yaw about Y, then pitch about X (positive pitch turns +Z down).
    private static Quaternion Facing(Vector3 d) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(d.X, d.Z), -MathF.Asin(Math.Clamp(d.Y, -1f, 1f)), 0f);

    // The curve parameter at which the given share of the path's length has been covered.
    private float EvenParameter(float share)
    {
        var count = m_Lengths.Count;
        if (count < 2 || m_Lengths[count - 1] <= 0f)
        {
            return share;
        }

        var wanted = share * m_Lengths[count - 1];
        // Binary search for the two neighbouring samples around the wanted length. For lengths 0,
        // 1, 4 and share 0.5, wanted is 2, lo ends at 1 and hi at 2, within is 1/3, and the result
        // is 1.33 / 2 = 0.67.
        var lo = 0;
        var hi = count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (m_Lengths[mid] < wanted)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        var span = m_Lengths[hi] - m_Lengths[lo];
        // Repeated points make samples of equal length, where dividing by the span would fail.
        var within = span > 0f ? (wanted - m_Lengths[lo]) / span : 0f;
        return (lo + within) / (count - 1);
    }

    private Vector3 PointAt(float t)
    {
        var segments = m_Nodes.Count - 1;
        if (segments <= 0)
        {
            return m_Nodes.Count == 1 ? m_Nodes[0] : Vector3.Zero;
        }

        // An ease that overshoots 0 to 1 is held at the path's ends here.
        var scaled = Math.Clamp(t, 0f, 1f) * segments;
        // At t = 1 the cast gives one segment too many; the cap keeps the last segment with u = 1,
        // its end node.
        var i = Math.Min((int)scaled, segments - 1);
        var u = scaled - i;
        var a = m_Nodes[i];
        var b = m_Nodes[i + 1];
        if (Kind == PathKind.Linear)
        {
            return Vector3.Lerp(a, b, u);
        }

        // The end segments lack a neighbour on one side, so one is made by carrying the segment
        // straight on by its own length.
        var before = i > 0 ? m_Nodes[i - 1] : a + (a - b);
        var after = i + 2 < m_Nodes.Count ? m_Nodes[i + 2] : b + (b - a);
        return CatmullRom(before, a, b, after, u);
    }

    /// <summary>
    /// Gives p1 at u = 0 and p2 at u = 1, so neighbouring segments meet at the nodes; p0 and p3
    /// only bend the curve.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
