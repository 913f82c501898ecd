/*
 * Wraps a builder in a named template. The builder makes a root with two sibling children, a
 * camera-facing sprite and a looping emitter, and puts BaseParticleProgress on that root, so
 * moving the root carries both.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>The gift-progress particle: a bright sparkle with a short glittering trail, flying in the world from a tile to the progress button.</summary>
internal static class ProgressParticleView
{
    private const float SparkleScale = 0.55f;
    private const int SparkleOrder = 60;

    /// <summary>The trail: small sparkles left behind, shrinking and fading as they go.</summary>
    private const float TrailRate = 90f;
    /// <summary>
    /// At 90 sparkles a second living at most 0.35 seconds, about 32 are alive at once, so this cap
    /// is not reached unless rate times life grows past 48.
    /// </summary>
    private const int TrailMax = 48;
    private const float TrailLife = 0.35f;

    public static Template Template(string name) => new(name, Build);

    private static SceneObject Build(Transform? parent)
    {
        var root = new SceneObject("Progress Particle", parent);
        var facing = new SceneObject("Sparkle", root.Transform);
        facing.AddComponent<FacesMainCamera>();
        // Scales the sprite's own object, not the root, so the trail's sizes stay unaffected.
        facing.Transform.LocalScale = new System.Numerics.Vector3(SparkleScale);
        var sparkle = facing.AddComponent<SpriteRenderer>();
        sparkle.Sprite = EffectArt.Sparkle;
        sparkle.SortingOrder = SparkleOrder;
        var trail = new SceneObject("Trail", root.Transform).AddComponent<ParticleEmitter>();
        trail.Sprite = EffectArt.Sparkle;
        // Emitted sparkles stay put in the world; in local space they would travel with the root
        // and leave no trail.
        trail.SimulationSpace = SimulationSpace.World;
        trail.Looping = true;
        trail.Duration = 1f;
        trail.RateOverTime = TrailRate;
        trail.MaxParticles = TrailMax;
        trail.StartLifetime = new FloatRange(TrailLife * 0.7f, TrailLife);
        trail.StartSpeed = new FloatRange(0f, 0.3f);
        trail.StartSize = new FloatRange(0.12f, 0.26f);
        trail.StartRotation = new FloatRange(0f, 360f);
        trail.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
        trail.SizeOverLifetime = new FloatRange(1f, 0.1f);
        trail.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        // Order 59 against 60 keeps the trail beneath the sparkle.
        trail.SortingOrder = SparkleOrder - 1;
        root.AddComponent<BaseParticleProgress>();
        return root;
    }
}
