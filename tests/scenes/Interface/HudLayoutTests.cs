/*
 * Checks the top panel's button positions and the step from level one to level two, as seen on the
 * screen. Both tests play level one through PuzzlePlay and read the display through the
 * controller's group.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface;

/// <summary>The heads-up display as a player sees it: where its buttons stand and that no label is cut.</summary>
public sealed class HudLayoutTests : GameFixture
{
    private static UIGroup Group => Controllers.Get<UIController>()!.Group;

    private static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;

    [Fact]
    public void The_top_panel_sits_where_the_drawing_puts_it()
    {
        PuzzlePlay.PlayLevelOne(this);
        // The panel slides in, and the centres are right once its tween has ended.
        RunUntil(() => !Tweens.Current.IsTweening(Group.mainUIGroup.rectTopPanel), 2f);
        var hud = Group.mainUIGroup;
        // Screen heights count from the bottom, so 120 below the top edge of a 1920 high screen is
        // 1800.
        Assert.Equal(new Vector2(100f, 1920f - 120f), Centre(hud.btnSetting));
        Assert.Equal(new Vector2(240f, 1920f - 120f), Centre(hud.btnRestart));
        Assert.Equal(new Vector2(840f, 1920f - 120f), Centre(hud.btnHint));
    }

    [Fact]
    public void Winning_level_one_leads_without_an_interstitial_to_level_two_under_its_own_label()
    {
        PuzzlePlay.PlayLevelOne(this);
        Assert.Equal("LEVEL 1", Group.txtLevelAdverty.Value);
        PuzzlePlay.Solve(this);

        // Nothing is pressed after the win: the game has to reach the next level's play by itself.
        Assert.True(RunUntil(static () => _BaseBehaviour.Game.GameState == GameState.Playing, 15f), "level two never came");
        Assert.Null(Vexa.Sdks.AdvertScreen.Current.FullScreen);
        Assert.Equal(2, _BaseBehaviour.PlayerData.level);
        // Level one was read from the advert label; level two is read from the plain one.
        Assert.Equal("LEVEL 2", Group.txtLevel.Value);
        Assert.True(Group.mainUIGroup.m_TopButtonsObj.ActiveSelf);
    }
}
