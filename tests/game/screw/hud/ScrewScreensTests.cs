/*
 * Checks the screw mode's screens by pressing their real buttons and reading the results. Each
 * test first sets the player's record or the argument it needs, then shows or finds a screen, runs
 * a frame and compares the recorded events, the record and the objects switched on. The event log
 * is shared with the fixture's boot, so tests that count exact events clear it just before the
 * step under test.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using BannerAdsUI = _Tovik_Kesh.Script.Data.UI.Common.BannerAdsUI;
using ModePopupSetting = _Tovik_Kesh.Script.CustomUi.PopupSetting;

namespace Vexa.Tests.Game.Screw.Hud;

public class ScrewScreensTests : ScrewHudFixture
{
    /// <summary>
    /// Includes inactive objects because the screens are searched for while they are still closed.
    /// </summary>
    private static T Screen<T>() where T : Component => Runtime.Current!.Scenes.FindFirst<T>(includeInactive: true)!;

    private int Sounds => Events.Received.Count(e => e.Name == KeshEventList.GamePlay.GAME_PLAY_SOUND && e.Param.sender is KeshSoundName.Button);

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Wiring_the_in_level_screens_three_buttons_sounds_once_each_with_the_sound_on(bool soundOn, int sounds)
    {
        Player.isSoundOn = soundOn;
        var screen = Screen<KeshScreenInGame>();
        Events.Received.Clear();

        // Switching the screen on is what raises the three sounds. The total is checked again
        // after two presses, which shows that the presses add none.
        screen.SceneObject.SetActive(true);
        Frames(1);
        Assert.Equal(sounds, Sounds);

        Press(screen.btnLevelLose);
        Press(screen.btnLevelWin);
        Assert.Equal(sounds, Sounds);
        Assert.Equal(1, Count(KeshEventList.GamePlay.LEVEL_LOSE));
        Assert.Equal(1, Count(KeshEventList.GamePlay.LEVEL_WIN));
    }

    /// <summary>
    /// The asked height is held between 100 and 400: 50 rises to 100, 250 passes unchanged and 1000
    /// drops to 400.
    /// </summary>
    [Theory]
    [InlineData(50f, 100f)]
    [InlineData(250f, 250f)]
    [InlineData(1000f, 400f)]
    public void The_banner_area_keeps_its_height_within_bounds(float asked, float height)
    {
        var banner = Ui.bottomAds!.SceneObject.GetComponent<BannerAdsUI>()!;
        var element = banner.SceneObject.AddComponent<LayoutElement>();

        banner.SetSize(asked);

        Assert.Equal(new Vector2(1080f, height), Ui.bottomAds.Size);
        Assert.Equal(height, element.MinHeight);
    }

    [Fact]
    public void The_settings_switches_turn_the_modes_own_sound_and_vibration_on_and_off_and_keep_them()
    {
        var popup = Screen<ModePopupSetting>();
        popup.ShowPanel();
        Frames(1);
        Assert.True(popup.itemSound.m_OffObj.ActiveSelf);

        Press(popup.itemSound.button);
        Press(popup.itemVibrate.button);
        // The second press undoes the first, so vibration ends off, while the single press on
        // sound leaves it on.
        Press(popup.itemVibrate.button);

        Assert.True(Player.isSoundOn);
        Assert.False(Player.isVibrateOn);
        Assert.True(popup.itemSound.m_OnObj.ActiveSelf && !popup.itemSound.m_OffObj.ActiveSelf);
        Assert.Same(popup.itemSound.m_OnObj.GetComponent<Image>(), popup.itemSound.button.TargetGraphic);
        Assert.True(Count(KeshEventList.SAVE_DATA) >= 3);

        Press(popup.btnClose);
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Either condition opens challenges: level 3 stays locked until the record's flag is set,
    /// while level 40 opens without it.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    [InlineData(40, false, true)]
    public void The_home_screen_opens_challenges_past_their_level_and_starts_one_level_per_choice(int level, bool unlockedByRecord, bool open)
    {
        Player.level = level;
        Player.isUnlockChallengeMode = unlockedByRecord;
        var home = Ui.keshScreenHome!;
        home.Show();
        Frames(1);

        Assert.Equal("Level " + level, home.txtLevel.Value);
        Assert.Equal(open, home.groupChallengeModeUnlocked.ActiveSelf);
        Assert.Equal(!open, home.groupChallengeModeLocked.ActiveSelf);
        Assert.Equal(open, home.btnChallenge.Interactable);

        Events.Received.Clear();
        // Both presses land in one frame, so the single start event shows that the second is
        // ignored.
        DoublePress(home.btnLevel);
        var init = Assert.Single(Events.Received, e => e.Name == KeshEventList.GamePlay.GAME_INIT);
        Assert.Equal(KeshGameController.GameType.NormalLevel, init.Param.p0);
    }
}
