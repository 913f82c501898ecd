using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>How the pins hold the plates: a pin whose circle is on and stands at one of a plate's holes holds it, and the plates' own pull.</summary>
public sealed partial class Board
{
    private bool m_Kinematic = true;
    private float m_GravityScale = 1f;
    private readonly Dictionary<Rigidbody2D, (int Count, Plug? Pivot)> m_Holders = new();

    /// <summary>The pull each plate feels, as a multiple of the world's.</summary>
    public float GravityScale => m_GravityScale;

    /// <summary>The pins that hold a plate now.</summary>
    public int CountHolders(Rigidbody2D puzzle, out Plug? first)
    {
        first = null;
        var count = 0;
        var mesh = puzzle.Transform.ChildCount > 0 ? puzzle.Transform.GetChild(0) : null;
        if (mesh is null)
        {
            return 0;
        }

        foreach (var plug in listPlug)
        {
            if (!plug.Holds || !GoesThrough(mesh, plug.HoldPoint))
            {
                continue;
            }

            first ??= plug;
            count++;
        }

        return count;
    }

    /// <summary>Hangs, fixes or frees every plate still in play by the pins that hold it now; a plate whose holders did not change is left swinging.</summary>
    public void Refasten()
    {
        if (m_Kinematic)
        {
            return;
        }

        foreach (var puzzle in dicPuzzle.Values)
        {
            var count = CountHolders(puzzle, out var pivot);
            var holders = (count, count == 1 ? pivot : null);
            if (m_Holders.TryGetValue(puzzle, out var before) && before == holders)
            {
                // The same pins as before: touching the joint would jolt a plate that is swinging on it.
                continue;
            }

            m_Holders[puzzle] = holders;
            var hinge = puzzle.GetComponent<HingeJoint2D>() ?? puzzle.SceneObject.AddComponent<HingeJoint2D>();
            BodyHold.Apply(puzzle, hinge, count, pivot?.HoldPoint ?? Vector2.Zero);
        }
    }

    private static bool GoesThrough(Transform mesh, Vector2 point)
    {
        for (var i = 0; i < mesh.ChildCount; i++)
        {
            var hole = mesh.GetChild(i);
            if (hole.GetComponent<HoleBlockConfig>() is null)
            {
                continue;
            }

            var at = hole.Position;
            if (Vector2.Distance(new Vector2(at.X, at.Y), point) <= BodyHold.HoldDistance)
            {
                return true;
            }
        }

        return false;
    }

    protected override void FixedUpdate()
    {
        if (m_Kinematic || m_GravityScale == 1f)
        {
            return;
        }

        // The world pulls every body alike; a plate's own scale is made up by a force of the difference.
        var gravity = PhysicsWorld2D.Of(SceneObject.Runtime).Gravity;
        foreach (var puzzle in dicPuzzle.Values)
        {
            if (puzzle.BodyType == RigidbodyType2D.Dynamic)
            {
                puzzle.AddForce(gravity * puzzle.Mass * (m_GravityScale - 1f));
            }
        }
    }
}
