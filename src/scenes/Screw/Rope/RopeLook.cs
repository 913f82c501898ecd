using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Dresses a rope's plain line as braided rope: a dark rim under it and slanted strands laid end to end along it, kept on its ends.</summary>
internal sealed class RopeLook : Behaviour
{
    internal required LineRenderer m_Line;
    internal required LineRenderer m_Rim;

    private readonly List<SceneObject> m_Twists = new();
    private int m_Seen = -1;
    private bool m_Shown = true;

    protected override void LateUpdate()
    {
        var on = m_Line.Enabled && m_Line.Points.Count == 2;
        if (on == m_Shown && (!on || m_Line.Version == m_Seen))
        {
            return;
        }

        m_Shown = on;
        m_Seen = m_Line.Version;
        m_Rim.Enabled = on;
        if (!on)
        {
            Show(0);
            return;
        }

        var a = m_Line.WorldPoint(0);
        var b = m_Line.WorldPoint(1);
        m_Rim.SetPoints([a, b]);
        var along = b - a;
        var length = along.Length();
        var count = (int)(length / RopeArt.TwistLength);
        if (count == 0)
        {
            Show(0);
            return;
        }

        // The strands share the rope's length evenly, so that both ends finish on a whole strand.
        var step = along / count;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
        var stretch = length / count / RopeArt.TwistLength;
        for (var i = 0; i < count; i++)
        {
            var twist = Twist(i).Transform;
            twist.Position = a + step * (i + 0.5f);
            twist.Rotation = turn;
            twist.LocalScale = new Vector3(stretch, 1f, 1f);
        }

        Show(count);
    }

    private SceneObject Twist(int i)
    {
        while (m_Twists.Count <= i)
        {
            m_Twists.Add(RopeTemplates.Picture(Transform, "Twist", RopeArt.Twist, RopeTemplates.TwistOrder));
        }

        return m_Twists[i];
    }

    private void Show(int count)
    {
        for (var i = 0; i < m_Twists.Count; i++)
        {
            m_Twists[i].SetActive(i < count);
        }
    }
}
