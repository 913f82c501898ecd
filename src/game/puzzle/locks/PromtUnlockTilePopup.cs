using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The prompt of a padlocked tile: watch an advert to open it now, or win a screw level to open it.</summary>
public sealed class PromtUnlockTilePopup : BasePopup
{
    internal Button btnUnlockNow = null!;
    internal Button btnSolveToUnlock = null!;

    /// <summary>Presses are ignored this long after the prompt opens, so the tap that opened it cannot also choose.</summary>
    public float lockTime = 0.4f;

    public float currentTime;

    /// <summary>A rewarded advert asked for here has not answered yet.</summary>
    private bool m_IsAwaitingAdvert;

    /// <summary>The prompt answers only while it is shown: once hiding, its buttons still stand on screen but do nothing.</summary>
    private bool IsReady => IsShow && currentTime >= lockTime && !m_IsAwaitingAdvert;

    protected override void OnCreated()
    {
        btnClose = btnClose ?? throw new InvalidOperationException("The unlock prompt needs its close button");
        SetEvent(btnClose, OnHideClick);
        SetEvent(btnUnlockNow, OnUnlockNow);
        SetEvent(btnSolveToUnlock, OnSolveToUnlock);
    }

    protected override void OnEnable()
    {
        currentTime = 0f;
        m_IsAwaitingAdvert = false;

        // Without a screw mode in the scene the solve road leads nowhere, so only the advert is offered.
        btnSolveToUnlock.SceneObject.SetActive(GameSwitcher.Instance?.HasScrewMode == true);
    }

    protected override void Update()
    {
        if (currentTime < lockTime)
        {
            currentTime = MathF.Min(lockTime, currentTime + GameTime.DeltaTime);
        }
    }

    public override void Show()
    {
        base.Show();
        Game.isShowPopup = true;
    }

    public override void Hide()
    {
        base.Hide();
        Game.isShowPopup = false;
    }

    public override void OnHideClick()
    {
        if (IsReady)
        {
            Hide();
        }
    }

    /// <summary>Marks the prompt as closed without its hide effect.</summary>
    public void ManualTurnOffIsShow() => IsShow = false;

    private void OnUnlockNow()
    {
        if (!IsReady)
        {
            return;
        }

        if (Services is not { } services)
        {
            return;
        }

        m_IsAwaitingAdvert = true;
        services.ShowRewardAds(OnAdvertPaid, () => m_IsAwaitingAdvert = false, true);
    }

    private void OnAdvertPaid()
    {
        m_IsAwaitingAdvert = false;
        LockedLevelController.countLockTileSolved?.Invoke();
        Services?.PushEvent(new RewardAdsUnlockNow());
        LockedLevelController.Instance?.UnlockCurrentPickingTile();
        Hide();
    }

    private void OnSolveToUnlock()
    {
        if (!IsReady || GameSwitcher.Instance is not { HasScrewMode: true } switcher)
        {
            return;
        }

        Services?.PushEvent(new ClickSolveUnlock());
        switcher.EnterScrewLevel(this);
        Hide();
    }
}
