using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Vexa.Engine;

/// <summary>A physics body tied to a scene object's transform: code moves teleport it, and steps move the object.</summary>
internal sealed class BodyLink
{
    private int m_SyncedVersion = -1;

    public BodyLink(Transform transform, Body body)
    {
        Transform = transform;
        Body = body;
    }

    public Transform Transform { get; }

    public Body Body { get; }

    /// <summary>Where the object stood, in the world, when the body last matched it.</summary>
    private Vector3 m_SyncedPosition;
    private Quaternion m_SyncedRotation;

    /// <summary>Moves the body to where code put the object since the last step, itself or by moving a parent; a jump, not a slide.</summary>
    public void PushIfMoved()
    {
        if (Transform.Version == m_SyncedVersion && Transform.Position == m_SyncedPosition && Transform.Rotation == m_SyncedRotation)
        {
            return;
        }

        Teleport();
    }

    private void Synced()
    {
        m_SyncedVersion = Transform.Version;
        m_SyncedPosition = Transform.Position;
        m_SyncedRotation = Transform.Rotation;
    }

    public void Teleport()
    {
        var position = Transform.Position;
        Body.SetTransform(new System.Numerics.Vector2(position.X, position.Y).ToAether(), AngleOf(Transform));
        Body.Awake = Body.BodyType != BodyType.Static;
        Synced();
    }

    /// <summary>Puts the object where the step left the body, keeping its depth.</summary>
    public void Pull()
    {
        if (Body.BodyType == BodyType.Static)
        {
            Synced();
            return;
        }

        var at = Body.Position;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(at.X, at.Y, z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation);
        Synced();
    }

    /// <summary>The turn of the object in the screen plane, in radians counter-clockwise.</summary>
    public static float AngleOf(Transform transform)
    {
        var right = transform.Right;
        return MathF.Atan2(right.Y, right.X);
    }
}
