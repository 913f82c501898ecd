using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The first level's hand: it points at the bolt to lift, then at the hole to fill, until a bolt stands in that hole.</summary>
public sealed class TutorialLevel1 : TutorialV2
{
    /// <summary>How long the hand takes between the bolt and the hole, and how long after a hole tap the move is checked.</summary>
    public const float HandSeconds = 0.5f;
    public const float CheckDelay = 0.5f;

    /// <summary>The reach around the target hole in which a bolt counts as seated there.</summary>
    public const float CheckRadius = 0.7f;

    private const int QueryLimit = 5;

    public BoardHole? target;
    public Transform? startPos;
    public Transform? endPos;
    public Tween currentTween;
    public KeshLevelController? levelcontroller;

    private readonly List<Collider2D> m_Found = new(QueryLimit);
    private bool m_Listening;

    public override void StartTutorial()
    {
        // The replay and skip buttons come back with the display's next reset.
        if (Pool.Peek<UIGroup_Kesh>() is { } ui)
        {
            ui.btnReplay.SceneObject.SetActive(false);
            ui.btnSkip.SceneObject.SetActive(false);
        }
        if (KeshPlayerData.isCompleteTutorialLevel1V2)
        {
            isActive = false;
            return;
        }

        isActive = true;
        if (hand is not null && startPos is not null)
        {
            hand.Transform.Position = startPos.Position;
            hand.SetActive(true);
        }

        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOIL_UNSCREW, OnLifted);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOIL_SCREW, OnSeated);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOARD_HOLE_ON_CLICK, OnHoleTapped);
        m_Listening = true;
    }

    protected override void OnDisable()
    {
        if (!m_Listening)
        {
            return;
        }

        m_Listening = false;
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_UNSCREW, OnLifted);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_SCREW, OnSeated);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOARD_HOLE_ON_CLICK, OnHoleTapped);
    }

    private void OnLifted(object? payload) => MoveHand(endPos);

    private void OnSeated(object? payload) => MoveHand(startPos);

    private void MoveHand(Transform? to)
    {
        currentTween.Kill();
        if (hand is not null && to is not null)
        {
            currentTween = hand.Transform.MoveTo(to.Position, HandSeconds).SetTarget(hand.Transform);
        }
    }

    private void OnHoleTapped(object? payload) => StartRoutine(CheckAfterDelay());

    private System.Collections.IEnumerator CheckAfterDelay()
    {
        yield return new WaitForSeconds(CheckDelay);
        if (!isActive || endPos is null)
        {
            yield break;
        }

        var at = endPos.Position;
        PhysicsWorld2D.Of(SceneObject.Runtime).OverlapCircle(new Vector2(at.X, at.Y), CheckRadius, m_Found, ScrewLayers.Bolts, includeTriggers: false);
        if (m_Found.Count == 0)
        {
            yield break;
        }

        hand?.SetActive(false);
        isActive = false;
        KeshPlayerData.isCompleteTutorialLevel1V2 = true;
        EventController.RaiseEvent(KeshEventList.SAVE_DATA, new EventParam(null));
    }
}
