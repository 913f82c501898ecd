using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>Pushes, jumps and rest, and the body's place in the world while it is enabled.</summary>
public sealed partial class Rigidbody2D
{
    /// <summary>Pushes at the centre of mass for the next step, in newtons.</summary>
    public void AddForce(EngineVector force) => Body?.ApplyForce(force.ToAether());

    /// <summary>A sudden push at the centre of mass that changes the speed at once.</summary>
    public void AddImpulse(EngineVector impulse) => Body?.ApplyLinearImpulse(impulse.ToAether());

    /// <summary>Jumps the body and its object to a place and turn (degrees), keeping its speed.</summary>
    public void Teleport(EngineVector position, float rotation)
    {
        var z = Transform.Position.Z;
        Transform.Position = new System.Numerics.Vector3(position.X, position.Y, z);
        Transform.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, rotation / DegreesPerRadian);
        m_Link?.Teleport();
    }

    public void Sleep()
    {
        if (Body is { } body)
        {
            body.Awake = false;
        }
    }

    public void WakeUp()
    {
        if (Body is { } body)
        {
            body.Awake = true;
        }
    }

    protected internal override void OnEnable()
    {
        m_World = PhysicsWorld2D.Of(SceneObject.Runtime);

        // Colliders already standing on fixed bodies of their own move onto this body.
        SceneObject.GetComponents(m_Colliders);
        foreach (var collider in m_Colliders)
        {
            collider.Detach();
        }

        var body = m_World.CreateBody(Transform, m_BodyType, out var link);
        m_Link = link;
        body.Tag = this;
        body.LinearDamping = m_LinearDamping;
        body.AngularDamping = m_AngularDamping;
        body.SleepingAllowed = m_SleepingAllowed;
        body.IsBullet = m_ContinuousCollision;
        body.FixedRotation = m_FixedRotation;
        body.LinearVelocity = m_Velocity.ToAether();
        body.AngularVelocity = m_AngularVelocity / DegreesPerRadian;
        foreach (var collider in m_Colliders)
        {
            collider.Attach();
        }
    }

    protected internal override void OnDisable()
    {
        if (m_World is null || m_Link is null)
        {
            return;
        }

        m_Velocity = Velocity;
        m_AngularVelocity = AngularVelocity;
        SceneObject.GetComponents(m_Colliders);
        foreach (var collider in m_Colliders)
        {
            collider.Detach();
        }

        m_World.RemoveBody(m_Link);
        m_Link = null;
        foreach (var collider in m_Colliders)
        {
            // A collider that stays on stands on a fixed body of its own, as one without a body does.
            if (collider.IsActiveAndEnabled)
            {
                collider.Attach();
            }
        }
    }
}
