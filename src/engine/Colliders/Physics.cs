namespace Vexa.Engine;

/// <summary>Ray queries against the 3D colliders of the running game.</summary>
public static class Physics
{
    /// <summary>The nearest collider on the given layers that the ray meets within the distance.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything)
    {
        hit = default;
        var runtime = Runtime.Current;
        if (runtime is null)
        {
            return false;
        }

        var colliders = WorldRegistry.Of(runtime).Colliders;
        var found = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!LayerMask.Contains(layerMask, collider.SceneObject.Layer) || !collider.Raycast(ray, maxDistance, out var candidate))
            {
                continue;
            }

            if (!found || candidate.Distance < hit.Distance)
            {
                hit = candidate;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Every collider on the given layers that the ray meets within the distance, nearest first, into a list the caller keeps.</summary>
    public static int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything)
    {
        results.Clear();
        var runtime = Runtime.Current;
        if (runtime is null)
        {
            return 0;
        }

        var colliders = WorldRegistry.Of(runtime).Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (LayerMask.Contains(layerMask, collider.SceneObject.Layer) && collider.Raycast(ray, maxDistance, out var hit))
            {
                results.Add(hit);
            }
        }

        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }
}
