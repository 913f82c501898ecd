/*
 * Checks that a mixed-colour or blank boss level shows its own help popup and not the other
 * kind's. FirstLevel searches the level plan for a fitting level, and Popups gives the expected
 * popup together with the one that must stay shut. One test opens the help through the info
 * button; the other switches on a setting and waits for it to open by itself. Both then close it
 * and check that isShowPopup is cleared along with it.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface;

/// <summary>The help popups of the special boss levels in the puzzle scene: from the info button, and on their own the first time.</summary>
public sealed class HelpPopupSceneTests : GameFixture
{
    /// <summary>
    /// How many levels are searched, not the last level: counting from 2, the search ends at 201.
    /// </summary>
    private const int SearchLevels = 200;

    private static UIGroup Group => Controllers.Get<UIController>()!.Group;

    private static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;

    /// <summary>The first level past the first of the kind, under the baseline.</summary>
    private static int FirstLevel(bool mix)
    {
        // The plan is worked out on a separate Game with the baseline applied, so a level can be
        // found before the scene is loaded.
        var game = new Tovik.Game();
        GameBaseline.Apply(game);
        var choice = new LevelChoice(game, GameConfig.Load(ConfigFiles.Current), null);
        // The pattern "is var k" always matches and merely names the kinds. First throws if no
        // level in the range fits, so a changed level plan fails here and not later in the scene.
        return Enumerable.Range(2, SearchLevels).First(l => choice.Plan(l).Kinds is var k && (mix ? k.IsMixColorBoss : k.IsBlankBoss));
    }

    private (PopupTut Wanted, PopupTut Other) Popups(bool mix) =>
        mix ? (Group.popupTutMixColor!, Group.popupTutBlankMode!) : (Group.popupTutBlankMode!, Group.popupTutMixColor!);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_special_boss_level_the_info_button_opens_its_own_help_and_got_it_closes_it(bool mix)
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = FirstLevel(mix), Settings = [new("isHaveBtnTutBossLevel", "true")] });
        // The info button is tapped at its place on the screen, so the top panel has to stop
        // moving first.
        RunUntil(() => !Tweens.Current.IsTweening(Group.mainUIGroup.rectTopPanel), 2f);
        var (wanted, other) = Popups(mix);
        var info = Group.mainUIGroup.btnInfo;
        Assert.True(info.SceneObject.ActiveInHierarchy);

        Tap(Centre(info));
        Assert.True(RunUntil(static () => _BaseBehaviour.Game.isShowPopup, 2f), "the help never opened");
        // The flag says that some help is open; these two checks say which.
        Assert.True(wanted.SceneObject.ActiveSelf);
        Assert.False(other.SceneObject.ActiveSelf);

        Tap(Centre(wanted.btnClose));
        Assert.True(RunUntil(() => !wanted.SceneObject.ActiveSelf, 2f), "the help never closed");
        Assert.False(_BaseBehaviour.Game.isShowPopup);
    }

    [Theory]
    [InlineData(true, "isHaveTutMixColor")]
    [InlineData(false, "isHaveTutBlankMode")]
    public void Switched_on_the_help_opens_by_itself_when_play_starts_on_a_kind_not_yet_won(bool mix, string setting)
    {
        // The launch options and the picker are set before LoadNow, so the scene has them from its
        // first frame.
        PuzzleScene.Register(Runtime, new PuzzleLaunch { Level = FirstLevel(mix), Settings = [new(setting, "true")] });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        // Waits for either popup, so that the wrong one opening is caught by the checks below and
        // not reported as no help at all.
        Assert.True(RunUntil(() => Group.popupTutMixColor!.SceneObject.ActiveSelf || Group.popupTutBlankMode!.SceneObject.ActiveSelf, 20f), "no help came");
        var (wanted, other) = Popups(mix);
        // The popup becomes active before the flag is set, so its opening has to finish before it
        // is pressed away.
        Assert.True(RunUntil(static () => _BaseBehaviour.Game.isShowPopup, 2f), "the help never finished opening");
        Assert.True(wanted.SceneObject.ActiveSelf);
        Assert.False(other.SceneObject.ActiveSelf);

        // The player's way past it, as the playtest goes.
        Assert.True(RunUntil(() => !Vexa.Tools.Play.Interruptions.PressAway(Runtime), 3f), "the help stayed in front of the board");
        // PressAway was repeated until it found nothing more to press, so the popup must be shut
        // by now.
        Assert.False(wanted.SceneObject.ActiveSelf);
        Assert.False(_BaseBehaviour.Game.isShowPopup);
    }
}
