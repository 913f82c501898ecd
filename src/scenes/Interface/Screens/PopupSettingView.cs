using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The settings: the sound and vibration switches, then feedback, the gift code and privacy, on a card under its title band.</summary>
internal static class PopupSettingView
{
    public const string Title = "SETTINGS";

    private const float Width = 800f;
    private const float Height = 1382f;
    private const float GroupWidth = 620f;
    private const float GroupHeight = 1066f;
    private const float GroupTop = 178f;
    private const float SwitchHeight = 176f;
    private const float ButtonHeight = 160f;
    private static readonly Vector2 s_FlowerSize = new(150f, 125f);

    /// <summary>Between the rows, which stack down the content so that a hidden one leaves no hole.</summary>
    private const float RowGap = 44f;
    private const float ConsentHeight = 96f;

    public static PopupSetting Build(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: Title, width: Width, height: Height);
        dialog.Panel.Box("Flower", 40f, -30f, s_FlowerSize.X, s_FlowerSize.Y).Picture(Sprite.FromFile("ui/flower.svg", s_FlowerSize));
        var group = dialog.Panel.Box("Content", Width / 2f, GroupTop + GroupHeight / 2f, GroupWidth, GroupHeight);
        var popup = dialog.Root.SceneObject.AddComponent<PopupSetting>();
        var middle = GroupWidth / 2f;
        (popup.btnSound, popup.soundOffObj) = group.ToggleRow("Sound", "sound", middle, 0f, GroupWidth, SwitchHeight);
        (popup.btnVibrate, popup.vibrateOffObj) = group.ToggleRow("Vibration", "vibration", middle, 0f, GroupWidth, SwitchHeight);
        popup.btnFeedBack = group.IconTextButton("Feedback", "feedback", "Feedback", Tone.Blue, middle, 0f, GroupWidth, ButtonHeight);
        popup.btnGiftCode = group.IconTextButton("Gift code", "gift", "Gift code", Tone.Red, middle, 0f, GroupWidth, ButtonHeight);
        popup.btnPrivacy = group.IconTextButton("Privacy", "privacy", "Privacy", Tone.Blue, middle, 0f, GroupWidth, ButtonHeight);
        popup.btnEditConsent = group.TextButton("Edit consent", "Edit consent", Tone.Cream, middle, 0f, GroupWidth, ConsentHeight, KitLook.Body);
        popup.btnEditConsent.SceneObject.SetActive(false);
        var stack = group.SceneObject.AddComponent<RowStack>();
        stack.Gap = RowGap;

        // The two switches and three buttons stand in the middle of the content.
        stack.Top = (GroupHeight - (2f * SwitchHeight + 3f * ButtonHeight + 4f * RowGap)) / 2f;
        stack.Stack();
        popup.btnClose = dialog.CloseButton();
        popup.m_RectPannel = dialog.Panel;
        popup.m_RectGroup = group;
        popup.m_RectScale = dialog.Panel;
        return popup;
    }
}
