using System.Collections;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Plays its child particle systems one by one at random places of its area that keep clear of each other.</summary>
public sealed class ConfettiGroup : _BaseBehaviour, IGroup
{
    /// <summary>The depth each burst stands at.</summary>
    public const float BurstDepth = 5f;

    /// <summary>The pause between two bursts, in game time.</summary>
    public const float BurstInterval = 0.5f;

    /// <summary>Draws of a place for one burst; the last stands even when it is still too close.</summary>
    public const int MaxDraws = 10;

    /// <summary>The x range of the bursts' places.</summary>
    public Vector2 areaX;

    /// <summary>The y range of the bursts' places.</summary>
    public Vector2 areaY;

    /// <summary>The smallest distance between two bursts.</summary>
    public float radiusNoOverlap;

    private readonly List<Vector3> m_Used = new();

    /// <summary>Whether bursts are still to come.</summary>
    public bool IsBursting { get; private set; }

    public void LocateGroup() => Pool.Set(this);

    /// <summary>Starts the bursts.</summary>
    public void ShowConfetti()
    {
        StopAllRoutines();
        StartRoutine(Bursts());
    }

    /// <summary>Stops the bursts to come and clears the running ones.</summary>
    public void StopConfetti()
    {
        StopAllRoutines();
        IsBursting = false;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.GetComponent<ParticleEmitter>()?.Stop(clear: true);
        }
    }

    private IEnumerator Bursts()
    {
        IsBursting = true;
        m_Used.Clear();
        var children = Transform.Children.ToArray();
        foreach (var child in children)
        {
            if (child.SceneObject.GetComponent<ParticleEmitter>() is not { } burst)
            {
                continue;
            }

            var point = DrawPoint();
            burst.Transform.LocalPosition = point;
            burst.Play();
            m_Used.Add(point);
            yield return new WaitForSeconds(BurstInterval);
        }

        IsBursting = false;
    }

    private Vector3 DrawPoint()
    {
        var point = Vector3.Zero;
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var x = GlobalRandom.Range(areaX.X, areaX.Y);
            var y = GlobalRandom.Range(areaY.X, areaY.Y);
            point = new Vector3(x, y, BurstDepth);
            if (!IsCrowded(point))
            {
                break;
            }
        }

        return point;
    }

    private bool IsCrowded(Vector3 point)
    {
        foreach (var used in m_Used)
        {
            if (Vector2.Distance(new Vector2(used.X, used.Y), new Vector2(point.X, point.Y)) < radiusNoOverlap)
            {
                return true;
            }
        }

        return false;
    }
}
