using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>Spins a coin's face about its upright axis while it flies, each coin a little behind the one before.</summary>
internal sealed class CoinSpin : Behaviour
{
    /// <summary>Turns per second, and the share of a turn between neighbouring coins.</summary>
    private const float TurnsPerSecond = 1.6f;
    public const float PhaseStep = 0.13f;

    /// <summary>The face never shows fully edge-on, so that a coin never vanishes mid-flight.</summary>
    private const float ThinnestFace = 0.25f;

    internal float m_Phase;

    protected override void LateUpdate()
    {
        // The turns are counted in double and cut to one turn, so that a long run keeps its precision.
        var turn = (float)((SceneObject.Runtime.Time.UnscaledTime * TurnsPerSecond + m_Phase) % 1.0) * MathF.Tau;
        Transform.LocalScale = new Vector3(MathF.Max(ThinnestFace, MathF.Abs(MathF.Cos(turn))), 1f, 1f);
    }
}
