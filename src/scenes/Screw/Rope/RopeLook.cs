using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Dresses a rope's plain line as braided rope: a dark rim under it and two rows of twists over it, kept on its ends.</summary>
internal sealed class RopeLook : Behaviour
{
    /// <summary>One twist of the braid every this many world units.</summary>
    private const float TwistLength = 0.16f;

    /// <summary>How far across the body a twist reaches, as a share of its half width.</summary>
    private const float TwistReach = 0.55f;

    internal required LineRenderer m_Line;
    internal required LineRenderer m_Rim;
    internal required LineRenderer m_Light;
    internal required LineRenderer m_Dark;

    private int m_Seen = -1;
    private readonly List<Vector3> m_Points = new();

    protected override void LateUpdate()
    {
        var on = m_Line.Enabled && m_Line.Points.Count == 2;
        m_Rim.Enabled = m_Light.Enabled = m_Dark.Enabled = on;
        if (!on || m_Line.Version == m_Seen)
        {
            return;
        }

        m_Seen = m_Line.Version;
        var a = m_Line.WorldPoint(0);
        var b = m_Line.WorldPoint(1);
        m_Rim.SetPoints([a, b]);
        Twists(m_Light, a, b, 0f);
        Twists(m_Dark, a, b, 0.5f);
    }

    /// <summary>A zigzag across the body, starting a share of a twist along, so that the two rows interleave.</summary>
    private void Twists(LineRenderer twists, Vector3 a, Vector3 b, float phase)
    {
        var along = b - a;
        var length = along.Length();
        m_Points.Clear();
        if (length < TwistLength)
        {
            m_Points.Add(a);
            m_Points.Add(b);
        }
        else
        {
            var dir = along / length;
            var side = new Vector3(-dir.Y, dir.X, 0f) * (m_Line.Width * 0.5f * TwistReach);
            var count = (int)(length / TwistLength);
            for (var i = 0; i <= count; i++)
            {
                var t = MathF.Min(length, (i + phase) * TwistLength);
                m_Points.Add(a + dir * t + (i % 2 == 0 ? side : -side));
            }
        }

        twists.SetPoints(m_Points.ToArray());
    }
}
