/*
 * Refreshes the charge counters and runs the display's looping tweens. Game state is read at the
 * moment of a call, so callers must call again after a charge changes. Two tween fields hold the
 * running animations, one for the shop shake and one for either the hint shake or the add-time
 * wobble. Whoever starts a tween kills the one in its field first.
 */
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hint and undo charges, the boss clock, the hint and shop shakes and the add-time wobble.</summary>
public sealed partial class MainUIGroup
{
    private const float ShakeSeconds = 2f;
    private const float ShakeStrength = 4f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90f;
    private const int ShakeLoops = 2;
    private const float WobbleAngle = 10f;
    private const float WobbleSeconds = 0.4f;
    private const int ChargedHintVersion = 2;
    /// <summary>
    /// The alpha is halved as well, so a greyed button also turns half transparent.
    /// </summary>
    private static readonly Color s_Grey = new(0.5f, 0.5f, 0.5f, 0.5f);

    private readonly List<Image> m_Images = new();

    public void UpdateUndoText()
    {
        var remains = Game.undoRemains;
        txtUndo.Value = StringHelper.GetNumber(remains);
        // The two conditions are opposites, so one badge shows at a time: 3 charges show the
        // count, 0 shows undoAds.
        undoAds.SetActive(remains <= 0);
        undoCount.SetActive(remains > 0);
    }

    public void UpdateHintText()
    {
        StopSuggestion(true);
        var game = Game;
        txtHintCount.Value = StringHelper.GetNumber(game.hintRemains);
        // The count needs both version 2 and a charge left; otherwise hintAds shows. Version 1
        // with 3 hints still shows hintAds.
        hintAds.SetActive(game.hintRemains <= 0 || game.hintVersion != ChargedHintVersion);
        hintCount.SetActive(game.hintVersion == ChargedHintVersion && game.hintRemains > 0);
    }

    public void SetTextTimer(int time) => txtTimer.Value = StringHelper.GetTime(time);

    /// <summary>Shakes the hint or the shop button twice over; the hint shares its slot with the add-time wobble.</summary>
    public void OnSuggestion(bool isHint)
    {
        var rect = isHint ? rectAdsHint : rectShop;
        // The field is the handle to the running shake; overwriting it without a kill would leave
        // the old one moving the button with nothing to stop it.
        KillSuggestion(isHint);
        var shake = rect.ShakeAnchor(ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, fadeOut: true).SetLoops(ShakeLoops);
        if (isHint)
        {
            m_TweenHintSuggest = shake;
        }
        else
        {
            m_TweenShopSuggest = shake;
        }
    }

    public void StopSuggestion(bool isHint)
    {
        // The kill comes before the reset, so no running shake can move the button off its resting
        // place at zero again.
        KillSuggestion(isHint);
        (isHint ? rectAdsHint : rectShop).AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The add-time offer wobbles while active and takes taps only then.</summary>
    public void OnEffectTime(bool isActive)
    {
        var offer = rectAddTime.SceneObject;
        // A repeated call with the same state leaves here, so it does not restart the swing.
        if (offer.ActiveSelf == isActive)
        {
            return;
        }

        offer.SetActive(isActive);
        if (btnTime.GetComponent<Graphic>() is { } image)
        {
            image.RaycastTarget = isActive;
        }

        rectAddTime.LocalEulerAngles = new Vector3(0f, 0f, WobbleAngle);
        m_TweenHintSuggest.Kill(complete: true);
        if (isActive)
        {
            // Swings from 10 degrees to -10 in 0.4 seconds and back without end, 0.8 seconds for a
            // full swing, until the tween is killed.
            m_TweenHintSuggest = rectAddTime.LocalRotateTo(new Vector3(0f, 0f, -WobbleAngle), WobbleSeconds).SetLoops(-1, LoopType.Yoyo);
        }
    }

    public void WhiteColorBtn(Button btn) => Colour(btn, Color.White);

    public void GrayColorBtn(Button btn) => Colour(btn, s_Grey);

    /// <summary>The hint button is live and white only while a hint can be given.</summary>
    public void CheckUpdateHintUI()
    {
        // A missing HintController counts as no hint to give.
        var canHint = Controllers.Get<HintController>()?.CheckCanHint() ?? false;
        btnHint.Interactable = canHint;
        if (canHint)
        {
            WhiteColorBtn(btnHint);
        }
        else
        {
            GrayColorBtn(btnHint);
        }
    }

    private void KillSuggestion(bool isHint)
    {
        if (isHint)
        {
            m_TweenHintSuggest.Kill(complete: true);
        }
        else
        {
            m_TweenShopSuggest.Kill(complete: true);
        }
    }

    private void Colour(Button btn, Color color)
    {
        // The list is reused between calls, so it is emptied first. Inactive images are coloured
        // too, so one that is switched on later already matches its button.
        m_Images.Clear();
        btn.SceneObject.GetComponentsInChildren(m_Images, includeInactive: true);
        foreach (var image in m_Images)
        {
            image.Color = color;
        }
    }
}
