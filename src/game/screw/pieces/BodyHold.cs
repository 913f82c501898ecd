using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>How pins hold a body through its holes: one by a hinge it swings on, two or more by fixing it in place, none lets it fall.</summary>
public static class BodyHold
{
    /// <summary>A pin this close to a body's hole goes through it.</summary>
    public const float HoldDistance = 0.15f;

    /// <summary>Turning damping of a body that no pin holds.</summary>
    public const float LooseAngularDamping = 0.3f;

    /// <summary>The least turning damping of a body on one pin.</summary>
    public const float MinHangingDamping = 2f;

    /// <summary>Scales the damping that lets a hanging body settle in a swing or two.</summary>
    public const float HangingDampingFactor = 1.4f;

    /// <summary>A body whose centre stands this close above its only pin is balanced, and would sleep upright.</summary>
    public const float BalanceTolerance = 0.02f;

    /// <summary>The turn, in degrees a second, that tips a balanced body off its top.</summary>
    public const float BalanceNudge = 3f;

    /// <summary>Hangs, fixes or frees the body by how many pins hold it; <paramref name="pivot"/> is the only one's point.</summary>
    public static void Apply(Rigidbody2D body, HingeJoint2D hinge, int count, Vector2 pivot)
    {
        hinge.Enabled = false;
        if (count >= 2)
        {
            body.BodyType = RigidbodyType2D.Static;
            return;
        }

        var wasStatic = body.BodyType == RigidbodyType2D.Static;
        body.BodyType = RigidbodyType2D.Dynamic;
        if (wasStatic)
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }

        if (count == 1)
        {
            hinge.Anchor = InBodyFrame(body.Transform, pivot);
            hinge.Enabled = true;
            body.AngularDamping = HangingDamping(body, pivot);
            var reach = body.WorldCenterOfMass - pivot;
            if (reach.Y * Math.Sign(Gravity(body).Y) < 0f && MathF.Abs(reach.X) < BalanceTolerance)
            {
                body.AngularVelocity = BalanceNudge;
            }
        }
        else
        {
            body.AngularDamping = LooseAngularDamping;
        }

        body.WakeUp();
    }

    /// <summary>A world point in the body's own frame: moved and turned, never scaled, as the hinge reads its anchor.</summary>
    public static Vector2 InBodyFrame(Transform transform, Vector2 world)
    {
        var right = transform.Right;
        var angle = MathF.Atan2(right.Y, right.X);
        var from = world - new Vector2(transform.Position.X, transform.Position.Y);
        var (sin, cos) = MathF.SinCos(-angle);
        return new Vector2((from.X * cos) - (from.Y * sin), (from.X * sin) + (from.Y * cos));
    }

    private static Vector2 Gravity(Rigidbody2D body) => PhysicsWorld2D.Of(body.SceneObject.Runtime).Gravity;

    /// <summary>Enough damping that the body settles on its pin in a swing or two, from its mass and reach.</summary>
    private static float HangingDamping(Rigidbody2D body, Vector2 pivot)
    {
        var m = body.Mass;
        var inertia = body.Inertia;
        if (m <= 0f || inertia <= 0f)
        {
            return MinHangingDamping;
        }

        var gravity = Gravity(body).Length();
        var d = Vector2.Distance(body.WorldCenterOfMass, pivot);
        return MathF.Max(MinHangingDamping, HangingDampingFactor * MathF.Sqrt(m * gravity * d * (inertia + (m * d * d))) / inertia);
    }
}
