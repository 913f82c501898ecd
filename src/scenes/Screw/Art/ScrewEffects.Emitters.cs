using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;

namespace Vexa.Scenes.Screw;

/// <summary>The emitters the screw effects are made of, in world units and seconds.</summary>
public static partial class ScrewEffects
{
    /// <summary>The bomb's trigger reaches a little past its picture's body.</summary>
    private const float BombRadius = 0.45f;

    /// <summary>Where the fuse burns, from the bomb's middle; the bomb piece puts its fuse effect here too.</summary>
    private static readonly Vector3 s_FuseTip = new(0.1f, 0.5f, 0f);

    private static readonly Color s_Dust = Color.FromHex("#F3E2C4");
    private static readonly Color s_Steel = Color.FromHex("#E3ECF1");
    private static readonly Color s_Flash = Color.FromHex("#FFF6C8");
    private static readonly Color s_Fire = Color.FromHex("#FFB822");
    private static readonly Color s_Ember = Color.FromHex("#FF6F5C");
    private static readonly Color s_Smoke = Color.FromHex("#5F6B73");
    private static readonly Color s_Glint = Color.FromHex("#FFE978");

    /// <summary>A tap: a ring swelling out and fading, a few specks flicked away.</summary>
    private static ParticleEmitter[] ClickRipple(Transform root) =>
    [
        Emitter(root, "Ripple", ScrewEffectArt.Ring, e =>
        {
            OneBurst(e, 1);
            e.StartLifetime = 0.4f;
            e.StartSpeed = 0f;
            e.StartSize = 1.1f;
            e.SizeOverLifetime = new FloatRange(0.35f, 1.4f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
        }),
        Emitter(root, "Specks", ScrewEffectArt.Dot, e =>
        {
            OneBurst(e, 8);
            e.StartLifetime = new FloatRange(0.2f, 0.3f);
            e.StartSpeed = new FloatRange(4f, 6f);
            e.StartSize = new FloatRange(0.1f, 0.16f);
            e.Drag = 4f;
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Circle, Radius = 0.15f };
        }),
    ];

