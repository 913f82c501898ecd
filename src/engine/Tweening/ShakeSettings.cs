using System.Numerics;

namespace Vexa.Engine;

/// <summary>The shape of a punch or shake: how long, how far, how often it swings and how it settles.</summary>
internal readonly record struct ShakeSettings(
    float Duration,
    Vector3 Strength,
    int Vibrato,
    float Elasticity,
    float Randomness,
    bool FadeOut,
    bool IsPunch);
