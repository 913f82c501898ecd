using Vexa.Engine;

namespace Tovik;

/// <summary>The idle hint: 20 s after the player's last move, a hand points at the screwdriver button.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>Seconds (game time) without a move before the hand shows.</summary>
    public const float IdleHintDelay = 20f;

    /// <summary>The first level teaches with its own hand, so the idle hint starts from this level.</summary>
    private const int FirstHintLevel = 2;

    protected override void OnEnable()
    {
        if (Pool.Peek<UIGroup_Kesh>() is not null)
        {
            StartCountDownSuggest();
        }
    }

    /// <summary>Restarts the idle hint; each call cancels the one before, so the hand follows the last call.</summary>
    public void StartCountDownSuggest()
    {
        var ui = Pool.Peek<UIGroup_Kesh>();
        if (ui?.panelEndGame is { SceneObject.ActiveInHierarchy: true })
        {
            ui.handTut.SetActive(false);
            return;
        }

        if (KeshPlayerData.level < FirstHintLevel)
        {
            return;
        }

        var tweens = TweenControl.GetInstance();
        tweens.KillTween(Transform);
        ui?.handTut.SetActive(false);
        tweens.DelayCall(Transform, IdleHintDelay, ShowIdleHand);
    }

    private void ShowIdleHand()
    {
        var ui = Pool.Peek<UIGroup_Kesh>();
        if (ui?.panelEndGame is { SceneObject.ActiveInHierarchy: true })
        {
            ui.handTut.SetActive(false);
            return;
        }

        // A hint at a button that is not shown (the board path's games have no screwdriver) would point at nothing.
        if (isUsingBoom || isUsingScrewDriver || currentKeshLevelV2?.IsComplete() == true || ui is null || !ui.btnScrewDriver.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        ui.handTut.Transform.Position = ui.btnScrewDriver.Transform.Position;
        ui.handTut.SetActive(true);
    }
}
