namespace Vexa.Engine;

/// <summary>A number drawn afresh for each particle between two ends (equal ends give a constant).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public float Draw() => Min == Max ? Min : GlobalRandom.Range(Min, Max);

    public float Lerp(float t) => Min + (Max - Min) * t;
}

/// <summary>A colour drawn afresh for each particle as a blend between two ends.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Draw() => Min == Max ? Min : Color.Lerp(Min, Max, GlobalRandom.Range(0f, 1f));
}

/// <summary>A number of particles emitted at once, at a time into each cycle, repeated a number of times.</summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.01f);

/// <summary>Whether particles stay where they were born or move along with their emitter.</summary>
public enum SimulationSpace
{
    Local,
    World,
}

/// <summary>Where particles are born and which way they set off (emitters point along their local +Y).</summary>
public enum EmitterShapeKind
{
    /// <summary>At the centre, in any direction.</summary>
    Point,

    /// <summary>Inside a circle in the local XY plane, outwards from its centre.</summary>
    Circle,

    /// <summary>Inside a box, along +Y.</summary>
    Box,

    /// <summary>On a disc of the given radius, spreading from +Y by up to the given angle.</summary>
    Cone,
}

/// <summary>The place particles are born: a kind and its measures.</summary>
public sealed record EmitterShape
{
    public EmitterShapeKind Kind { get; init; } = EmitterShapeKind.Cone;

    public float Radius { get; init; } = 0.5f;

    /// <summary>Half the cone's opening, in degrees.</summary>
    public float Angle { get; init; } = 25f;

    public System.Numerics.Vector3 BoxSize { get; init; } = System.Numerics.Vector3.One;
}
