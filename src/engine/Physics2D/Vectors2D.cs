using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vexa.Engine;

/// <summary>Conversions between the engine's vectors and the physics library's.</summary>
internal static class Vectors2D
{
    public static AetherVector ToAether(this System.Numerics.Vector2 v) => new(v.X, v.Y);

    public static System.Numerics.Vector2 ToEngine(this AetherVector v) => new(v.X, v.Y);
}
