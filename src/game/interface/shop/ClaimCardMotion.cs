using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The reveal of a newly obtained item that both modes' claim cards play: the card rises, turns over from its closed face to the item, then offers its claim button.</summary>
internal static class ClaimCardMotion
{
    /// <summary>Where the card waits, below the screen, until it is shown.</summary>
    public static readonly Vector2 HiddenPosition = new(0f, -2000f);

    /// <summary>The pause between the card's rise and its turn.</summary>
    private const float TurnPause = 0.1f;

    /// <summary>The claim button calls back and puts the card away.</summary>
    public static void WireClaim(Button claim, SceneObject card, Func<Action?> callback)
    {
        claim.OnClick.RemoveAllListeners();
        claim.OnClick.AddListener(() =>
        {
            // Hidden first, so that a second press in the same moment finds no button.
            claim.SceneObject.SetActive(false);
            callback()?.Invoke();
            card.SetActive(false);
        });
    }

    /// <summary>Finishes a running reveal and puts the card back below the screen, closed, with no button or glow.</summary>
    public static void Reset(Tween running, RectTransform item, Button claim, SceneObject glow, SceneObject closed, SceneObject open)
    {
        running.Complete();
        item.AnchoredPosition = HiddenPosition;
        item.LocalScale = Vector3.One;
        claim.SceneObject.SetActive(false);
        glow.SetActive(false);
        closed.SetActive(true);
        open.SetActive(false);
    }

    /// <summary>Rises to <paramref name="posY"/> in <paramref name="t"/>, turns over in two more, then shows the button and the glow when asked.</summary>
    public static Tween Reveal(object owner, float t, float posY, RectTransform item, Button claim, SceneObject glow, bool isActiveEffect, SceneObject closed, SceneObject open) =>
        Tweens.Current.Sequence()
            .SetTarget(owner)
            .Insert(0f, item.AnchorMoveYTo(posY, t).SetEase(Ease.Linear))
            .Insert(t + TurnPause, item.ScaleXTo(0f, t))
            .InsertCallback(2f * t, () =>
            {
                closed.SetActive(false);
                open.SetActive(true);
            })
            .Insert((2f * t) + TurnPause, item.ScaleXTo(1f, t))
            .OnComplete(() =>
            {
                claim.SceneObject.SetActive(true);
                glow.SetActive(isActiveEffect);
            });
}
