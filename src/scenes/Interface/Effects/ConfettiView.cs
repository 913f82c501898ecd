using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>The confetti over the interface: bursts of paper pieces thrown up from random places of the upper screen, fluttering down as they fade.</summary>
internal static class ConfettiView
{
    public const int Bursts = 5;

    /// <summary>The area the bursts stand in, from the screen's middle, and how far apart they keep.</summary>
    private static readonly Vector2 s_AreaX = new(-380f, 380f);
    private static readonly Vector2 s_AreaY = new(-100f, 600f);
    private const float Apart = 200f;

    /// <summary>One burst: this many pieces, thrown this fast (pixels per second) in a wide cone, slowed by the air and pulled down.</summary>
    private const int Pieces = 60;
    private const float SpeedMin = 900f;
    private const float SpeedMax = 1900f;
    private const float ConeAngle = 70f;
    private const float AirDrag = 1.9f;
    private const float Fall = 70f;
    private const float LifeMin = 1.8f;
    private const float LifeMax = 2.6f;
    private const float SizeMin = 36f;
    private const float SizeMax = 62f;

    /// <summary>A confetti group of <see cref="Bursts"/> bursts under the parent, stretched over it.</summary>
    public static ConfettiGroup Build(Transform parent)
    {
        var root = (RectTransform)new SceneObject("Confetti", parent, rect: true).Transform;
        root.Stretch();
        var group = root.SceneObject.AddComponent<ConfettiGroup>();
        group.areaX = s_AreaX;
        group.areaY = s_AreaY;
        group.radiusNoOverlap = Apart;
        for (var i = 0; i < Bursts; i++)
        {
            Burst(root, "Burst " + i);
        }

        return group;
    }

    /// <summary>One burst of paper, still until it is played; its pictures live in the interface.</summary>
    public static ParticleEmitter Burst(Transform parent, string name)
    {
        var rect = (RectTransform)new SceneObject(name, parent, rect: true).Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Vector2.Zero;
        var emitter = rect.SceneObject.AddComponent<ParticleEmitter>();
        emitter.Enabled = false;
        emitter.PlayOnAwake = false;
        emitter.Looping = false;
        emitter.Duration = 0.1f;
        emitter.RateOverTime = 0f;
        emitter.MaxParticles = Pieces;
        emitter.Bursts.Add(new ParticleBurst(0f, Pieces));
        emitter.Shape = new EmitterShape { Kind = EmitterShapeKind.Cone, Radius = 20f, Angle = ConeAngle };
        emitter.StartSpeed = new FloatRange(SpeedMin, SpeedMax);
        emitter.StartLifetime = new FloatRange(LifeMin, LifeMax);
        emitter.StartSize = new FloatRange(SizeMin, SizeMax);
        emitter.StartRotation = new FloatRange(0f, 360f);
        emitter.GravityModifier = Fall;
        emitter.Drag = AirDrag;
        emitter.SizeOverLifetime = new FloatRange(1f, 0.8f);
        rect.SceneObject.AddComponent(new InterfaceParticles
        {
            m_Emitter = emitter,
            m_Pieces = EffectArt.ConfettiPieces,
            m_Colours = EffectArt.ConfettiColours,
        });
        return emitter;
    }
}
