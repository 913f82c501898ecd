using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Rewards;

/// <summary>The panel's bottom half: five times the coins or the gift box for an advert, the next level, and the quiet answers below.</summary>
internal static partial class RewardPanelView
{
    public const string FiveTimesLabel = "Get x5";
    public const string GetItLabel = "Get it";
    public const string NoThanksLabel = "No thanks";
    public const string NextLabel = "Next";

    /// <summary>The rows of the bottom half on the screen's drawing: the advert choice, the next button, the quiet answer.</summary>
    /// <remarks>All stay above the advert overlay's banner and audio pill, which cover the screen's bottom 304 pixels in its middle.</remarks>
    private const float AdvertRowY = 1332f;
    private const float NextRowY = 1480f;
    private const float QuietRowY = 1582f;

    private static readonly Vector2 s_AdvertSize = new(700f, 172f);
    private static readonly Vector2 s_NextSize = new(460f, 120f);
    private static readonly Vector2 s_QuietSize = new(420f, 76f);

    private static readonly TextStyle s_Quiet = new(KitLook.Label, KitLook.Cream);

    private static void Choices(RectTransform bottom, GameOverRewardGroup panel)
    {
        var x = Screen.Width / 2f;

        // The bottom half's top lies this far down the screen; rows are placed on the screen's drawing.
        var top = Screen.Height - GameOverRewardGroup.BottomShownY - BottomHeight;
        var coins = bottom.Fill("Coin Choice");
        var pulse = coins.Box("Pulse", x, AdvertRowY - top, s_AdvertSize.X, s_AdvertSize.Y);
        panel.btnGetx5 = pulse.AdvertButton("Get x5", FiveTimesLabel, s_AdvertSize.X / 2f, s_AdvertSize.Y / 2f, s_AdvertSize.X, s_AdvertSize.Y);
        panel.btnNoThanks = coins.QuietLink("No Thanks", NoThanksLabel, x, QuietRowY - top, s_QuietSize.X, s_QuietSize.Y, s_Quiet);
        panel.m_BotGroupObj = coins.SceneObject;
        panel.m_TransSuggest = pulse;

        panel.btnGetIt = bottom.AdvertButton("Get It", GetItLabel, x, AdvertRowY - top, s_AdvertSize.X, s_AdvertSize.Y);
        panel.btnNoThanksGiftbox = bottom.QuietLink("No Thanks Gift Box", NoThanksLabel, x, QuietRowY - top, s_QuietSize.X, s_QuietSize.Y, s_Quiet);
        panel.btnNext = bottom.TextButton("Next", NextLabel, Tone.Green, x, NextRowY - top, s_NextSize.X, s_NextSize.Y, KitLook.Title * 0.8f);
        panel.btnGetIt.SceneObject.SetActive(false);
        panel.btnNoThanksGiftbox.SceneObject.SetActive(false);
    }
}
