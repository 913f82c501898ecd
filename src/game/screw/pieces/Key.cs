using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A key riding on a bar: once the bar has fallen to the catch strip it flies to its bolt or hole and opens the padlock.</summary>
public sealed class Key : _KeshBaseBehaviour
{
    /// <summary>How long the flight to the padlock takes.</summary>
    public const float FlySeconds = 0.7f;

    /// <summary>How far toward the camera the opening sparkle shows, and how long.</summary>
    public const float EffectTowardCamera = 5f;
    public const float EffectSeconds = 1f;

    /// <summary>The reach of the key's trigger.</summary>
    public const float Radius = 0.4f;

    private const int QueryLimit = 4;

    public Bolt? bolt;
    public BoardHole? boardHole;
    public bool actived;

    private readonly List<Collider2D> m_Found = new(QueryLimit);
    private bool m_Flying;

    protected override void Start()
    {
        if (bolt is not null)
        {
            bolt.key = this;
        }
    }

    protected override void FixedUpdate()
    {
        if (m_Flying)
        {
            return;
        }

        var at = Transform.Position;
        if (PhysicsWorld2D.Of(SceneObject.Runtime).OverlapCircle(new Vector2(at.X, at.Y), Radius, m_Found, ScrewLayers.CatchStrip) > 0)
        {
            Fly();
        }
    }

    public void Active()
    {
    }

    private void Fly()
    {
        m_Flying = true;
        Vector3 goal;
        if (bolt is not null)
        {
            goal = bolt.Transform.Position;
        }
        else if (boardHole is not null)
        {
            goal = boardHole.Transform.Position;
        }
        else
        {
            return;
        }

        // The key leaves the falling bar, so that it flies on its own.
        var level = KeshGamePlay?.currentKeshLevelV2?.Transform ?? Transform.Parent?.Parent;
        Transform.SetParent(level);
        Transform.MoveTo(goal, FlySeconds).SetEase(Ease.Linear).SetTarget(Transform).OnComplete(Arrive);
    }

    private void Arrive()
    {
        ScrewEffects.Spawn(Config?.prefabBoltVfx, Transform.Position - new Vector3(0f, 0f, EffectTowardCamera), EffectSeconds);
        if (bolt is not null)
        {
            bolt.Unlock();
        }
        else
        {
            boardHole?.Unlock();
        }

        actived = true;
        SceneObject.SetActive(false);
    }
}
