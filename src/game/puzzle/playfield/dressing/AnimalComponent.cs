using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A background animal that now and then flies across the scene, from one side to the other.</summary>
public sealed class AnimalComponent : Behaviour
{
    public const string SPEED = "Speed";

    public const float WaitMin = 2f;
    public const float WaitMax = 8f;

    /// <summary>Flights start and end this far to the side.</summary>
    public const float SideX = 5f;
    public const float SpreadY = 3.5f;

    /// <summary>Animals fly in a plane this far behind the board.</summary>
    public const float FlightZ = 4f;
    public const float SpeedMin = 0.5f;
    public const float SpeedMax = 1f;
    public const float ScaleMin = 1f;
    public const float ScaleMax = 2f;

    /// <summary>A flight ends once the animal is this close to its target.</summary>
    public const float ArriveDistance = 0.1f;

    internal Animator? m_Anim;
    internal Vector3 m_SpawnPos;
    internal Vector3 m_TargetPos;
    internal float m_Speed;
    internal float m_Delta;
    internal float m_TimeCountDelay;
    internal float m_NextTimeStart;
    internal bool m_IsMoving;

    public bool IsMoving => m_IsMoving;

    /// <summary>How long the animal waits before its next flight.</summary>
    public float NextTimeStart => m_NextTimeStart;

    public Vector3 TargetPos => m_TargetPos;

    /// <summary>Starts a new wait of 2 to 8 s.</summary>
    public void OnInit()
    {
        m_NextTimeStart = GlobalRandom.Range(WaitMin, WaitMax);
        m_TimeCountDelay = 0f;
        m_IsMoving = false;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!m_IsMoving)
        {
            m_TimeCountDelay += deltaTime;
            if (m_TimeCountDelay >= m_NextTimeStart)
            {
                StartFlight();
            }

            return;
        }

        var position = Transform.LocalPosition;
        var toTarget = m_TargetPos - position;
        var distance = toTarget.Length();
        var step = m_Speed * deltaTime;
        Transform.LocalPosition = step >= distance ? m_TargetPos : position + (toTarget / distance * step);
        m_Delta = Vector3.Distance(Transform.LocalPosition, m_TargetPos);
        if (m_Delta < ArriveDistance)
        {
            OnInit();
        }
    }

    private void StartFlight()
    {
        var fromRight = GlobalRandom.Range(0, 2) == 1;
        m_SpawnPos = new Vector3(fromRight ? SideX : -SideX, GlobalRandom.Range(-SpreadY, SpreadY), FlightZ);
        m_TargetPos = new Vector3(-m_SpawnPos.X, GlobalRandom.Range(-SpreadY, SpreadY), FlightZ);
        m_Speed = GlobalRandom.Range(SpeedMin, SpeedMax);
        m_Anim?.SetFloat(SPEED, m_Speed);
        Transform.LocalPosition = m_SpawnPos;
        Transform.LocalScale = new Vector3(GlobalRandom.Range(ScaleMin, ScaleMax));
        var axis = fromRight ? Vector3.UnitZ : -Vector3.UnitZ;
        var angle = SignedAngle(m_TargetPos - m_SpawnPos, Vector3.UnitX, axis);
        Transform.LocalEulerAngles = new Vector3(fromRight ? 180f : 0f, 0f, angle);
        m_IsMoving = true;
    }

    /// <summary>The angle in degrees from <paramref name="from"/> to <paramref name="to"/>, positive when the turn is about <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var a = Vector3.Normalize(from);
        var b = Vector3.Normalize(to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f)) * (180f / MathF.PI);
        return Vector3.Dot(axis, Vector3.Cross(a, b)) < 0f ? -angle : angle;
    }
}
