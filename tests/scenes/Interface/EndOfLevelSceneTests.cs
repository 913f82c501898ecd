/*
 * Checks both rewards at the end of a level: the coin flight, started here by raising the reward
 * event directly, and the confetti, started by solving the board.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Interface;

/// <summary>The end of a level in the puzzle scene: paper bursts over the board, and a coin credit flies to the display's counter, which ends at the new balance.</summary>
public class EndOfLevelSceneTests : GameFixture
{
    [Fact]
    public void The_end_of_level_reward_flies_its_coins_to_the_counter_and_the_next_level_follows()
    {
        PuzzlePlay.PlayLevelOne(this);
        var ui = Controllers.Get<UIController>()!.Group;
        // Read before the event, because the payment changes the balance at once.
        var before = _BaseBehaviour.PlayerData.gold;
        var reward = _BaseBehaviour.Game.goldReward;

        EventController.RaiseEvent(EventList.GamePlay.END_GAME_GET_REWARD, new EventParam(this, false));

        Assert.True(ui.m_EffectCoinClaim!.IsFlying, "no coins flew");
        // The balance already holds the whole reward while the coins are still in the air; the
        // counter's text is compared after they land.
        Assert.Equal(before + reward, _BaseBehaviour.PlayerData.gold);
        Assert.True(RunUntil(() => !ui.m_EffectCoinClaim.IsFlying, 5f), "the coins never landed");
        Assert.Equal(StringHelper.GetNumber(before + reward), ui.txtGold.Value);
        Assert.True(RunUntil(static () => _BaseBehaviour.Game.GameState == GameState.Init, 5f), "the next level was not asked for");
    }

    [Fact]
    public void A_won_level_throws_confetti_over_the_board()
    {
        PuzzlePlay.PlayLevelOne(this);
        var bursts = Controllers.Get<UIController>()!.m_ListPsWin;
        Assert.NotEmpty(bursts);
        // No emitter may hold paper before the win, or the count after it would prove nothing.
        Assert.DoesNotContain(bursts, static b => b.ParticleCount > 0);

        PuzzlePlay.Solve(this);

        // Two emitters must have paper in the air at the same moment, so a single burst does not
        // pass.
        Assert.True(RunUntil(() => bursts.Count(static b => b.ParticleCount > 0) >= 2, 5f), "no confetti flew");
    }
}
