using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The board's short effects, each a particle emitter or three: a target's two win bursts, the hint aura and the leaves a tap shakes loose.</summary>
/// <remarks>The game sets their colours as it plays them: the target's water, the hint's colour, the theme's leaves.</remarks>
public static class BoardEffects
{
    /// <summary>How far the bursts throw upwards, and how hard they fall back.</summary>
    private const float SplashSpeedMin = 1.4f;
    private const float SplashSpeedMax = 2.4f;
    private const float SplashGravity = 0.45f;
    private const int SplashDrops = 22;
    private const int Stars = 12;
    private const float StarHeight = 0.45f;

    /// <summary>The aura: a ring that swells from the tile's middle every so often, specks rising through it and glints on its rim.</summary>
    private const float AuraPulse = 0.7f;
    private const float AuraRingSize = 1.05f;
    private const float AuraLift = 0.06f;

    /// <summary>What glows by its own light: the aura's ring and glints.</summary>
    private static readonly Material s_Glow = new("glow") { Name = "glow" };

    /// <summary>The leaves: how many, how fast and how far apart they start.</summary>
    private const int LeafCount = 14;
    private const float LeafSpread = 0.25f;

    /// <summary>Win burst 0: drops of the target's water thrown up around the tree and falling back, fading as they land.</summary>
    public static ParticleEmitter Splash(Transform parent) => Emitter(parent, "Win Splash", e =>
    {
        e.Mesh = EffectMeshes.Drop();
        e.Duration = 1f;
        e.StartLifetime = new FloatRange(0.7f, 1f);
        e.StartSpeed = new FloatRange(SplashSpeedMin, SplashSpeedMax);
        e.StartSize = new FloatRange(0.045f, 0.085f);
        e.GravityModifier = SplashGravity;
        e.Shape = new EmitterShape { Kind = EmitterShapeKind.Cone, Radius = 0.2f, Angle = 35f };
        e.SizeOverLifetime = new FloatRange(1f, 0.4f);
        e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        e.Bursts.Add(new ParticleBurst(0f, SplashDrops));
    });

    /// <summary>Win burst 1: stars flung out in a ring at the tree's crown, spinning as they fade.</summary>
    public static ParticleEmitter StarRing(Transform parent) => Emitter(parent, "Win Stars", e =>
    {
        e.Mesh = EffectMeshes.Star();
        e.Transform.LocalPosition = Vector3.UnitY * StarHeight;
        e.Duration = 1f;
        e.StartLifetime = new FloatRange(0.6f, 0.9f);
        e.StartSpeed = new FloatRange(0.8f, 1.3f);
        e.StartSize = new FloatRange(0.09f, 0.14f);
        e.StartRotation = new FloatRange(0f, 360f);
        e.GravityModifier = 0.05f;
        e.Shape = new EmitterShape { Kind = EmitterShapeKind.Cone, Radius = 0.05f, Angle = 80f };
        e.SizeOverLifetime = new FloatRange(1f, 0.2f);
        e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        e.Bursts.Add(new ParticleBurst(0f, Stars));
    });

    /// <summary>The hint aura's three emitters: the swelling ring, the rising specks and the glints.</summary>
    public static ParticleEmitter[] Aura(Transform parent) =>
    [
        Emitter(parent, "Aura Ring", e =>
        {
            e.Mesh = EffectMeshes.Ring();
            e.Material = s_Glow;
            e.Transform.LocalPosition = Vector3.UnitY * AuraLift;
            e.Duration = AuraPulse;
            e.RateOverTime = 0f;
            e.StartLifetime = AuraPulse * 1.6f;
            e.StartSpeed = 0f;
            e.StartSize = AuraRingSize;
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
            e.SizeOverLifetime = new FloatRange(0.5f, 1.05f);
            e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
            e.Bursts.Add(new ParticleBurst(0f, 1));
        }),
        Emitter(parent, "Aura Specks", e =>
        {
            e.Mesh = EffectMeshes.Drop();
            e.Duration = 1f;
            e.RateOverTime = 9f;
            e.StartLifetime = new FloatRange(0.8f, 1.3f);
            e.StartSpeed = new FloatRange(0.25f, 0.5f);
            e.StartSize = new FloatRange(0.035f, 0.06f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Box, BoxSize = new Vector3(0.8f, 0.05f, 0.8f) };
            e.SizeOverLifetime = new FloatRange(1f, 0.3f);
            e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        }),
        Emitter(parent, "Aura Glints", e =>
        {
            e.Mesh = EffectMeshes.Star();
            e.Material = s_Glow;
            e.Transform.LocalPosition = Vector3.UnitY * AuraLift;
            e.Duration = 1f;
            e.RateOverTime = 4f;
            e.StartLifetime = new FloatRange(0.4f, 0.6f);
            e.StartSpeed = 0.05f;
            e.StartSize = new FloatRange(0.07f, 0.11f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Box, BoxSize = new Vector3(0.9f, 0f, 0.9f) };
            e.SizeOverLifetime = new FloatRange(0.3f, 1f);
            e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        }),
    ];

    /// <summary>A handful of leaves tossed up from a point, tumbling down as they fade; the game colours them from the theme.</summary>
    public static ParticleEmitter Leaves(Transform parent) => Emitter(parent, "Leaves", e =>
    {
        e.Mesh = EffectMeshes.Leaf();
        e.Duration = 0.2f;
        e.StartLifetime = new FloatRange(0.7f, 1f);
        e.StartSpeed = new FloatRange(1.2f, 2f);
        e.StartSize = new FloatRange(0.09f, 0.14f);
        e.StartRotation = new FloatRange(0f, 360f);
        e.GravityModifier = 0.3f;
        e.Shape = new EmitterShape { Kind = EmitterShapeKind.Cone, Radius = LeafSpread, Angle = 55f };
        e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        e.Bursts.Add(new ParticleBurst(0f, LeafCount));
    });

    private static ParticleEmitter Emitter(Transform parent, string name, Action<ParticleEmitter> setUp)
    {
        var emitter = new SceneObject(name, parent).AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.Looping = false;
        emitter.RateOverTime = 0f;
        emitter.MaxParticles = 32;
        setUp(emitter);
        return emitter;
    }
}
