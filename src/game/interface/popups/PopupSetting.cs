using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The settings popup: sound and vibration switches, feedback, privacy and, once found, the gift code.</summary>
public sealed class PopupSetting : _BaseBehaviour, IUIGroup
{
    /// <summary>From this press of the sound button on, the gift-code button shows.</summary>
    public const int SoundPressesForGiftCode = 10;

    private static readonly Vector2 s_GroupSize = new(620f, 1066f);
    private static readonly Vector2 s_PanelSize = new(800f, 1382f);

    internal Button btnClose = null!;
    internal Button btnSound = null!;
    internal Button btnVibrate = null!;
    internal Button btnFeedBack = null!;
    internal Button btnGiftCode = null!;
    internal Button btnEditConsent = null!;
    internal Button btnPrivacy = null!;
    internal SceneObject soundOffObj = null!;
    internal SceneObject vibrateOffObj = null!;
    internal RectTransform m_RectPannel = null!;
    internal RectTransform m_RectGroup = null!;
    internal RectTransform m_RectScale = null!;
    internal Tween m_Tween;
    internal int m_CountSound;

    /// <summary>A choice that leaves the popup has been made and the popup is scaling out; further presses wait for the next opening.</summary>
    private bool m_IsLeaving;

    /// <summary>The interface root, which holds the gift-code popup and the coin panel.</summary>
    private static UIGroup? Root => Pool.Get<UIGroup>();

    /// <summary>The gift-code popup stands in the scene; without it the button would close the settings onto nothing and leave the board held.</summary>
    private static bool HasGiftCode => Root?.popupGiftCode is not null;

    public void OnInit()
    {
        btnGiftCode.SceneObject.SetActive(false);
        Listen(btnClose, OnClose);
        Listen(btnSound, OnSound);
        Listen(btnVibrate, OnVibrate);
        Listen(btnFeedBack, static () => Services?.SendEmail());
        Listen(btnEditConsent, static () => { });
        Listen(btnGiftCode, OnGiftCode);
        Listen(btnPrivacy, static () => Services?.OpenPrivacyPolicyURL());
        PopupScale.SetUp(m_RectScale);
        btnGiftCode.SceneObject.SetActive(HasGiftCode);
    }

    /// <summary>The off marks follow the switches, and the sound follows the record; the record is written at the next save.</summary>
    public void SetStatus(bool isSoundOn, bool isVibrateOn)
    {
        soundOffObj.SetActive(!isSoundOn);
        vibrateOffObj.SetActive(!isVibrateOn);
        SoundController?.SetupAudio();
    }

    /// <summary>The edit-consent button stays hidden whatever is asked, and the layout is the one without it.</summary>
    public void SetActiveConsent(bool isActive)
    {
        btnEditConsent.SceneObject.SetActive(false);
        m_RectGroup.SizeDelta = s_GroupSize;
        m_RectPannel.SizeDelta = s_PanelSize;
    }

    public void TweenActive(bool isActive, Action? callback)
    {
        if (isActive)
        {
            m_IsLeaving = false;
        }

        PopupScale.TweenActive(ref m_Tween, m_RectScale, isActive, callback);
    }

    private void OnClose()
    {
        if (!Leave())
        {
            return;
        }

        TweenActive(false, () =>
        {
            SceneObject.SetActive(false);
            Game.isShowPopup = false;
            Services?.ResumeAudioAds();
        });
    }

    private void OnSound()
    {
        var player = PlayerData;
        player.isSoundOn = !player.isSoundOn;
        SetStatus(player.isSoundOn, player.isVibrateOn);
        m_CountSound++;
        if (m_CountSound >= SoundPressesForGiftCode)
        {
            btnGiftCode.SceneObject.SetActive(HasGiftCode);
        }
    }

    private void OnVibrate()
    {
        var player = PlayerData;
        player.isVibrateOn = !player.isVibrateOn;
        SetStatus(player.isSoundOn, player.isVibrateOn);
    }

    private void OnGiftCode()
    {
        if (!Leave())
        {
            return;
        }

        TweenActive(false, () =>
        {
            SceneObject.SetActive(false);
            if (Root is not { } root)
            {
                return;
            }

            if (root.popupGiftCode is { } giftCode)
            {
                giftCode.SceneObject.SetActive(true);
                giftCode.ResetUI();
            }

            root.SetActiveGroupGold(true);
        });
    }

    /// <summary>Only the first of the choices that leave the popup acts, so a double click cannot close it twice or open the gift code over a closed popup.</summary>
    private bool Leave()
    {
        if (m_IsLeaving)
        {
            return false;
        }

        m_IsLeaving = true;
        return true;
    }

    private static void Listen(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
