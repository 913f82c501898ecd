using nkast.Aether.Physics2D.Dynamics;

namespace Vexa.Engine;

/// <summary>Which layers meet which, and single pairs of colliders told to pass through each other.</summary>
public sealed partial class PhysicsWorld2D
{
    private const int LayerCount = 32;

    private readonly int[] m_CollidesWith = new int[LayerCount];
    private readonly HashSet<(Collider2D, Collider2D)> m_IgnoredPairs = new();

    /// <summary>The layers that colliders on the given layer meet.</summary>
    public int CollisionMaskOf(int layer) => m_CollidesWith[CheckLayer(layer)];

    public bool GetIgnoreLayerCollision(int a, int b) => !LayerMask.Contains(CollisionMaskOf(a), b);

    /// <summary>Lets colliders on two layers pass through each other (true) or meet again (false); both ways at once.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            m_CollidesWith[a] &= ~(1 << b);
            m_CollidesWith[b] &= ~(1 << a);
        }
        else
        {
            m_CollidesWith[a] |= 1 << b;
            m_CollidesWith[b] |= 1 << a;
        }

        for (var i = 0; i < m_Colliders.Count; i++)
        {
            m_Colliders[i].ApplyFilter();
        }
    }

    /// <summary>Lets two colliders pass through each other (true) or meet again (false), whatever their layers.</summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        var changed = ignore ? m_IgnoredPairs.Add(Pair(a, b)) : m_IgnoredPairs.Remove(Pair(a, b));
        if (changed)
        {
            // Contacts already made keep their verdict until they are filtered again.
            a.Refilter();
            b.Refilter();
        }
    }

    public bool GetIgnoreCollision(Collider2D a, Collider2D b) => m_IgnoredPairs.Contains(Pair(a, b));

    internal void Forget(Collider2D collider) => m_IgnoredPairs.RemoveWhere(p => p.Item1 == collider || p.Item2 == collider);

    private static int CheckLayer(int layer) => layer is >= 0 and < LayerCount
        ? layer
        : throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31");

    private static (Collider2D, Collider2D) Pair(Collider2D a, Collider2D b) =>
        a.InstanceOrder <= b.InstanceOrder ? (a, b) : (b, a);

    private bool AllowsContact(Fixture a, Fixture b) =>
        m_IgnoredPairs.Count == 0
        || a.Tag is not Collider2D ca
        || b.Tag is not Collider2D cb
        || !m_IgnoredPairs.Contains(Pair(ca, cb));
}
