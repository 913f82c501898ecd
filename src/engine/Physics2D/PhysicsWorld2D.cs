using nkast.Aether.Physics2D.Dynamics;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>The 2D physics world of one runtime, stepped once per physics step of the frame.</summary>
public sealed partial class PhysicsWorld2D : IFrameSystem
{
    /// <summary>Velocity passes of the solver per step; fewer let stacked bars sag.</summary>
    public const int VelocityIterations = 8;

    /// <summary>Position passes of the solver per step.</summary>
    public const int PositionIterations = 3;

    /// <summary>Pull of the world, in units per second squared, until a game sets its own.</summary>
    public static readonly EngineVector DefaultGravity = new(0f, -9.81f);

    private readonly World m_World;
    private readonly List<BodyLink> m_Links = new();
    private readonly List<Collider2D> m_Colliders = new();
    private Body? m_Ground;

    private PhysicsWorld2D()
    {
        m_World = new World(DefaultGravity.ToAether());
        m_World.ContactManager.ContactFilter = AllowsContact;
        for (var i = 0; i < m_CollidesWith.Length; i++)
        {
            m_CollidesWith[i] = LayerMask.Everything;
        }
    }

    /// <summary>The world of a runtime, made and hooked into its physics step on first use.</summary>
    public static PhysicsWorld2D Of(Runtime runtime)
    {
        var world = runtime.GetService<PhysicsWorld2D>();
        if (world is null)
        {
            world = new PhysicsWorld2D();
            runtime.SetService(world);
            runtime.AddSystem(FrameStage.PhysicsStep, world);
        }

        return world;
    }

    public EngineVector Gravity
    {
        get => m_World.Gravity.ToEngine();
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Gravity must be finite");
            }

            m_World.Gravity = value.ToAether();
            WakeAll();
        }
    }

    /// <summary>Bodies in the world, tied to scene objects or standing for colliders without one.</summary>
    public int BodyCount => m_Links.Count;

    /// <summary>Steps the world by one physics step; the frame loop calls this.</summary>
    public void Tick(Runtime runtime) => Step(FrameClock.FixedStep);

    /// <summary>Moves bodies that code moved, advances the world, then moves objects to their bodies and tells of contacts.</summary>
    public void Step(float seconds)
    {
        for (var i = 0; i < m_Links.Count; i++)
        {
            m_Links[i].PushIfMoved();
        }

        for (var i = 0; i < m_Colliders.Count; i++)
        {
            m_Colliders[i].RefreshLayerIfChanged();
        }

        var iterations = new SolverIterations
        {
            VelocityIterations = VelocityIterations,
            PositionIterations = PositionIterations,
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
        };
        m_World.Step(seconds, ref iterations);

        for (var i = 0; i < m_Links.Count; i++)
        {
            m_Links[i].Pull();
        }

        DispatchContacts();
    }

    internal Body CreateBody(Transform transform, RigidbodyType2D type, out BodyLink link)
    {
        var position = transform.Position;
        var body = m_World.CreateBody(new EngineVector(position.X, position.Y).ToAether(), BodyLink.AngleOf(transform), ToAether(type));
        link = new BodyLink(transform, body);
        link.Teleport();
        m_Links.Add(link);
        return body;
    }

    internal void RemoveBody(BodyLink link)
    {
        m_Links.Remove(link);
        m_World.Remove(link.Body);
    }

    /// <summary>A fixed body at the origin that world-pinned joints hold to.</summary>
    internal Body Ground => m_Ground ??= m_World.CreateBody(default, 0f, BodyType.Static);

    internal void AddJoint(nkast.Aether.Physics2D.Dynamics.Joints.Joint joint) => m_World.Add(joint);

    internal void RemoveJoint(nkast.Aether.Physics2D.Dynamics.Joints.Joint joint)
    {
        if (joint.World == m_World)
        {
            m_World.Remove(joint);
        }
    }

    internal void Register(Collider2D collider) => m_Colliders.Add(collider);

    internal void Unregister(Collider2D collider) => m_Colliders.Remove(collider);

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Static => BodyType.Static,
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        _ => BodyType.Dynamic,
    };

    private void WakeAll()
    {
        for (var i = 0; i < m_Links.Count; i++)
        {
            if (m_Links[i].Body.BodyType != BodyType.Static)
            {
                m_Links[i].Body.Awake = true;
            }
        }
    }
}
