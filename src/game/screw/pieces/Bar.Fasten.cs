using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>How bolts hold a bar: one bolt by a hinge it swings on, two or more by fixing it in place, none lets it fall.</summary>
public sealed partial class Bar
{
    /// <summary>A bolt this close to a bar's hole goes through it.</summary>
    public const float HoldDistance = BodyHold.HoldDistance;

    /// <summary>Turning damping of a bar that no bolt holds.</summary>
    public const float LooseAngularDamping = BodyHold.LooseAngularDamping;

    /// <summary>The least turning damping of a bar on one bolt.</summary>
    public const float MinHangingDamping = BodyHold.MinHangingDamping;

    /// <summary>Scales the damping that lets a hanging bar settle in a swing or two.</summary>
    public const float HangingDampingFactor = BodyHold.HangingDampingFactor;

    /// <summary>A bar whose centre stands this close above its only bolt is balanced, and would sleep upright.</summary>
    public const float BalanceTolerance = BodyHold.BalanceTolerance;

    /// <summary>The turn, in degrees a second, that tips a balanced bar off its top.</summary>
    public const float BalanceNudge = BodyHold.BalanceNudge;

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
        var at = pivot?.Transform.Position ?? Vector3.Zero;
        BodyHold.Apply(rigid2D, m_Hinge, count, new Vector2(at.X, at.Y));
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
}
