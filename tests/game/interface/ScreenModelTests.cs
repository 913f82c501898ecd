/*
 * Checks which events screens and popups raise and in what order, and when the rating request
 * opens and closes. Hear adds a listener to the screen's events that writes to m_Heard, so
 * comparing one list checks both presence and order. Show and Hide raise their first events within
 * the call, while a done event waits for its effect to end, which is why frames are run in
 * between. The rating tests go through the hub's spawn event instead of calling Show.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>Screens and popups as the kit builds them: their effects, their events and what they let through.</summary>
public sealed class ScreenModelTests : InterfaceFixture
{
    /// <summary>
    /// Event names in the order they were raised. xUnit creates a new instance for each test case,
    /// so the list starts empty.
    /// </summary>
    private readonly List<string> m_Heard = new();

    /// <summary>
    /// Has to run before the first Show, or the opening events are missed. The two focus events
    /// carry a bool, which becomes part of the text, as in "focus True".
    /// </summary>
    private void Hear(ScreenUI screen)
    {
        screen.onShow.AddListener(() => m_Heard.Add("show"));
        screen.onShowDone.AddListener(() => m_Heard.Add("show done"));
        screen.onHide.AddListener(() => m_Heard.Add("hide"));
        screen.onHideDone.AddListener(() => m_Heard.Add("hide done"));
        screen.onHaveFocus.AddListener(b => m_Heard.Add("focus " + b));
        screen.onLostFocus.AddListener(b => m_Heard.Add("lost " + b));
    }

    private BasePopup Popup(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: "Settings");
        dialog.Button("Feedback", Tone.Blue);
        dialog.Link("Privacy");
        var popup = dialog.Attach(new BasePopup { btnClose = dialog.CloseButton() });
        Hear(popup);
        return popup;
    }

    [Fact]
    public void A_popup_scales_in_blocks_the_display_behind_it_and_its_close_button_scales_it_out()
    {
        // One above the interface's sort order, so that the popup lies over the heads-up display
        // and takes its taps.
        var popup = Popup(KitCanvas.Create("Popups", InterfaceView.SortOrder + 1));
        popup.Show();
        Assert.Equal(["show", "focus True"], m_Heard);
        Assert.True(RunUntil(() => m_Heard.Contains("show done"), 1f));
        Assert.Equal(Vector3.One, popup.mainPanel!.Transform.LocalScale);

        Tap(Hud.btnRestart);
        Frames(30);
        // With the animation on, a restart is raised only after a slide, so a count taken straight
        // after the tap would be 0 even if the tap had got through.
        Assert.Equal(0, Count(EventList.GamePlay.GAME_RESTART));

        Tap(popup.btnClose!);
        // IsShow turns false with the tap, while the object stays active until the scale-out ends;
        // the two cannot stand in for each other.
        Assert.False(popup.IsShow);
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.True(RunUntil(() => !popup.SceneObject.ActiveSelf, 1f));
        Assert.Equal(["show", "focus True", "show done", "hide", "lost True", "hide done"], m_Heard);
    }

    [Fact]
    public void Hiding_a_popup_during_its_scale_in_stops_it_there_without_a_show_done()
    {
        var popup = Popup(KitCanvas.Create("Popups", InterfaceView.SortOrder + 1));
        popup.Show();
        // Five frames start the scale-in without finishing it, so Hide comes while the tween is
        // still running.
        Frames(5);
        popup.Hide();
        Assert.True(RunUntil(() => !popup.SceneObject.ActiveSelf, 1f));
        Assert.DoesNotContain("show done", m_Heard);
    }

    [Fact]
    public void A_screen_with_only_a_hide_effect_shows_at_once_and_goes_when_its_fade_ends()
    {
        var screen = new SceneObject("Page", Group.Transform, rect: true);
        screen.AddComponent<CanvasGroup>();
        screen.AddComponent<EffectUI>().effect = EffectUI.EffectType.INSTANTLY;
        var hide = screen.AddComponent<EffectUI>();
        hide.action = EffectUI.ActionType.HIDE;
        hide.effect = EffectUI.EffectType.GROUP_CANVAS_FADE;
        // The object is inactive before ScreenUI is added, so Show itself has to make it active.
        screen.SetActive(false);
        var page = screen.AddComponent<ScreenUI>();
        Hear(page);

        page.Show();
        page.Show();
        // With the instant effect "show done" comes before "show", the reverse of the popup's
        // order, and the second Show adds nothing.
        Assert.Equal(["show done", "show", "focus True"], m_Heard);
        Assert.True(screen.ActiveSelf);

        m_Heard.Clear();
        page.Hide();
        Assert.Equal(["hide", "lost True"], m_Heard);
        // Hide has already raised its events, but the object must stay active for the fade to be
        // seen.
        Assert.True(screen.ActiveSelf);
        Assert.True(RunUntil(() => !screen.ActiveSelf, 1f));
        Assert.Equal(0f, screen.GetComponent<CanvasGroup>()!.Alpha, 3);
        Assert.Equal("hide done", m_Heard[^1]);
    }

    /// <summary>
    /// An unrated player is asked at level 4 and not at level 5; at level 7 the player has already
    /// rated and is not asked.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(7, true, false)]
    public void The_rating_request_opens_over_a_new_level_only_when_due(int level, bool rated, bool opens)
    {
        var popup = RatingPopupView.Build(KitCanvas.Create("Popups", InterfaceView.SortOrder + 1));
        // The popup is built after the fixture has booted, so it is initialised by hand and given
        // to the group before the event that may open it.
        popup.OnInit();
        Group.popupRating = popup;
        Player.level = level;
        Player.haveAlreadyRate = rated;

        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));

        // No frame runs after the event, so the popup, the pause and the record of having asked
        // must all be set while it is raised.
        Assert.Equal(opens, popup.SceneObject.ActiveSelf);
        Assert.Equal(opens, Game.isShowPopup);
        Assert.Equal(opens ? GameState.Pause : GameState.Playing, Game.GameState);
        Assert.Equal(opens, Player.wasShownRate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_answer_to_the_rating_request_closes_it_once_and_only_love_it_stops_it_for_good(bool lovesIt)
    {
        var popup = RatingPopupView.Build(KitCanvas.Create("Popups", InterfaceView.SortOrder + 1));
        popup.OnInit();
        Group.popupRating = popup;
        Player.level = 4;
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));
        Frames(30);
        var answer = lovesIt ? popup.m_BtnLoveIt! : popup.m_BtnNoThank!;
        // The place is read once and kept, because the first tap closes the popup and the second
        // must land on the same spot.
        var at = ((RectTransform)answer.Transform).ScreenBounds().Center;

        Tap(at);
        Tap(at);

        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.False(Game.isShowPopup);
        Assert.Equal(lovesIt, Player.haveAlreadyRate);
        // One log entry after two taps shows that the second did not count.
        Assert.Equal(lovesIt ? 1 : 0, Logged.Count(static m => m == "rate us"));
    }
}

