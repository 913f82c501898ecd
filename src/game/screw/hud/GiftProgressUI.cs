using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's gift bar: fills toward the next gift box, and once full bobs now and then to offer its claim button.</summary>
public sealed class GiftProgressUI : _KeshBaseBehaviour
{
    public const string ClaimText = "Claim";

    /// <summary>The bar bobs this often while full, in seconds of game time.</summary>
    public const float CooldownSeconds = 20f;

    private const int Punches = 3;
    private const float FirstPunchDelay = 0.5f;
    private const float PunchSeconds = 0.5f;
    private const int PunchVibrato = 10;

    /// <summary>How far the bar bobs up, in pixels.</summary>
    private const float PunchLift = 24f;

    internal Button btnClaim = null!;
    internal Image progress = null!;
    internal Text txtClaim = null!;
    internal Tween mySequence;
    internal bool isInitStart;
    internal Vector3 positionStart;
    internal SceneObject? effect;
    internal bool isCooltime;

    public bool isFullGift { get; private set; }

    protected override void Start() => KeshPlayerData.timeCooldowm = 0f;

    public void SetProgress(int curAmount, int maxAmount, bool isInit)
    {
        if (!isInitStart)
        {
            isInitStart = true;
            positionStart = Transform.Position;
        }

        progress.FillAmount = maxAmount <= 0 ? 1f : Math.Clamp((float)curAmount / maxAmount, 0f, 1f);
        var full = curAmount >= maxAmount;
        btnClaim.Interactable = full;
        txtClaim.Value = full ? ClaimText : StringHelper.GetNumber(KeshPlayerData.levelGiftBox);
        effect?.SetActive(full);
        isFullGift = full;
        mySequence.Kill();
        if (!full)
        {
            btnClaim.TargetGraphic = btnClaim.GetComponent<Image>();
            isCooltime = false;
            return;
        }

        btnClaim.TargetGraphic = progress;
        if (isInit)
        {
            isCooltime = true;
        }
        else
        {
            PlayAnim();
        }
    }

    public void SetBtnClaimEvent(Action onClick) => btnClaim.OnClick.AddListener(onClick);

    protected override void Update()
    {
        if (!isCooltime)
        {
            return;
        }

        var player = KeshPlayerData;
        player.timeCooldowm -= GameTime.DeltaTime;
        if (player.timeCooldowm < 0f)
        {
            isCooltime = false;
            PlayAnim();
        }
    }

    /// <summary>Three bobs in a row, the first after a short wait; then the cool-down starts again.</summary>
    private void PlayAnim()
    {
        Transform.Position = positionStart;
        var sequence = Tweens.Current.Sequence().SetTarget(this).AppendInterval(FirstPunchDelay);
        for (var i = 0; i < Punches; i++)
        {
            sequence.Append(Transform.PunchPosition(new Vector3(0f, PunchLift, 0f), PunchSeconds, PunchVibrato, 1f));
        }

        sequence.OnComplete(() =>
        {
            isCooltime = true;
            KeshPlayerData.timeCooldowm = CooldownSeconds;
        });
        mySequence = sequence;
    }
}
