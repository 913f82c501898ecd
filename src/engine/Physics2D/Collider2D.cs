using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>A 2D shape that takes part in physics on its object's body, or on a fixed body of its own when the object has none.</summary>
public abstract partial class Collider2D : Behaviour
{
    /// <summary>Grip of a surface until set otherwise.</summary>
    public const float DefaultFriction = 0.2f;

    private static long s_NextOrder;

    private EngineVector m_Offset;
    private float m_Density = 1f;
    private float m_Friction = DefaultFriction;
    private float m_Restitution;
    private bool m_IsTrigger;
    private PhysicsWorld2D? m_World;
    private BodyLink? m_OwnBody;
    private int m_AppliedLayer = -1;

    /// <summary>A number that orders colliders by when they were made, for pairs that do not depend on memory addresses.</summary>
    internal long InstanceOrder { get; } = Interlocked.Increment(ref s_NextOrder);

    internal Fixture? Fixture { get; private set; }

    /// <summary>The body that carries this collider, or null while it stands on a fixed body of its own.</summary>
    public Rigidbody2D? AttachedRigidbody { get; private set; }

    /// <summary>Centre of the shape in the object's own plane.</summary>
    public EngineVector Offset
    {
        get => m_Offset;
        set { m_Offset = value; Rebuild(); }
    }

    /// <summary>Mass per unit of area; the body's mass comes from it.</summary>
    public float Density
    {
        get => m_Density;
        set { m_Density = value; Rebuild(); }
    }

    public float Friction
    {
        get => m_Friction;
        set { m_Friction = value; if (Fixture is not null) { Fixture.Friction = value; } }
    }

    /// <summary>Bounce: 0 keeps none of the speed into a contact, 1 keeps all of it.</summary>
    public float Restitution
    {
        get => m_Restitution;
        set { m_Restitution = value; if (Fixture is not null) { Fixture.Restitution = value; } }
    }

    /// <summary>A trigger pushes nothing; it only tells of what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get => m_IsTrigger;
        set { m_IsTrigger = value; if (Fixture is not null) { Fixture.IsSensor = value; } }
    }

    /// <summary>Whether the point lies inside the shape as it stands now.</summary>
    public bool OverlapPoint(EngineVector point)
    {
        var at = point.ToAether();
        return Fixture is not null && Fixture.TestPoint(ref at);
    }

    /// <summary>The shape in the body's frame, scaled by the object's scale in the plane.</summary>
    private protected abstract Shape BuildShape(EngineVector scale, float density);

    protected internal override void OnEnable()
    {
        m_World = PhysicsWorld2D.Of(SceneObject.Runtime);
        m_World.Register(this);
        Attach();
    }

    protected internal override void OnDisable()
    {
        Detach();
        m_World?.Unregister(this);
    }

    protected internal override void OnDestroy() => m_World?.Forget(this);

    /// <summary>Makes the shape again after its size or place changed.</summary>
    private protected void Rebuild()
    {
        if (Fixture is null)
        {
            return;
        }

        Detach();
        Attach();
    }

    /// <summary>Puts the fixture on the object's body, or on a fixed body of its own.</summary>
    internal void Attach()
    {
        if (m_World is null || Fixture is not null || !IsActiveAndEnabled)
        {
            return;
        }

        var rigidbody = GetComponent<Rigidbody2D>();
        Body body;
        if (rigidbody is { Body: { } carried })
        {
            AttachedRigidbody = rigidbody;
            body = carried;
        }
        else
        {
            body = m_World.CreateBody(Transform, RigidbodyType2D.Static, out var own);
            m_OwnBody = own;
        }

        var scale = Transform.LossyScale;
        var fixture = body.CreateFixture(BuildShape(new EngineVector(MathF.Abs(scale.X), MathF.Abs(scale.Y)), m_Density));
        fixture.Tag = this;
        fixture.Friction = m_Friction;
        fixture.Restitution = m_Restitution;
        fixture.IsSensor = m_IsTrigger;
        Fixture = fixture;
        m_AppliedLayer = -1;
        RefreshLayerIfChanged();
        m_World.Hook(fixture);
    }

    internal void Detach()
    {
        if (Fixture is null || m_World is null)
        {
            return;
        }

        var fixture = Fixture;
        Fixture = null;
        m_World.Unhook(fixture);
        if (m_OwnBody is not null)
        {
            m_World.RemoveBody(m_OwnBody);
            m_OwnBody = null;
        }
        else if (fixture.Body?.World is not null)
        {
            fixture.Body.Remove(fixture);
        }

        AttachedRigidbody = null;
    }

    internal void RefreshLayerIfChanged()
    {
        if (Fixture is not null && SceneObject.Layer != m_AppliedLayer)
        {
            ApplyFilter();
        }
    }

    internal void ApplyFilter()
    {
        if (Fixture is null || m_World is null)
        {
            return;
        }

        m_AppliedLayer = SceneObject.Layer;
        Fixture.CollisionCategories = (Category)(1 << m_AppliedLayer);
        Fixture.CollidesWith = (Category)m_World.CollisionMaskOf(m_AppliedLayer);
    }

    /// <summary>Makes the contacts of this collider ask the world's filter again.</summary>
    internal void Refilter()
    {
        if (Fixture is null)
        {
            return;
        }

        // A change of the mask is what makes the library filter existing contacts again.
        var mask = Fixture.CollidesWith;
        Fixture.CollidesWith = Category.None;
        Fixture.CollidesWith = mask;
    }
}
