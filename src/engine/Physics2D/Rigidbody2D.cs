using nkast.Aether.Physics2D.Dynamics;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>A 2D body that moves its scene object in the screen plane; its mass comes from its colliders' density.</summary>
public sealed partial class Rigidbody2D : Behaviour
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    private readonly List<Collider2D> m_Colliders = new();
    private RigidbodyType2D m_BodyType = RigidbodyType2D.Dynamic;
    private float m_LinearDamping;
    private float m_AngularDamping;
    private bool m_SleepingAllowed = true;
    private bool m_ContinuousCollision;
    private bool m_FixedRotation;
    private EngineVector m_Velocity;
    private float m_AngularVelocity;
    private PhysicsWorld2D? m_World;
    private BodyLink? m_Link;

    internal Body? Body => m_Link?.Body;

    public RigidbodyType2D BodyType
    {
        get => m_BodyType;
        set
        {
            m_BodyType = value;
            if (Body is { } body)
            {
                body.BodyType = PhysicsWorld2D.ToAether(value);
            }
        }
    }

    /// <summary>Units per second in the plane.</summary>
    public EngineVector Velocity
    {
        get => Body?.LinearVelocity.ToEngine() ?? m_Velocity;
        set
        {
            m_Velocity = value;
            if (Body is { } body)
            {
                body.LinearVelocity = value.ToAether();
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise as the camera sees it.</summary>
    public float AngularVelocity
    {
        get => Body is { } body ? body.AngularVelocity * DegreesPerRadian : m_AngularVelocity;
        set
        {
            m_AngularVelocity = value;
            if (Body is { } body)
            {
                body.AngularVelocity = value / DegreesPerRadian;
            }
        }
    }

    /// <summary>How fast a free slide slows by itself, per second.</summary>
    public float LinearDamping
    {
        get => m_LinearDamping;
        set { m_LinearDamping = value; if (Body is { } body) { body.LinearDamping = value; } }
    }

    /// <summary>How fast a free turn slows by itself, per second.</summary>
    public float AngularDamping
    {
        get => m_AngularDamping;
        set { m_AngularDamping = value; if (Body is { } body) { body.AngularDamping = value; } }
    }

    public bool SleepingAllowed
    {
        get => m_SleepingAllowed;
        set { m_SleepingAllowed = value; if (Body is { } body) { body.SleepingAllowed = value; } }
    }

    /// <summary>Checks the path between steps so that a fast body cannot pass through another moving one.</summary>
    public bool ContinuousCollision
    {
        get => m_ContinuousCollision;
        set { m_ContinuousCollision = value; if (Body is { } body) { body.IsBullet = value; } }
    }

    public bool FixedRotation
    {
        get => m_FixedRotation;
        set { m_FixedRotation = value; if (Body is { } body) { body.FixedRotation = value; } }
    }

    /// <summary>Total mass of the colliders on the body; 0 until it is enabled.</summary>
    public float Mass => Body?.Mass ?? 0f;

    /// <summary>Resistance to turning about the centre of mass.</summary>
    public float Inertia => Body is { } body ? body.Inertia - (body.Mass * body.LocalCenter.LengthSquared()) : 0f;

    /// <summary>The centre of mass in the world.</summary>
    public EngineVector WorldCenterOfMass => Body?.WorldCenter.ToEngine() ?? default;

    /// <summary>Where the body stands in the world plane.</summary>
    public EngineVector Position => Body?.Position.ToEngine() ?? new EngineVector(Transform.Position.X, Transform.Position.Y);

    /// <summary>The body's turn in degrees, counter-clockwise.</summary>
    public float Rotation => Body is { } body ? body.Rotation * DegreesPerRadian : BodyLink.AngleOf(Transform) * DegreesPerRadian;

    public bool IsAwake => Body?.Awake ?? false;
}
