/*
 * Opens and closes the settings and the two help popups by simulated taps, with and without their
 * animation, and checks the settings' switches, consent layout and way to the gift code. The
 * constructor puts a bare gift-code popup into the group and then runs OnInit, so each test starts
 * from that state. OpenSettings waits for isShowPopup before a test goes on, while the two popup
 * theories take their opener, scaled part and close button from Popup.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface.Screens;

/// <summary>The settings and the help popups, opened and closed as the player meets them.</summary>
public sealed class SettingsAndHelpTests : InterfaceFixture
{
    public SettingsAndHelpTests()
    {
        // The popup is set before OnInit, so the settings are set up with a gift code to lead to;
        // a test that changes it has to call OnInit again.
        Group.popupGiftCode = BareGiftCode();
        Settings.OnInit();
    }

    private PopupSetting Settings => Group.popupSettings!;

    /// <summary>The gift-code popup as bare objects, for the settings to lead to.</summary>
    private PopupGiftCode BareGiftCode()
    {
        PopupGiftCode popup = null!;
        Build(() =>
        {
            var root = new SceneObject("Popup Gift Code", null, rect: true);
            popup = root.AddComponent<PopupGiftCode>();
            popup.btnClose = new SceneObject("Close", root.Transform, rect: true).AddComponent<Button>();
            popup.btnConfirm = new SceneObject("Confirm", root.Transform, rect: true).AddComponent<Button>();
            popup.giftCodeInputField = new SceneObject("Input", root.Transform, rect: true).AddComponent<TextInput>();
            popup.txtHint = new SceneObject("Hint", root.Transform, rect: true).AddComponent<Text>();
            // Left inactive, so finding it active later proves that the settings opened it.
            root.SetActive(false);
        });
        return popup;
    }

    private void OpenSettings()
    {
        // With the animation on, isShowPopup turns true only when the popup has grown, so waiting
        // for it keeps later taps from meeting a half-open popup.
        Tap(Hud.btnSetting);
        Assert.True(RunUntil(static () => Game.isShowPopup, 2f), "the settings never finished opening");
    }

    /// <summary>Each popup with how the player opens it, its scaled part and its close button.</summary>
    private (Action Open, RectTransform Scaled, Button Close, SceneObject Popup) Popup(string which)
    {
        var ui = Ui;
        // Nothing opens here: the opener is handed back for the test to call, while the other
        // parts are read at once. Any name but the first two gets the blank-mode popup.
        return which switch
        {
            "settings" => (() => Tap(Hud.btnSetting), Settings.m_RectScale, Settings.btnClose, Settings.SceneObject),
            "mix" => (() => ui.ShowTutMixColor(static () => { }), Group.popupTutMixColor!.m_RectScale, Group.popupTutMixColor.btnClose, Group.popupTutMixColor.SceneObject),
            _ => (() => ui.ShowTutBlankMode(static () => { }), Group.popupTutBlankMode!.m_RectScale, Group.popupTutBlankMode.btnClose, Group.popupTutBlankMode.SceneObject),
        };
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("mix")]
    [InlineData("blank")]
    public void Without_the_interface_animation_a_popup_stands_at_full_size_at_once_and_its_close_acts_at_once(string which)
    {
        // Switched off before the popup opens; the checks below then run without a single frame in
        // between.
        Switch(static g => g.isHaveUIAnimation = false);
        var (open, scaled, close, popup) = Popup(which);

        open();
        Assert.True(popup.ActiveSelf);
        Assert.Equal(Vector3.One, scaled.LocalScale);
        Assert.True(Game.isShowPopup);

        Tap(close);
        Assert.False(popup.ActiveSelf);
        Assert.False(Game.isShowPopup);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("mix")]
    [InlineData("blank")]
    public void With_the_animation_a_popup_grows_from_nothing_holds_the_board_once_grown_and_a_double_click_on_close_closes_it_once(string which)
    {
        var (open, scaled, close, popup) = Popup(which);
        open();
        Assert.True(popup.ActiveSelf);
        // Checked before any wait: the popup is already active but still below full size, and
        // isShowPopup must stay false until the scale reaches one.
        Assert.True(scaled.LocalScale.X < 1f);
        Assert.False(Game.isShowPopup);
        Assert.True(RunUntil(() => scaled.LocalScale == Vector3.One, 1f), "the popup never grew");
        Assert.True(Game.isShowPopup);

        DoubleTap(close);
        Assert.True(RunUntil(() => !popup.ActiveSelf, 1f), "the popup never closed");
        Assert.False(Game.isShowPopup);
        // Closing leaves the scale at zero, from which the next opening can grow.
        Assert.Equal(Vector3.Zero, scaled.LocalScale);
    }

    [Fact]
    public void Ten_sound_presses_leave_the_sound_as_it_was_and_bring_out_the_gift_code_from_the_tenth()
    {
        OpenSettings();
        var wasOn = Player.isSoundOn;
        // Hidden by hand first, so that its return can be put down to the presses.
        Settings.btnGiftCode.SceneObject.SetActive(false);
        for (var press = 1; press <= PopupSetting.SoundPressesForGiftCode; press++)
        {
            Tap(Settings.btnSound);
            // Odd presses flip the sound and even ones restore it: from on, press 1 gives off,
            // press 2 on, and press 10 on again.
            Assert.Equal(press % 2 == 0 ? wasOn : !wasOn, Player.isSoundOn);
            Assert.Equal(!Player.isSoundOn, Settings.soundOffObj.ActiveSelf);
            Assert.Equal(press >= PopupSetting.SoundPressesForGiftCode, Settings.btnGiftCode.SceneObject.ActiveSelf);
        }

        // Holds only while the number of presses needed is even.
        Assert.Equal(wasOn, Player.isSoundOn);
        // One press past the threshold must not hide the button again.
        Tap(Settings.btnSound);
        Assert.True(Settings.btnGiftCode.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Vibration_toggles_its_own_switch_and_mark_only()
    {
        OpenSettings();
        var sound = Player.isSoundOn;
        var vibration = Player.isVibrateOn;
        Tap(Settings.btnVibrate);
        Assert.Equal(!vibration, Player.isVibrateOn);
        // Compared with the old value because the mark means off: if vibration was on, the tap
        // turns it off and the mark shows.
        Assert.Equal(vibration, Settings.vibrateOffObj.ActiveSelf);
        Assert.Equal(sound, Player.isSoundOn);
        Assert.Equal(!sound, Settings.soundOffObj.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_consent_layout_hides_the_edit_consent_button_and_gives_the_same_sizes(bool isActive)
    {
        // Made active first, otherwise the check that it gets hidden could pass without
        // SetActiveConsent doing anything.
        Settings.btnEditConsent.SceneObject.SetActive(true);
        Settings.SetActiveConsent(isActive);
        Assert.False(Settings.btnEditConsent.SceneObject.ActiveSelf);
        Assert.Equal(new Vector2(620f, 1066f), Settings.m_RectGroup.SizeDelta);
        Assert.Equal(new Vector2(800f, 1382f), Settings.m_RectPannel.SizeDelta);
    }

    [Fact]
    public void The_gift_code_closes_the_settings_onto_a_fresh_gift_code_popup_with_the_coin_panel()
    {
        OpenSettings();
        var giftCode = Group.popupGiftCode!;
        // A stale hint is planted so that finding the prompt later shows the popup was reset on
        // its way in.
        giftCode.txtHint.Value = "Invalid code";
        DoubleTap(Settings.btnGiftCode);
        Assert.True(RunUntil(() => !Settings.SceneObject.ActiveSelf, 1f), "the settings stayed open");
        Assert.True(giftCode.SceneObject.ActiveSelf);
        Assert.Equal(PopupGiftCode.HintPrompt, giftCode.Hint);
        Assert.True(Group.m_PanelGoldObj.ActiveSelf);
    }

    [Fact]
    public void Without_a_gift_code_popup_in_the_scene_its_button_stays_hidden_even_after_ten_sound_presses()
    {
        Group.popupGiftCode = null;
        // Run again because the constructor's OnInit still saw a gift-code popup.
        Settings.OnInit();
        OpenSettings();
        for (var press = 0; press < PopupSetting.SoundPressesForGiftCode; press++)
        {
            Tap(Settings.btnSound);
        }

        Assert.False(Settings.btnGiftCode.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_new_level_puts_the_settings_away_with_the_switches_as_stored()
    {
        OpenSettings();
        // Changed directly on the player and not by a tap, so the off mark below has to come from
        // the stored value.
        Player.isSoundOn = false;
        Ui.OnResetAll();
        Assert.False(Settings.SceneObject.ActiveSelf);
        Assert.True(Settings.soundOffObj.ActiveSelf);
    }
}
