/*
 * Checks what the heads-up display and the coin panel show for given settings, levels and open
 * popups. The tests set fields and lay the display out with Switch, or call the display's methods
 * directly, then read positions, tilt and active flags. Frames are run where a tween has to move
 * before the read, and left out where the change must happen within the call.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>What the heads-up display shows under the run's settings and the level in play.</summary>
public sealed class HudStateTests : InterfaceFixture
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_decoration_button_waits_for_level_four_and_opens_the_decoration(int level, bool shown)
    {
        var opened = 0;
        Hud.m_OpenDecor = () => opened++;
        // The level is set before Switch so that the layout Switch runs already sees it.
        Player.level = level;
        Switch(static g => g.isHaveDecor = true);

        Assert.Equal(shown, Hud.btnDecor.SceneObject.ActiveInHierarchy);
        if (shown)
        {
            Tap(Hud.btnDecor);
            Assert.Equal(1, opened);
        }
    }

    /// <summary>The add-time offer's tilt in degrees, from -180 to 180.</summary>
    private float Tilt() => (Hud.rectAddTime.LocalEulerAngles.Z + 540f) % 360f - 180f;

    [Fact]
    public void The_hint_shake_stops_the_add_time_wobble_and_a_second_offer_does_nothing_while_it_stands()
    {
        Hud.OnEffectTime(true);
        Frames(10);
        Assert.NotEqual(10f, Tilt(), 1);

        Hud.OnSuggestion(true);
        // An angle held as 350 reads as -10: 350 + 540 = 890, 890 % 360 = 170, and 170 - 180 =
        // -10.
        Assert.Equal(-10f, Tilt(), 1);
        Hud.OnEffectTime(true);
        Frames(10);
        // A restarted wobble would have moved the tilt off -10 within these ten frames.
        Assert.Equal(-10f, Tilt(), 1);
        Assert.True(Tweens.Current.IsTweening(Hud.rectAdsHint));

        Hud.StopSuggestion(true);
        Assert.Equal(Vector2.Zero, Hud.rectAdsHint.AnchoredPosition);
    }

    [Fact]
    public void Without_the_interface_animation_the_top_panel_stays_in_place_and_a_slide_ends_at_once()
    {
        Switch(static g => g.isHaveUIAnimation = false);
        Assert.Equal(Vector2.Zero, Hud.rectTopPanel.AnchoredPosition);
        var done = false;
        Hud.TweenPannelTop(false, () => done = true);
        // No frame has run since the call, so the callback must have been invoked inside it.
        Assert.True(done);
        Assert.Equal(Vector2.Zero, Hud.rectTopPanel.AnchoredPosition);
    }

    [Fact]
    public void The_coin_panel_stays_while_the_coin_bird_popup_that_needs_it_is_open()
    {
        var popup = Group.popupGiftboxInGame!;
        Group.SetActiveGroupGold(true);
        popup.Show();

        Group.SetActiveGroupGold(false);
        Assert.True(Group.m_PanelGoldObj.ActiveSelf);

        // The same request to hide the panel now works, because the popup is the one thing that
        // changed.
        popup.SetActive(false);
        Group.SetActiveGroupGold(false);
        Assert.False(Group.m_PanelGoldObj.ActiveSelf);
    }
}
