/*
 * Checks when the idle hand appears over the screwdriver button. Boot builds the screw mode with
 * its HUD and a list of three identical one-bar levels, then sets the level number that the hint
 * depends on. Each test starts the countdown itself and steps through game time.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw.Hud;

namespace Vexa.Tests.Game.Screw;

public class IdleHintTests : ScrewModeGame
{
    private UIGroup_Kesh m_Ui = null!;

    private void Boot(int level)
    {
        RealLevels = true;
        var config = Levels();
        var bar = ScrewLevelReader.Parse(OneBar, "one bar");
        config.dataLevelScrew = new DataLevelScrew { ListLevels = [bar, bar, bar] };
        BootScrew(
            hub =>
            {
                Add<KeshUIController>(hub);
                m_Ui = ScrewHudView.Build();
            },
            config);
        Record.level = level;

        // The level's pieces wake, and the level sets the helpers back, on the frames after it is built.
        Frames(2);
    }

    private const string OneBar = """
        {
          "holes": [[0, 2], [3, 5]],
          "bars": [{ "layer": 1, "parts": [{ "from": [0, 2], "to": [-3, 2] }], "holes": [[0, 2]] }],
          "bolts": [0]
        }
        """;

    private bool HandShown => m_Ui.handTut.ActiveInHierarchy;

    [Fact]
    public void The_hand_points_at_the_screwdriver_twenty_seconds_after_the_last_restart()
    {
        Boot(2);
        Group.StartCountDownSuggest();
        Frames((int)(15f / Step));
        // The restart comes at 15 seconds, so after 15 more the first countdown would have ended
        // but the last has 5 to go. The 6 seconds allowed below cover that rest.
        Group.StartCountDownSuggest();

        Frames((int)(15f / Step));
        Assert.False(HandShown);
        Assert.True(RunUntil(() => HandShown, 6f));
        Assert.Equal(m_Ui.btnScrewDriver.Transform.Position, m_Ui.handTut.Transform.Position);
    }

    /// <summary>
    /// Each row sets up one reason for the hand to stay away, and the 25 second wait outlasts the
    /// 20 second delay.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    public void No_hand_on_the_first_level_while_a_helper_is_chosen_or_once_the_end_panel_shows(int level, bool helperChosen, bool won)
    {
        Boot(level);
        Group.StartCountDownSuggest();
        Group.isUsingScrewDriver = helperChosen;
        if (won)
        {
            m_Ui.panelEndGame.ShowPanel();
        }

        Frames((int)(25f / Step));

        Assert.False(HandShown);
    }
}
