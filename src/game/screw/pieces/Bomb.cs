using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A bomb hung on a bar: another bar that touches it sets it off, and the blast removes every bolt through the bar it struck.</summary>
public sealed class Bomb : _KeshBaseBehaviour, IPointerDownHandler
{
    /// <summary>The push on the bar the bomb hangs on, away from the blast's side.</summary>
    public const float Push = 100f;

    /// <summary>How long the blast effect stays.</summary>
    public const float BlastSeconds = 2f;

    /// <summary>The reach of the bomb's body, in which another bar touches it.</summary>
    public const float Radius = 0.45f;

    private const int QueryLimit = 8;

    public SceneObject? objConnected;
    public bool activation;
    internal SpriteRenderer? m_Graphic;
    internal SceneObject? m_Vfx;

    private readonly List<Collider2D> m_Found = new(QueryLimit);
    private readonly HashSet<Bar> m_Touching = new();
    private bool m_Looked;
    private bool m_Spent;

    protected override void Start()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            m_Graphic ??= child.SceneObject.GetComponent<SpriteRenderer>();
            if (child.SceneObject.Name.Contains("Bomb_Loop", StringComparison.Ordinal))
            {
                m_Vfx = child.SceneObject;
                child.LocalPosition = new Vector3(0.1f, 0.5f, 0f);
            }
        }
    }

    // A bar already lying across the bomb when the level starts does not set it off; one that arrives later does.
    protected override void FixedUpdate()
    {
        if (m_Spent || objConnected is null)
        {
            return;
        }

        var at = Transform.Position;
        PhysicsWorld2D.Of(SceneObject.Runtime).OverlapCircle(new Vector2(at.X, at.Y), Radius, m_Found, ScrewLayers.Bars, includeTriggers: false);
        foreach (var collider in m_Found)
        {
            if (collider.SceneObject == objConnected || collider.GetComponent<Bar>() is not { } bar || !m_Touching.Add(bar))
            {
                continue;
            }

            if (m_Looked)
            {
                Explore(bar);
                return;
            }
        }

        m_Looked = true;
    }

    public void OnPointerDown(PointerEvent e) => Log.Info("mouse down bomb");

    /// <summary>Sets the bomb off on a bar.</summary>
    public void Explore(Bar bar)
    {
        m_Spent = true;
        ScrewEffects.Sound(KeshSoundName.BombExplosion);
        var at = Transform.Position;
        ScrewEffects.Spawn(Config?.prefabBombExplosionVfx, at, BlastSeconds);
        if (objConnected?.GetComponent<Rigidbody2D>() is { } body)
        {
            var from = body.Position;
            var toward = new Vector2(at.X, at.Y) - from;
            if (toward.LengthSquared() > 0f)
            {
                body.AddForce(Vector2.Normalize(toward) * Push);
            }
        }

        foreach (var bolt in BoltsThrough(bar))
        {
            bolt.Explosion();
        }

        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOMB_EXPLORE, at);
        // Switched off, the spent bomb is out of play at once; its object goes back where it came from.
        SceneObject.SetActive(false);
        PrefabHelper.Destroy(SceneObject);
    }

    /// <summary>Every bolt whose body overlaps any part of the bar, whatever its layer.</summary>
    private List<Bolt> BoltsThrough(Bar bar)
    {
        var world = PhysicsWorld2D.Of(SceneObject.Runtime);
        var parts = new List<Collider2D>();
        bar.SceneObject.GetComponents(parts);
        var bolts = new List<Bolt>();
        foreach (var part in parts)
        {
            if (part.IsTrigger)
            {
                continue;
            }

            world.OverlapCollider(part, m_Found, LayerMask.Everything, includeTriggers: false);
            foreach (var collider in m_Found)
            {
                if (collider.GetComponent<Bolt>() is { } bolt && !bolts.Contains(bolt))
                {
                    bolts.Add(bolt);
                }
            }
        }

        return bolts;
    }
}
