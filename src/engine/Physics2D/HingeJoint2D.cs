using nkast.Aether.Physics2D.Dynamics.Joints;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>Pins its object's body at one point to another body or to the world, leaving it free to turn about that point.</summary>
public sealed class HingeJoint2D : Behaviour
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    private EngineVector m_Anchor;
    private Rigidbody2D? m_ConnectedBody;
    private EngineVector m_ConnectedAnchor;
    private PhysicsWorld2D? m_World;
    private RevoluteJoint? m_Joint;

    /// <summary>The pin in this object's own plane.</summary>
    public EngineVector Anchor
    {
        get => m_Anchor;
        set { m_Anchor = value; Reconnect(); }
    }

    /// <summary>The body the pin holds to; null pins to the world at <see cref="ConnectedAnchor"/>.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => m_ConnectedBody;
        set { m_ConnectedBody = value; Reconnect(); }
    }

    /// <summary>Where the pin sits in the world when no body is connected; found from the anchor when the joint is made.</summary>
    public EngineVector ConnectedAnchor => m_ConnectedAnchor;

    /// <summary>True while the joint holds in the world.</summary>
    public bool IsConnected => m_Joint is { World: not null };

    /// <summary>The turn since the joint was made, in degrees.</summary>
    public float JointAngle => IsConnected ? m_Joint!.JointAngle * DegreesPerRadian : 0f;

    /// <summary>Degrees per second about the pin.</summary>
    public float JointSpeed => IsConnected ? m_Joint!.JointSpeed * DegreesPerRadian : 0f;

    protected internal override void OnEnable()
    {
        m_World = PhysicsWorld2D.Of(SceneObject.Runtime);
        Connect();
    }

    // The body may come after the joint on the object, or be switched off and on; the joint follows before each step.
    protected internal override void FixedUpdate()
    {
        if (!IsConnected)
        {
            Connect();
        }
    }

    protected internal override void OnDisable() => Disconnect();

    private void Reconnect()
    {
        if (IsActiveAndEnabled && m_World is not null)
        {
            Disconnect();
            Connect();
        }
    }

    private void Connect()
    {
        if (m_World is null || GetComponent<Rigidbody2D>()?.Body is not { } body)
        {
            return;
        }

        var other = m_ConnectedBody is null ? m_World.Ground : m_ConnectedBody.Body;
        if (other is null || other == body)
        {
            return;
        }

        var anchor = body.GetWorldPoint(m_Anchor.ToAether());
        m_ConnectedAnchor = anchor.ToEngine();
        m_Joint = new RevoluteJoint(body, other, anchor, true);
        m_World.AddJoint(m_Joint);
        body.Awake = true;
    }

    private void Disconnect()
    {
        if (m_Joint is not null && m_World is not null)
        {
            m_World.RemoveJoint(m_Joint);
            m_Joint.BodyA.Awake = true;
        }

        m_Joint = null;
    }
}
