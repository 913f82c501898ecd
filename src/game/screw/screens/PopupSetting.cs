using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.CustomUi;

/// <summary>The screw mode's settings popup: its own sound and vibration switches, a privacy link and a close button.</summary>
public sealed class PopupSetting : Behaviour
{
    internal ItemSetting itemSound = null!;
    internal ItemSetting itemVibrate = null!;
    internal Button btnClose = null!;
    internal Button btnPrivacy = null!;

    private static KeshPlayerSecret Player => _KeshBaseBehaviour.KeshPlayerData;

    /// <summary>The switches turn the mode's own sound and vibration on and off and keep the choice; close and privacy do what they say.</summary>
    protected override void Awake()
    {
        Wire(itemSound.button, static p => p.isSoundOn = !p.isSoundOn);
        Wire(itemVibrate.button, static p => p.isVibrateOn = !p.isVibrateOn);
        Wire(btnClose, _ => HidePanel());
        Wire(btnPrivacy, _ => _KeshBaseBehaviour.Services?.OpenPrivacyPolicyURL());
    }

    public void SetData(bool isSoundOn, bool isVibrateOn)
    {
        itemSound.SetData(isSoundOn);
        itemVibrate.SetData(isVibrateOn);
    }

    /// <summary>Opens on the stored choices.</summary>
    public void ShowPanel()
    {
        SceneObject.SetActive(true);
        SetData(Player.isSoundOn, Player.isVibrateOn);
    }

    public void HidePanel() => SceneObject.SetActive(false);

    private void Wire(Button button, Action<KeshPlayerSecret> act)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            act(Player);
            SetData(Player.isSoundOn, Player.isVibrateOn);
            EventController.RaiseEvent(KeshEventList.SAVE_DATA, default);
        });
    }
}
