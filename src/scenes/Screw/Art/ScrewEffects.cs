using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;

namespace Vexa.Scenes.Screw;

/// <summary>The screw game's effect templates: the tap ripple, the bolt's puff, the bomb's blast, the helper bomb, the screwdriver ring, the key's sparkle at its lock, the hole shadow, the progress sparkle and the confetti.</summary>
public static partial class ScrewEffects
{
    /// <summary>Effects draw over the pieces.</summary>
    public const int EffectOrder = 80;

    /// <summary>The ring and the hole shadow sit just above the bolt they belong to.</summary>
    public const int MarkOrder = 40;

    private const float RingPulsePeriod = 0.9f;
    private const float RingPulseDepth = 0.05f;

    /// <summary>The template names, as the scene registers them.</summary>
    public const string ClickVfxName = "screw.click-vfx";
    public const string BoltVfxName = "screw.bolt-vfx";
    public const string BombExplosionVfxName = "screw.bomb-explosion-vfx";
    public const string BombName = "screw.bomb";
    public const string CircleMaskName = "screw.circle-mask";
    public const string KeyEffectName = "screw.key-effect";
    public const string HoleShadowName = "screw.hole-shadow";
    public const string ProgressEffectName = "screw.progress-effect";
    public const string ConfettiName = "screw.confetti";

    /// <summary>The name of the helper bomb's looping fuse child, which the bomb finds by it.</summary>
    public const string BombLoopName = "Bomb_Loop";

    public static Template ClickVfx() => new(ClickVfxName, parent => Effect("Click Vfx", parent, ClickRipple));

    public static Template BoltVfx() => new(BoltVfxName, parent => Effect("Bolt Vfx", parent, BoltPuff));

    public static Template BombExplosionVfx() => new(BombExplosionVfxName, parent => Effect("Bomb Explosion Vfx", parent, Blast));

    /// <summary>The helper bomb: its picture, a trigger circle and the looping fuse; <paramref name="finish"/> adds the pieces' own behaviour.</summary>
    public static Template Bomb(Action<SceneObject>? finish = null) => new(BombName, parent =>
    {
        var bomb = BuildBomb(parent);
        finish?.Invoke(bomb);
        return bomb;
    });

    public static Template CircleMask() => new(CircleMaskName, parent =>
    {
        var mask = Picture("Circle Mask", parent, ScrewArt.CircleMask, MarkOrder);
        var pulse = mask.AddComponent<ScrewPulse>();
        pulse.m_Period = RingPulsePeriod;
        pulse.m_Depth = RingPulseDepth;
        return mask;
    });

    public static Template KeyEffect() => new(KeyEffectName, parent => Effect("Key Effect", parent, KeySparkle));

    public static Template HoleShadow() => new(HoleShadowName, parent => Picture("Hole Shadow", parent, ScrewEffectArt.HoleShadow, MarkOrder));

    /// <summary>The progress sparkle is the kit's, the same one the puzzle flies.</summary>
    public static Template ProgressEffect() => ProgressParticleView.Template(ProgressEffectName);

    public static Template Confetti() => new(ConfettiName, parent => Effect("Confetti", parent, ConfettiPoppers));

    /// <summary>The bomb's look on its own, for bombs that hang on a level's bars: picture, trigger circle and fuse.</summary>
    public static SceneObject BuildBomb(Transform? parent)
    {
        var root = new SceneObject("Bomb", parent);
        Picture("Graphic", root.Transform, ScrewArt.Bomb, MarkOrder);
        // A trigger from the start: the bomb is touched by bars, it never stops one.
        var trigger = root.AddComponent<CircleCollider2D>();
        trigger.Radius = BombRadius;
        trigger.IsTrigger = true;
        var loop = new SceneObject(BombLoopName, root.Transform);
        loop.Transform.LocalPosition = s_FuseTip;
        var fuse = FuseSparks(loop.Transform);
        loop.AddComponent(new PlayOnEnable { m_Emitters = [fuse] });
        return root;
    }

    /// <summary>A flat picture at a sorting order.</summary>
    private static SceneObject Picture(string name, Transform? parent, Sprite sprite, int order)
    {
        var obj = new SceneObject(name, parent);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }

    /// <summary>An effect object whose emitters play each time it is shown.</summary>
    private static SceneObject Effect(string name, Transform? parent, Func<Transform, ParticleEmitter[]> emitters)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent(new PlayOnEnable { m_Emitters = emitters(root.Transform) });
        return root;
    }

    /// <summary>One still emitter under the parent, shaped by <paramref name="shape"/>; the effect plays it.</summary>
    private static ParticleEmitter Emitter(Transform parent, string name, Sprite sprite, Action<ParticleEmitter> shape)
    {
        var emitter = new SceneObject(name, parent).AddComponent<ParticleEmitter>();
        emitter.Sprite = sprite;
        emitter.PlayOnAwake = false;
        emitter.Looping = false;
        emitter.RateOverTime = 0f;
        emitter.SortingOrder = EffectOrder;
        emitter.SimulationSpace = SimulationSpace.World;
        emitter.StartRotation = new FloatRange(0f, 360f);
        emitter.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        shape(emitter);
        return emitter;
    }
}
