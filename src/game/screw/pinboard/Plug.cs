using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A pin through the plates into a board hole: a press raises it (or lowers it again), and a raised pin moves to a free hole.</summary>
/// <remarks>It stands under a holder (<see cref="modelPlug"/>) that carries its circle and travels from hole to hole; the pin itself tilts up and down in the holder, and its first child (<see cref="anim"/>) spins as it goes.</remarks>
public sealed class Plug : KeshBaseComponent, IPointerDownHandler
{
    /// <summary>How far, in degrees, the pin's head spins as it goes up or down, and how long that takes.</summary>
    public const float SpinDegrees = 250f;
    public const float SpinSeconds = 0.15f;

    /// <summary>How long the holder travels to a new hole.</summary>
    public const float TravelSeconds = 0.2f;

    private Vector3 basePos;
    public Hole? curentHole;
    public StagePlug stagePlug = StagePlug.Close;
    private CircleCollider2D? circleCollider2D;
    public bool isLock;
    public bool isMoving;
    public SceneObject? modelLock;
    public SceneObject? modelPlug;
    public Transform? anim;
    private Collider? capsuleCollider;
    private Vector3 m_basePinPos;
    public float timeMove = 0.2f;
    public Vector3 posSelected = new(0f, 0.4f, -1.2f);
    public Vector3 posInHole = Vector3.Zero;
    public Vector3 angleSelected = new(-75f, 0f, 0f);
    public Vector3 angleInHole = new(-90f, 0f, 0f);

    /// <summary>Whether the pin's circle is on, so that it holds the plates it stands through.</summary>
    public bool Holds => circleCollider2D is { Enabled: true } && modelPlug is { ActiveInHierarchy: true };

    /// <summary>Where the pin holds: its holder's point in the plane.</summary>
    public Vector2 HoldPoint
    {
        get
        {
            var at = (modelPlug?.Transform ?? Transform).Position;
            return new Vector2(at.X, at.Y);
        }
    }

    /// <summary>The pin's 3D collider that takes presses.</summary>
    public Collider? CapsuleCollider => capsuleCollider;

    /// <summary>The first child's place in the pin at the board's start.</summary>
    public Vector3 BasePinPos => m_basePinPos;

    public override void OnInit()
    {
        circleCollider2D = modelPlug?.GetComponent<CircleCollider2D>();
        capsuleCollider = GetComponent<Collider>();
        anim ??= Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        m_basePinPos = anim?.LocalPosition ?? Vector3.Zero;
        modelLock?.SetActive(isLock);
        if (curentHole is null && KeshGame.board?.GetComponent<Board>() is { } board)
        {
            var at = HoldPoint;
            curentHole = board.listHole.FirstOrDefault(h => Vector2.Distance(new Vector2(h.Transform.Position.X, h.Transform.Position.Y), at) < BodyHold.HoldDistance);
        }

        if (curentHole is not null)
        {
            curentHole.isblock = true;
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (e.OverInterface || stagePlug == StagePlug.Move || isLock || isMoving)
        {
            return;
        }

        ScrewEffects.Sound(KeshSoundName.Select);
        if (basePos == Vector3.Zero)
        {
            basePos = Transform.Position;
        }

        Board()?.SetSelectedPlug(this);
    }

    public void MoveUp()
    {
        if (isMoving)
        {
            return;
        }

        stagePlug = StagePlug.Open;
        var tweens = TweenControl.GetInstance();
        tweens.KillTween(Transform);
        if (anim is not null)
        {
            tweens.LocalRotateY(anim, SpinDegrees, SpinSeconds, -1);
        }

        tweens.LocalRotateFast(Transform, angleSelected, timeMove);
        tweens.MoveLocal(Transform, posSelected, timeMove, () => isMoving = false);
    }

    public void MoveDown()
    {
        if (isMoving)
        {
            return;
        }

        stagePlug = StagePlug.Close;
        isMoving = true;
        var tweens = TweenControl.GetInstance();
        if (modelPlug is not null)
        {
            tweens.KillTween(modelPlug.Transform);
        }

        Settle(() => isMoving = false);
    }

    /// <summary>Moves the raised pin into a hole; a pin that is down only loses its circle, until its next completed move.</summary>
    public void MoveToHole(Hole hole, Action? callback)
    {
        if (isMoving)
        {
            return;
        }

        SetCircle(false);
        if (stagePlug != StagePlug.Open)
        {
            return;
        }

        if (curentHole is not null)
        {
            curentHole.isblock = false;
        }

        hole.isblock = true;
        var oldId = curentHole?.ID;
        curentHole = hole;
        stagePlug = StagePlug.Close;
        isMoving = true;
        var changed = oldId != hole.ID;
        var target = modelPlug?.Transform ?? Transform;
        var at = hole.Transform.Position;
        TweenControl.GetInstance().Move(target, new Vector3(at.X, at.Y, basePos.Z), TravelSeconds, () =>
        {
            if (changed)
            {
                callback?.Invoke();
            }

            Settle(() =>
            {
                isMoving = false;
                SetCircle(true);
                if (!changed)
                {
                    callback?.Invoke();
                }
            });
            Board()?.CheckifHavePin();
        });
    }

    /// <summary>Spins the head back and lowers the pin into its hole, then calls <paramref name="done"/>.</summary>
    private void Settle(Action done)
    {
        var tweens = TweenControl.GetInstance();
        if (anim is { } head)
        {
            tweens.LocalRotateY(head, SpinDegrees, SpinSeconds, 1, () => head.LocalRotation = Quaternion.Identity);
        }

        tweens.LocalRotateFast(Transform, angleInHole, timeMove);
        tweens.MoveLocal(Transform, posInHole, timeMove, done);
    }

    private void SetCircle(bool on)
    {
        if (circleCollider2D is null || circleCollider2D.Enabled == on)
        {
            return;
        }

        circleCollider2D.Enabled = on;
        Board()?.Refasten();
    }

    /// <summary>The board this pin plays on: the running level's.</summary>
    private static Board? Board() =>
        KeshGamePlay?.groupBoard?.SceneObject.GetComponentInChildren<Board>() ?? KeshGame.board?.GetComponent<Board>();
}
