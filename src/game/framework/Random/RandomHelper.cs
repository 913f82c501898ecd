using System.Numerics;
using Vexa.Engine;

/// <summary>One-shot draws: from the unseeded global source, or the first draw of a fresh seeded generator.</summary>
public static class RandomHelper
{
    public static int Range(int min, int max) => GlobalRandom.Range(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => GlobalRandom.Range(min, max);

    /// <summary>The first <c>Next(min, max)</c> of a generator seeded with the seed: the same every time.</summary>
    public static int RangeWithSeed(int seed, int min, int max) => new SeededRandom(seed).Next(min, max);

    /// <summary>A point with each coordinate drawn between the box's minimum and maximum, x then y then z.</summary>
    public static Vector3 RandomPointInBounds(Bounds bounds)
    {
        var min = bounds.Min;
        var max = bounds.Max;
        var x = Range(min.X, max.X);
        var y = Range(min.Y, max.Y);
        var z = Range(min.Z, max.Z);
        return new Vector3(x, y, z);
    }

    /// <summary>A point inside the box in its own space (each coordinate within half its size of its centre), in world space.</summary>
    public static Vector3 GetRandomPointInsideCollider(BoxCollider box)
    {
        var half = box.Size / 2f;
        var x = Range(-half.X, half.X);
        var y = Range(-half.Y, half.Y);
        var z = Range(-half.Z, half.Z);
        return box.Transform.TransformPoint(new Vector3(x, y, z) + box.Center);
    }
}