    /// <summary>A bolt knocked out: a puff of sawdust rolling out and a spray of steel glints.</summary>
    private static ParticleEmitter[] BoltPuff(Transform root) =>
    [
        Emitter(root, "Dust", ScrewEffectArt.Puff, e =>
        {
            OneBurst(e, 12);
            e.StartLifetime = new FloatRange(0.5f, 0.8f);
            e.StartSpeed = new FloatRange(2f, 3.5f);
            e.StartSize = new FloatRange(0.45f, 0.75f);
            e.StartColor = new ColorRange(s_Dust, Color.White);
            e.Drag = 4f;
            e.SizeOverLifetime = new FloatRange(0.7f, 1.5f);
            e.ColorOverLifetime = new ColorRange(Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0f));
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Circle, Radius = 0.2f };
        }),
        Emitter(root, "Glints", ScrewEffectArt.Spark, e =>
        {
            OneBurst(e, 6);
            e.StartLifetime = new FloatRange(0.3f, 0.5f);
            e.StartSpeed = new FloatRange(2.5f, 4f);
            e.StartSize = new FloatRange(0.15f, 0.28f);
            e.StartColor = new ColorRange(s_Steel, Color.White);
            e.Drag = 2.5f;
            e.SizeOverLifetime = new FloatRange(1f, 0.2f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Circle, Radius = 0.1f };
        }),
    ];

    /// <summary>The bomb: a white flash, a ball of fire thrown out, embers falling and smoke rising slowly.</summary>
    private static ParticleEmitter[] Blast(Transform root) =>
    [
        Emitter(root, "Flash", ScrewEffectArt.Puff, e =>
        {
            OneBurst(e, 1);
            e.StartLifetime = 0.22f;
            e.StartSpeed = 0f;
            e.StartSize = 3.2f;
            e.StartColor = s_Flash;
            e.SizeOverLifetime = new FloatRange(0.6f, 1.2f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
        }),
        Emitter(root, "Fire", ScrewEffectArt.Puff, e =>
        {
            OneBurst(e, 18);
            e.StartLifetime = new FloatRange(0.35f, 0.6f);
            e.StartSpeed = new FloatRange(6f, 11f);
            e.StartSize = new FloatRange(0.9f, 1.5f);
            e.StartColor = new ColorRange(s_Fire, s_Ember);
            e.Drag = 5f;
            e.SizeOverLifetime = new FloatRange(1f, 0.3f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Circle, Radius = 0.3f };
        }),
        Emitter(root, "Embers", ScrewEffectArt.Spark, e =>
        {
            OneBurst(e, 14);
            e.StartLifetime = new FloatRange(0.6f, 1f);
            e.StartSpeed = new FloatRange(7f, 11f);
            e.StartSize = new FloatRange(0.2f, 0.35f);
            e.StartColor = new ColorRange(s_Glint, s_Fire);
            e.GravityModifier = 0.5f;
            e.Drag = 1.5f;
            e.SizeOverLifetime = new FloatRange(1f, 0.2f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Circle, Radius = 0.2f };
        }),
        Emitter(root, "Smoke", ScrewEffectArt.Puff, e =>
        {
            // Long enough a cycle that the late burst falls inside it.
            e.Duration = 0.3f;
            e.MaxParticles = 10;
            e.Bursts.Add(new ParticleBurst(0.15f, 10));
            e.SortingOrder = EffectOrder - 1;
            e.StartLifetime = new FloatRange(1.1f, 1.6f);
            e.StartSpeed = new FloatRange(1f, 2.2f);
            e.StartSize = new FloatRange(1f, 1.6f);
            e.StartColor = new ColorRange(s_Smoke, s_Smoke.WithAlpha(0.7f));
            e.GravityModifier = -0.06f;
            e.Drag = 1f;
            e.SizeOverLifetime = new FloatRange(0.8f, 1.8f);
            e.ColorOverLifetime = new ColorRange(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f));
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Circle, Radius = 0.5f };
        }),
    ];

    /// <summary>The lit fuse: small sparks spitting up and falling, for as long as the bomb is shown.</summary>
    private static ParticleEmitter FuseSparks(Transform parent) => Emitter(parent, "Fuse Sparks", ScrewEffectArt.Spark, e =>
    {
        e.Looping = true;
        e.Duration = 1f;
        e.RateOverTime = 24f;
        e.MaxParticles = 24;
        e.StartLifetime = new FloatRange(0.25f, 0.45f);
        e.StartSpeed = new FloatRange(1f, 2f);
        e.StartSize = new FloatRange(0.14f, 0.26f);
        e.StartColor = new ColorRange(s_Glint, s_Ember);
        e.GravityModifier = 0.3f;
        e.SimulationSpace = SimulationSpace.Local;
        e.SizeOverLifetime = new FloatRange(1f, 0.1f);
        e.Shape = new EmitterShape { Kind = EmitterShapeKind.Cone, Radius = 0.03f, Angle = 50f };
    });

    /// <summary>A key opening its lock: a bright ring and gold stars flung out, spinning as they fade.</summary>
    private static ParticleEmitter[] KeySparkle(Transform root) =>
    [
        Emitter(root, "Ring", ScrewEffectArt.Ring, e =>
        {
            OneBurst(e, 1);
            e.StartLifetime = 0.45f;
            e.StartSpeed = 0f;
            e.StartSize = 1.6f;
            e.StartColor = s_Glint;
            e.SizeOverLifetime = new FloatRange(0.3f, 1.2f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
        }),
        Emitter(root, "Stars", ScrewEffectArt.Spark, e =>
        {
            OneBurst(e, 12);
            e.StartLifetime = new FloatRange(0.5f, 0.8f);
            e.StartSpeed = new FloatRange(3f, 5f);
            e.StartSize = new FloatRange(0.3f, 0.5f);
            e.StartColor = new ColorRange(Color.White, s_Glint);
            e.Drag = 3f;
            e.SizeOverLifetime = new FloatRange(1f, 0.2f);
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Circle, Radius = 0.2f };
        }),
    ];

    /// <summary>The win: two poppers at the lower corners of the view throwing paper up and inwards, which flutters down.</summary>
    private static ParticleEmitter[] ConfettiPoppers(Transform root)
    {
        var emitters = new List<ParticleEmitter>();
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < EffectArt.ConfettiColours.Length; i++)
            {
                var colour = EffectArt.ConfettiColours[i];
                var piece = i % 2 == 0 ? ScrewEffectArt.Scrap : ScrewEffectArt.Dot;
                var emitter = Emitter(root, $"Popper {side} {i}", piece, e =>
                {
                    OneBurst(e, ConfettiPerColour);
                    e.StartLifetime = new FloatRange(2.5f, 3.5f);
                    e.StartSpeed = new FloatRange(26f, 38f);
                    e.StartSize = new FloatRange(0.35f, 0.55f);
                    e.StartColor = colour;
                    e.GravityModifier = 0.35f;
                    e.Drag = 1.6f;
                    e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0.2f));
                    e.Shape = new EmitterShape { Kind = EmitterShapeKind.Cone, Radius = 0.3f, Angle = 22f };
                });
                emitter.Transform.LocalPosition = new Vector3(side * s_Popper.X, s_Popper.Y, 0f);
                emitter.Transform.LocalEulerAngles = new Vector3(0f, 0f, side * PopperTilt);
                emitters.Add(emitter);
            }
        }

        return [.. emitters];
    }

    /// <summary>The poppers stand at the lower corners of the screw view, tilted inwards from straight up.</summary>
    private static readonly Vector2 s_Popper = new(7f, -12f);
    private const float PopperTilt = 25f;
    private const int ConfettiPerColour = 10;

    /// <summary>How long a one-burst effect keeps emitting: its whole burst leaves at once.</summary>
    private const float BurstSeconds = 0.1f;

    /// <summary>The effect throws <paramref name="count"/> particles at its start and no more.</summary>
    private static void OneBurst(ParticleEmitter e, int count)
    {
        e.Duration = BurstSeconds;
        e.MaxParticles = count;
        e.Bursts.Add(new ParticleBurst(0f, count));
    }
}
