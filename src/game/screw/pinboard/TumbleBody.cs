using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The body a dropped plate's mesh falls on with once it has left its plate: it keeps falling and tumbles end over end.</summary>
public sealed class TumbleBody : Behaviour
{
    /// <summary>Degrees a second of tumble that each unit of torque gives.</summary>
    public const float TurnPerTorque = 12f;

    /// <summary>Fallen this far past the ground, the mesh is out of sight and switches itself off.</summary>
    public const float GoneDistance = 12f;

    public bool isKinematic;
    public Vector3 velocity;

    /// <summary>Degrees a second about the x axis.</summary>
    public float tumble;
    public float gravity = 9.81f;
    private float m_Fallen;

    public void AddTorque(Vector3 torque) => tumble += torque.X * TurnPerTorque;

    protected override void Update()
    {
        if (isKinematic)
        {
            return;
        }

        var dt = GameTime.DeltaTime;
        velocity += new Vector3(0f, -gravity * dt, 0f);
        var step = velocity * dt;
        Transform.Position += step;
        Transform.Rotate(new Vector3(tumble * dt, 0f, 0f), worldSpace: true);
        m_Fallen += step.Length();
        if (m_Fallen > GoneDistance)
        {
            SceneObject.SetActive(false);
        }
    }
}
