/*
 * Advances the interface's timers once per frame from the frame's delta. The coin cooldown and
 * shop popup run in any game state, while the suggestions and boss clock advance only during play.
 * OnResetAll restarts the suggestion timers, and the boss clock waits until TweenBossLevel's
 * callback allows it.
 */
namespace Tovik;

/// <summary>The interface's per-frame timers: the shop's add-coins cooldown, the hint and shop suggestions and the boss countdown.</summary>
public sealed partial class UIController
{
    private const float ShopSuggestAfter = 10f;

    public void BehaviourUpdate(float deltaTime)
    {
        var game = Game;
        if (game.timeLeftAddGold > 0f)
        {
            game.timeLeftAddGold -= deltaTime;
        }

        UIGroup.popupShop?.SetCountDown();

        if (game.GameState != GameState.Playing)
        {
            return;
        }

        if (game.isHintSuggest)
        {
            UpdateHintSuggestion(deltaTime);
        }

        if (game.isHaveShopSuggest && !m_IsShopSuggest)
        {
            m_CounterShopSuggest += deltaTime;
            if (m_CounterShopSuggest >= ShopSuggestAfter)
            {
                // Set even when the shop can't be suggested, so the ten-second mark is acted on
                // once per reset.
                m_IsShopSuggest = true;
                if (MainUIGroup.m_IsShopCanSuggest)
                {
                    MainUIGroup.OnSuggestion(false);
                }
            }
        }

        if (m_IsAllowCountDown && game.isHaveBossTimerLevels && game.isTimerBossLevel)
        {
            CountDown(deltaTime);
        }
    }

    /// <summary>While no hint is possible the counter keeps growing, so the suggestion comes on the first frame one is.</summary>
    private void UpdateHintSuggestion(float deltaTime)
    {
        m_CounterHintSuggest += deltaTime;
        if (m_CounterHintSuggest >= m_NextTimeHintSuggest && Controllers.Get<HintController>()?.CheckCanHint() == true)
        {
            MainUIGroup.OnSuggestion(true);
            // Zeroes the counter and draws a new wait of 20 to 30 seconds; otherwise the
            // suggestion would repeat every frame.
            ResetVibrateHint();
        }
    }

    private void CountDown(float deltaTime)
    {
        var game = Game;
        game.timeLeftBossLevel -= deltaTime;
        // Runs before the zero check so the label reaches 0 before the level ends: -0.01 truncates
        // to 0.
        UpdateTimerLevel();
        if (game.timeLeftBossLevel <= 0f)
        {
            Controllers.Get<GameController>()?.GameOver(false);
            return;
        }

        if (game.timeLeftBossLevel <= game.timeShowRVAddTime && !m_IsWatchedAdsAddTime)
        {
            MainUIGroup.OnEffectTime(true);
        }
    }
}
