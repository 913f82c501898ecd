using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Breathes its object's size a little, on real time, so a marker draws the eye without moving.</summary>
internal sealed class ScrewPulse : Behaviour
{
    internal float m_Period = 1f;
    internal float m_Depth = 0.06f;
    private double m_Started;

    protected override void OnEnable() => m_Started = SceneObject.Runtime.Time.UnscaledTime;

    protected override void Update()
    {
        var t = (float)(SceneObject.Runtime.Time.UnscaledTime - m_Started);
        Transform.LocalScale = new Vector3(1f + m_Depth * MathF.Sin(MathF.Tau * t / m_Period));
    }
}
