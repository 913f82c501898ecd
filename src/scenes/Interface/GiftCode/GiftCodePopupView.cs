using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.GiftCode;

/// <summary>The gift-code popup: a field to type the code in, the line that prompts or says why a code failed, confirm and close.</summary>
internal static class GiftCodePopupView
{
    public const string Title = "Gift code";
    public const string ConfirmLabel = "Confirm";

    /// <summary>As many characters as the field shows at its smallest type; codes are far shorter.</summary>
    public const int CodeLimit = 40;

    private const float Height = 640f;
    private const float FieldHeight = 130f;
    private const float HintHeight = 90f;
    private const float FieldInset = 36f;

    public static PopupGiftCode Build(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: Title, height: Height);
        var popup = dialog.Root.SceneObject.AddComponent<PopupGiftCode>();
        popup.giftCodeInputField = Field(dialog.Row("Field", FieldHeight));
        popup.txtHint = dialog.Line(PopupGiftCode.HintPrompt, KitLook.BodyInk.In(KitLook.SoftInk).At(KitLook.Caption + 4f), HintHeight);
        popup.btnConfirm = dialog.Button(ConfirmLabel, Tone.Green);
        popup.btnClose = dialog.CloseButton();
        return popup;
    }

    /// <summary>A sunken cream field: the typed text, a faint placeholder while empty and the blinking caret.</summary>
    private static TextInput Field(RectTransform row)
    {
        row.SceneObject.AddComponent<HitArea>();
        var m = KitLook.PillMargin;
        row.Fill("Face", new Vector4(-m.X, -m.Y, -m.Z, -m.W)).Picture(KitLook.Pill);
        var text = row.Fill("Text", new Vector4(FieldInset, 14f, FieldInset, 0f)).Label("", KitLook.LabelInk);
        var placeholder = row.Fill("Placeholder", new Vector4(FieldInset, 14f, FieldInset, 0f)).Label("CODE", KitLook.LabelInk.In(KitLook.SoftInk.WithAlpha(0.45f)));
        var caret = ((RectTransform)text.Transform).Box("Caret", 0f, 0f, TextInput.CaretWidth, KitLook.Label).SceneObject.AddComponent<Image>();
        caret.Color = KitLook.Ink;
        caret.RaycastTarget = false;
        var input = row.SceneObject.AddComponent<TextInput>();
        input.TextComponent = text;
        input.Placeholder = placeholder;
        input.Caret = caret;
        input.CharacterLimit = CodeLimit;
        return input;
    }
}
