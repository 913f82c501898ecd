using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The ground under the pin board: a plate whose mesh falls past it counts as dropped, once, and tumbles away.</summary>
/// <remarks>The ground is a line across the fall, this far beyond the board's middle; a plate crossing it brings its mesh in.</remarks>
public sealed class GroundCheck : _KeshBaseBehaviour, IGroup
{
    /// <summary>The torque a dropped mesh tumbles by is drawn from this range.</summary>
    public const float MinTorque = 10f;
    public const float MaxTorque = 20f;

    public int layerCheck = LayerMask.Everything;

    /// <summary>How far beyond the board's middle, along the fall, the ground lies.</summary>
    public float depth = DefaultDepth;
    public const float DefaultDepth = 7f;
    private readonly List<int> m_ListIDDroped = new();
    private readonly List<Rigidbody2D> m_Falling = new();

    public void LocateGroup() => Pool.Set(this);

    /// <summary>Forgets what was counted, for a new level.</summary>
    public void ClearAll() => m_ListIDDroped.Clear();

    /// <summary>Whether a point lies past the ground, along the fall of the running board.</summary>
    public bool IsPast(Vector3 point)
    {
        if (KeshGame.board is not { } board)
        {
            return false;
        }

        var from = point.Y - board.Transform.Position.Y;
        return KeshGame.GravityScale < 0f ? from > depth : from < -depth;
    }

    protected override void FixedUpdate()
    {
        if (KeshGame.board?.GetComponent<Board>() is not { } board)
        {
            return;
        }

        m_Falling.Clear();
        m_Falling.AddRange(board.dicPuzzle.Values);
        foreach (var puzzle in m_Falling)
        {
            // The plate's own point stands for its collider: the mesh is drawn about the board's middle, not the plate's.
            if (puzzle.Transform.ChildCount > 0 && IsPast(puzzle.Transform.Position))
            {
                OnEnter(puzzle.Transform.GetChild(0).SceneObject);
            }
        }
    }

    /// <summary>An object reached the ground: counted once; a plate's mesh leaves its plate and the plate drops out of play.</summary>
    public void OnEnter(SceneObject obj)
    {
        var id = InstanceIds.Of(obj);
        if (m_ListIDDroped.Contains(id))
        {
            return;
        }

        m_ListIDDroped.Add(id);
        if (!LayerMask.Contains(layerCheck, obj.Layer))
        {
            return;
        }

        ScrewEffects.Sound(KeshSoundName.Drop);
        if (KeshPlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(HapticFeedback.MediumImpact);
        }

        var plate = obj.Transform.Parent;
        var body = obj.GetComponent<TumbleBody>() ?? obj.AddComponent<TumbleBody>();
        body.isKinematic = KeshGame.GravityScale < 0f;
        var fall = plate?.GetComponent<Rigidbody2D>()?.Velocity ?? Vector2.Zero;
        body.velocity = new Vector3(fall, 0f);
        body.gravity = PhysicsWorld2D.Of(SceneObject.Runtime).Gravity.Length() * KeshGame.GravityScale;
        body.AddTorque(new Vector3(GlobalRandom.Range(MinTorque, MaxTorque), 0f, 0f));
        if (plate is null)
        {
            return;
        }

        obj.Transform.SetParent(plate.Parent);
        var parts = new List<Collider2D>();
        plate.SceneObject.GetComponents(parts);
        foreach (var part in parts)
        {
            part.Enabled = false;
        }

        (KeshGame.board?.GetComponent<Board>())?.MovePuzzleInDic(InstanceIds.Of(plate.SceneObject));
        KeshGameController?.CheckEndGame();
    }
}
