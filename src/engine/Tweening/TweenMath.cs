using System.Numerics;

namespace Vexa.Engine;

/// <summary>How a tween blends one kind of value: the change from start to end, and the value part of the way along.</summary>
internal interface ITweenMath<T>
{
    static abstract T Change(T start, T end);

    static abstract T Blend(T start, T change, float amount);
}

/// <summary>Blending of single numbers.</summary>
internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Change(float start, float end) => end - start;

    public static float Blend(float start, float change, float amount) => start + change * amount;
}

/// <summary>Blending of 2D vectors.</summary>
internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Change(Vector2 start, Vector2 end) => end - start;

    public static Vector2 Blend(Vector2 start, Vector2 change, float amount) => start + change * amount;
}

/// <summary>Blending of 3D vectors.</summary>
internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Change(Vector3 start, Vector3 end) => end - start;

    public static Vector3 Blend(Vector3 start, Vector3 change, float amount) => start + change * amount;
}

/// <summary>Blending of colours, channel by channel, without clamping so that overshooting eases still work.</summary>
internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Change(Color start, Color end) => new(end.R - start.R, end.G - start.G, end.B - start.B, end.A - start.A);

    public static Color Blend(Color start, Color change, float amount) =>
        new(start.R + change.R * amount, start.G + change.G * amount, start.B + change.B * amount, start.A + change.A * amount);
}

/// <summary>Blending of rotations along the shortest arc; the change is kept as the end rotation itself.</summary>
internal readonly struct RotationMath : ITweenMath<Quaternion>
{
    public static Quaternion Change(Quaternion start, Quaternion end) => end;

    public static Quaternion Blend(Quaternion start, Quaternion change, float amount) => Quaternion.Slerp(start, change, amount);
}
