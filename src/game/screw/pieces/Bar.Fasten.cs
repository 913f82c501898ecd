using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>How bolts hold a bar: one bolt by a hinge it swings on, two or more by fixing it in place, none lets it fall.</summary>
public sealed partial class Bar
{
    /// <summary>A bolt this close to a bar's hole goes through it.</summary>
    public const float HoldDistance = 0.15f;

    /// <summary>Turning damping of a bar that no bolt holds.</summary>
    public const float LooseAngularDamping = 0.3f;

    /// <summary>The least turning damping of a bar on one bolt.</summary>
    public const float MinHangingDamping = 2f;

    /// <summary>Scales the damping that lets a hanging bar settle in a swing or two.</summary>
    public const float HangingDampingFactor = 1.4f;

    /// <summary>A bar whose centre stands this close above its only bolt is balanced, and would sleep upright.</summary>
    public const float BalanceTolerance = 0.02f;

    /// <summary>The turn, in degrees a second, that tips a balanced bar off its top.</summary>
    public const float BalanceNudge = 3f;

    private HingeJoint2D? m_Hinge;

    /// <summary>The bolts that stand in this bar's holes now.</summary>
    public int CountHoldingBolts(IReadOnlyList<Bolt> bolts, out Bolt? first)
    {
        first = null;
        var count = 0;
        foreach (var bolt in bolts)
        {
            if (!bolt.SceneObject.ActiveInHierarchy || !GoesThrough(bolt))
            {
                continue;
            }

            first ??= bolt;
            count++;
        }

        return count;
    }

    /// <summary>Hangs, fixes or frees the bar by the bolts that stand in its holes.</summary>
    public void Fasten(IReadOnlyList<Bolt> bolts)
    {
        if (rigid2D is null)
        {
            return;
        }

        var count = CountHoldingBolts(bolts, out var pivot);
        m_Hinge ??= SceneObject.GetComponent<HingeJoint2D>() ?? SceneObject.AddComponent<HingeJoint2D>();
        m_Hinge.Enabled = false;
        if (count >= 2)
        {
            rigid2D.BodyType = RigidbodyType2D.Static;
            return;
        }

        var wasStatic = rigid2D.BodyType == RigidbodyType2D.Static;
        rigid2D.BodyType = RigidbodyType2D.Dynamic;
        if (wasStatic)
        {
            rigid2D.Velocity = Vector2.Zero;
            rigid2D.AngularVelocity = 0f;
        }

        if (count == 1)
        {
            var at = pivot!.Transform.Position;
            m_Hinge.Anchor = InBodyFrame(new Vector2(at.X, at.Y));
            m_Hinge.Enabled = true;
            rigid2D.AngularDamping = HangingDamping(new Vector2(at.X, at.Y));
            var reach = rigid2D.WorldCenterOfMass - new Vector2(at.X, at.Y);
            if (reach.Y > 0f && MathF.Abs(reach.X) < BalanceTolerance)
            {
                rigid2D.AngularVelocity = BalanceNudge;
            }
        }
        else
        {
            rigid2D.AngularDamping = LooseAngularDamping;
        }

        rigid2D.WakeUp();
    }

    /// <summary>Holds the bar still in place for the step while bolts are put back.</summary>
    public void Hold()
    {
        if (m_Hinge is not null)
        {
            m_Hinge.Enabled = false;
        }

        if (rigid2D is not null)
        {
            rigid2D.Velocity = Vector2.Zero;
            rigid2D.AngularVelocity = 0f;
            rigid2D.BodyType = RigidbodyType2D.Static;
        }
    }

    /// <summary>Whether the bolt stands in one of this bar's holes.</summary>
    public bool GoesThrough(Bolt bolt)
    {
        var at = bolt.Transform.Position;
        return HoleNear(new Vector2(at.X, at.Y), HoldDistance);
    }

    /// <summary>Whether one of the bar's holes lies within the distance of a point.</summary>
    public bool HoleNear(Vector2 point, float distance)
    {
        foreach (var hole in barHoles)
        {
            var h = hole.Transform.Position;
            if (Vector2.Distance(new Vector2(h.X, h.Y), point) <= distance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A world point in the body's own frame: moved and turned, never scaled, as the hinge reads its anchor.</summary>
    private Vector2 InBodyFrame(Vector2 world)
    {
        var right = Transform.Right;
        var angle = MathF.Atan2(right.Y, right.X);
        var from = world - new Vector2(Transform.Position.X, Transform.Position.Y);
        var (sin, cos) = MathF.SinCos(-angle);
        return new Vector2((from.X * cos) - (from.Y * sin), (from.X * sin) + (from.Y * cos));
    }

    /// <summary>Enough damping that the bar settles on its pin in a swing or two, from its mass and reach.</summary>
    private float HangingDamping(Vector2 pivot)
    {
        var m = rigid2D!.Mass;
        var inertia = rigid2D.Inertia;
        if (m <= 0f || inertia <= 0f)
        {
            return MinHangingDamping;
        }

        var gravity = PhysicsWorld2D.Of(SceneObject.Runtime).Gravity.Length();
        var d = Vector2.Distance(rigid2D.WorldCenterOfMass, pivot);
        return MathF.Max(MinHangingDamping, HangingDampingFactor * MathF.Sqrt(m * gravity * d * (inertia + (m * d * d))) / inertia);
    }
}
