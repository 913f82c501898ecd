using System.Numerics;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>The interface fixture with the reward panel at hand: a won level opens it, and the player closes the interstitials that come.</summary>
public abstract class RewardPanelFixture : InterfaceFixture
{
    protected GameOverRewardGroup Panel => Group.gameOverReward!;

    protected bool IsOpen => Panel.SceneObject.ActiveSelf;

    /// <summary>The level is won with this reward and the panel opens; with the interface animation it waits for the slide to end.</summary>
    protected void OpenPanel(int goldReward = 40)
    {
        Game.goldReward = goldReward;
        Player.level = 2;
        Game.SetGameState(GameState.GameOver);
        EventController.RaiseEvent(EventList.GamePlay.GAME_OVER_UI, new EventParam(null, true));
        Assert.True(RunUntil(() => IsOpen, 6f));
        RunUntil(() => !Tweens.Current.IsTweening(Panel) && !Tweens.Current.IsTweening(Panel.m_TransTextGO) && Panel.m_TransTextGO.LocalScale.X >= 1f, 2f);
        Events.Received.Clear();
    }

    /// <summary>The player closes the interstitial that the pacing shows, once it may be closed.</summary>
    protected void CloseInterstitial()
    {
        var screen = Vexa.Sdks.AdvertScreen.Current;
        Assert.True(RunUntil(() => screen.FullScreen is not null && screen.CanClose, 3f));
        Assert.True(screen.Close());
    }

    /// <summary>The shop offers the designer's themes.</summary>
    protected static void UseDesignerThemes() =>
        _BaseBehaviour.ShopConfig!.listThemeConfigs = GameConfig.Load(ConfigFiles.Current).shopConfig.listThemeConfigs;

    protected void OwnEveryTheme()
    {
        UseDesignerThemes();
        var count = _BaseBehaviour.ShopConfig!.ThemeCount(Game.addThemeVersion);
        for (var i = 0; i < count; i++)
        {
            Player.UnlockTheme(i);
        }
    }
}
