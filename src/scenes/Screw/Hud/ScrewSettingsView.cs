/*
 * Builds the settings dialog from code on a given canvas. Build lays two switch rows, a privacy
 * button and a close button on the dialog's panel, then hands them to one popup component on the
 * dialog's root. Each row comes from Switch, which returns the component holding that row's button
 * and its two faces.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using ModePopupSetting = _Tovik_Kesh.Script.CustomUi.PopupSetting;

namespace Vexa.Scenes.Screw.Hud;

/// <summary>The mode's settings: its own sound and vibration switches and the privacy page, on a card under its title band.</summary>
internal static class ScrewSettingsView
{
    public const string Title = "SETTINGS";

    private const float Width = 800f;
    private const float Height = 860f;
    private const float RowWidth = 620f;
    private const float RowHeight = 176f;
    private const float Disc = 104f;
    private const float Side = 24f;
    private static readonly Vector2 s_Switch = new(200f, 104f);

    public static ModePopupSetting Build(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: Title, width: Width, height: Height);
        // The last argument is the row's centre: at 260 and 470, rows 176 high span 172 to 348 and
        // 382 to 558, leaving a gap of 34.
        var sound = Switch(dialog.Panel, "Sound", "sound", 260f);
        var vibrate = Switch(dialog.Panel, "Vibration", "vibration", 470f);
        var privacy = dialog.Panel.IconTextButton("Privacy", "privacy", "Privacy", Tone.Blue, Width / 2f, 680f, RowWidth, 150f);
        var close = dialog.CloseButton();
        // The initializer runs before AddComponent is called, so the component already holds its
        // controls when it is attached.
        return dialog.Root.SceneObject.AddComponent(new ModePopupSetting { itemSound = sound, itemVibrate = vibrate, btnClose = close, btnPrivacy = privacy });
    }

    /// <summary>A row with its icon on an ink disc, its name, and a switch of two faces; the whole row is the button.</summary>
    private static ItemSetting Switch(RectTransform panel, string name, string icon, float y)
    {
        var row = panel.Box(name, Width / 2f, y, RowWidth, RowHeight);
        row.SceneObject.AddComponent<HitArea>();
        row.Fill("Plate").Picture(KitRows.RowPlate);
        var disc = row.Box("Disc", Side + Disc / 2f, RowHeight / 2f, Disc, Disc);
        disc.Picture(Sprite.FromFile("ui/disc-ink.svg", new Vector2(100f)));
        disc.Centred("Icon", Vector2.Zero, new Vector2(Disc * 0.56f)).Picture(KitLook.Icon(icon));
        // The insets keep the name clear of the disc and the switch: 152 on the left and 248 on
        // the right leave 220 of the row's 620.
        row.Fill("Name", new Vector4(Side * 2f + Disc, 0f, s_Switch.X + Side * 2f, 0f)).Label(name, KitLook.LabelInk, TextAlignment.MiddleLeft);
        var toggle = row.Box("Switch", RowWidth - Side - s_Switch.X / 2f, RowHeight / 2f, s_Switch.X, s_Switch.Y);
        var on = toggle.Fill("On");
        var onFace = on.Picture(Sprite.FromFile("ui/toggle-on.svg", s_Switch));
        on.Fill("Word", new Vector4(18f, 10f, 96f, 4f)).Label("ON", new TextStyle(KitLook.Caption, Color.White, KitLook.GreenLip, 4f));
        var off = toggle.Fill("Off");
        off.Picture(Sprite.FromFile("ui/toggle-off.svg", s_Switch));
        off.Fill("Word", new Vector4(96f, 10f, 14f, 4f)).Label("OFF", new TextStyle(KitLook.Caption, KitLook.Ink));
        // Both faces fill the same box, so one must be hidden; a new row shows ON.
        off.SceneObject.SetActive(false);
        var button = row.SceneObject.AddComponent<Button>();
        button.TargetGraphic = onFace;
        return row.SceneObject.AddComponent(new ItemSetting { button = button, m_OnObj = on.SceneObject, m_OffObj = off.SceneObject });
    }
}
