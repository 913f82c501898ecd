using System.Collections;
using System.Numerics;
using Vexa.Engine;

/// <summary>Turns its object in steps of real time, so that it spins also while game time is stopped.</summary>
public sealed class AutoRotate : Behaviour
{
    private const float StepSeconds = 0.02f;
    private const float DegToRad = MathF.PI / 180f;

    internal Vector3 Direction = Vector3.UnitZ;

    /// <summary>Degrees per second.</summary>
    internal float Speed = 100f;

    private Routine? m_RotateCorou;

    protected override void OnEnable()
    {
        StopRoutine(m_RotateCorou);
        m_RotateCorou = StartRoutine(Spin());
    }

    protected override void OnDisable() => StopRoutine(m_RotateCorou);

    private IEnumerator Spin()
    {
        // The spin always runs about the backward axis; a scene's direction is not used.
        Direction = -Vector3.UnitZ;
        var wait = new WaitForSecondsRealtime(StepSeconds);
        while (true)
        {
            var turn = Quaternion.CreateFromAxisAngle(Direction, Speed * StepSeconds * DegToRad);
            Transform.LocalRotation = Quaternion.Concatenate(turn, Transform.LocalRotation);
            yield return wait;
        }
    }
}
