using System.Numerics;

namespace Vexa.Engine;

/// <summary>A punch or a shake: the value swings about where it started and comes back to rest there.</summary>
internal sealed class ShakeTween : TweenCore
{
    /// <summary>The fewest direction changes a shake makes, however short it is.</summary>
    public const int MinShakeSwings = 2;

    internal Func<object, Vector3>? Getter;
    internal Action<object, Vector3>? Setter;
    internal Vector3 Strength;
    internal int Vibrato;
    internal float Elasticity;
    internal float Randomness;
    internal bool FadeOut;
    internal bool IsPunch;
    internal uint Seed;

    private Vector3 m_Start;

    internal override void Reset()
    {
        base.Reset();
        Getter = null;
        Setter = null;
        Strength = default;
        Vibrato = 0;
        Elasticity = 0f;
        Randomness = 0f;
        FadeOut = false;
        IsPunch = false;
        Seed = 0;
        m_Start = default;
    }

    protected override void Begin() => m_Start = Getter!(Target!);

    protected override void Render(float fraction, int loop, bool forward)
    {
        var offset = IsPunch ? PunchOffset(fraction) : ShakeOffset(fraction);
        Setter!(Target!, m_Start + offset);
    }

    // A fading sine whose swings back past the start are scaled by the elasticity.
    private Vector3 PunchOffset(float f)
    {
        var swing = MathF.Sin(MathF.PI * Math.Max(1, Vibrato) * f);
        if (swing < 0f)
        {
            swing *= Elasticity;
        }

        return Strength * (swing * (1f - f));
    }

    // Straight runs between random points that alternate in sign; the first and last points are the start.
    private Vector3 ShakeOffset(float f)
    {
        var swings = Math.Max(MinShakeSwings, (int)MathF.Round(Vibrato * Duration));
        var scaled = f * swings;
        var k = Math.Min((int)scaled, swings - 1);
        return Vector3.Lerp(ShakePoint(k, swings), ShakePoint(k + 1, swings), scaled - k);
    }

    private Vector3 ShakePoint(int k, int swings)
    {
        if (k <= 0 || k >= swings)
        {
            return Vector3.Zero;
        }

        var fade = FadeOut ? 1f - (float)k / swings : 1f;
        var spread = Math.Clamp(Randomness / 180f, 0f, 1f);
        return new Vector3(Axis(k, 0, spread), Axis(k, 1, spread), Axis(k, 2, spread)) * Strength * fade;
    }

    private float Axis(int k, uint axis, float spread)
    {
        var sign = k % 2 == 0 ? 1f : -1f;
        if (Unit(k, axis + 3) < spread * 0.5f)
        {
            sign = -sign;
        }

        return sign * (1f - spread * Unit(k, axis));
    }

    // A hash of the seed, point and axis in [0, 1): the same point comes back the same at every frame.
    private float Unit(int k, uint salt)
    {
        var h = Seed ^ ((uint)k * 0x9E3779B9u) ^ (salt * 0x85EBCA6Bu);
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / 16777216f;
    }
}
