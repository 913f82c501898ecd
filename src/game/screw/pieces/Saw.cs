using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A saw resting on a bar: when that bar has left it, it moves to its start, saws to its end and cuts the bar it was set on.</summary>
public sealed class Saw : Behaviour
{
    /// <summary>How long the move to the start and the sawing each take.</summary>
    public const float MoveSeconds = 1f;

    /// <summary>How far a saw at work rises in the draw order, over the bars it cuts.</summary>
    public const int WorkingOrder = 2;

    private const int QueryLimit = 8;

    public int countTrigger;
    public bool active;

    /// <summary>What the cut does; the level's maker binds it.</summary>
    public Action? evt;
    public Vector3 targetStartPos;
    public Vector3 targetEndPos;
    public ParticleEmitter? explosion;
    public SpriteRenderer? graphic;

    /// <summary>The bar the saw rests on, whose leaving sets it off.</summary>
    internal Bar? m_RestsOn;

    private readonly List<Collider2D> m_Found = new(QueryLimit);
    private bool m_Touched;

    protected override void FixedUpdate()
    {
        if (active || m_RestsOn is null)
        {
            return;
        }

        var touching = m_RestsOn.SceneObject.ActiveInHierarchy && Touches(m_RestsOn);
        if (touching)
        {
            m_Touched = true;
        }
        else if (m_Touched)
        {
            Run();
        }
    }

    private bool Touches(Bar bar)
    {
        var at = Transform.Position;
        PhysicsWorld2D.Of(SceneObject.Runtime).OverlapPoint(new Vector2(at.X, at.Y), m_Found, ScrewLayers.Bars, includeTriggers: false);
        return m_Found.Any(c => c.SceneObject == bar.SceneObject);
    }

    private void Run()
    {
        if (graphic is not null)
        {
            graphic.SortingOrder += WorkingOrder;
        }

        if (GetComponent<Collider2D>() is { } collider)
        {
            collider.Enabled = false;
        }

        active = true;
        Transform.LocalMoveTo(targetStartPos, MoveSeconds).SetTarget(Transform).OnComplete(() =>
        {
            if (explosion is not null)
            {
                explosion.SceneObject.SetActive(true);
                explosion.Play();
            }

            Transform.LocalMoveTo(targetEndPos, MoveSeconds).SetTarget(Transform).OnComplete(() =>
            {
                evt?.Invoke();
                explosion?.SceneObject.SetActive(false);
                SceneObject.SetActive(false);
            });
        });
    }
}
