using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A key riding on a plate: when it meets the ground it flies to the first locked pin or hole and opens it; with nothing left to open it stays.</summary>
public sealed class KeyNew : KeshBaseComponent
{
    /// <summary>How long the flight to the padlock takes.</summary>
    public const float FlySeconds = 1f;

    /// <summary>The opening effect shows this near the camera.</summary>
    public const float EffectDepth = -2f;

    public SceneObject? model;
    public ParticleEmitter? particle;

    /// <summary>What opens it: the ground, found along the fall.</summary>
    public int layerCheck = LayerMask.Everything;
    private bool m_Used;

    /// <summary>Whether the key has set off for its padlock.</summary>
    public bool IsUsed => m_Used;

    protected override void FixedUpdate()
    {
        if (!m_Used && Pool.Peek<GroundCheck>() is { } ground && (ground.IsPast(Transform.Position) || IsPlateDropped()))
        {
            OnEnter();
        }
    }

    /// <summary>The plate the key rides on has reached the ground: it stops there, and the key with it.</summary>
    private bool IsPlateDropped() =>
        Transform.Parent is { } plate && plate.GetComponent<Rigidbody2D>() is not null &&
        KeshGame.board?.GetComponent<Board>() is { } board && board.listPuzzle.Count > 0 && !board.dicPuzzle.ContainsKey(InstanceIds.Of(plate.SceneObject)) && board.IsStarted;

    /// <summary>The key met what opens it: it flies to the first lock, or does nothing when no lock is left.</summary>
    public void OnEnter()
    {
        if (m_Used || KeshGame.board?.GetComponent<Board>() is not { } board || board.GetPlugLock() is not { } locked)
        {
            return;
        }

        m_Used = true;
        ScrewEffects.Sound(KeshSoundName.Key);
        particle?.SceneObject.SetActive(true);
        particle?.Play();
        var plug = locked.GetComponent<Plug>();
        var hole = plug is null ? locked.GetComponent<Hole>() : null;
        var padlock = plug?.modelLock ?? hole?.modelLock;
        var goal = padlock?.Transform.Position ?? locked.Transform.Position;
        var flyer = (model ?? SceneObject).Transform;
        flyer.SetParent(KeshGame.board?.Transform);
        TweenControl.GetInstance().Move(flyer, goal, FlySeconds, () => Arrive(plug, hole, padlock, goal), TweenControl.EaseType.OutQuad);
    }

    private void Arrive(Plug? plug, Hole? hole, SceneObject? padlock, Vector3 at)
    {
        ScrewEffects.Sound(KeshSoundName.Key);
        (model ?? SceneObject).SetActive(false);
        SceneObject.SetActive(false);
        if (Config?.keyEffectObj is { } template)
        {
            var effect = PrefabHelper.Clone(template);
            effect.Transform.Position = new Vector3(at.X, at.Y, EffectDepth);
            effect.SetActive(true);
            effect.GetComponentInChildren<ParticleEmitter>()?.Play();
            KeshGame.listCacheObj.Add(effect);
        }

        padlock?.SetActive(false);
        if (plug is not null)
        {
            plug.isLock = false;
        }
        else if (hole is not null)
        {
            hole.isLock = false;
        }
    }
}
