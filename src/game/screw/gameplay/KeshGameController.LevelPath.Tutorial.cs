using Vexa.Engine;

namespace Tovik;

/// <summary>The pin board's tutorial hand: it bobs over the pin to tap, then over the hole to move it to.</summary>
public sealed partial class KeshGameController
{
    public const string TutUnpinText = "TAP TO UNPIN";
    public const string TutPinText = "TAP TO EMPTY HOLE TO PIN";

    /// <summary>The hand rises this far and back, each way in <see cref="TutBobSeconds"/>.</summary>
    public const float TutBobHeight = 0.75f;
    public const float TutBobSeconds = 0.5f;

    /// <summary>Shows the hand, its text and the veil that keeps the buttons from taps: index 1 over the pin, any other over the hole.</summary>
    public void SetupTut(int index)
    {
        var ui = Pool.Peek<UIGroup_Kesh>();
        var hand = KeshGamePlay?.transTut;
        ui?.blockUI?.SetActive(true);
        hand?.SceneObject.SetActive(true);
        ui?.txtTut?.SceneObject.SetActive(true);
        m_Tween.Complete();
        if (hand is not null)
        {
            var at = index == 1 ? m_Tut1Pos : m_Tut2Pos;
            hand.Position = at;
            m_Tween = hand.MoveYTo(at.Y + TutBobHeight, TutBobSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(hand);
        }

        if (ui?.txtTut is { } text)
        {
            text.Value = index == 1 ? TutUnpinText : TutPinText;
        }
    }

    /// <summary>Hides the hand, its text and the veil, and stops the hand.</summary>
    public void DisableTut()
    {
        var ui = Pool.Peek<UIGroup_Kesh>();
        ui?.blockUI?.SetActive(false);
        KeshGamePlay?.transTut?.SceneObject.SetActive(false);
        ui?.txtTut?.SceneObject.SetActive(false);
        m_Tween.Kill();
    }
}
