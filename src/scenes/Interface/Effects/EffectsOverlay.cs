using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>The canvas of the interface's effects, over the screens and popups and under the adverts: confetti, and the coin flight on top.</summary>
internal static class EffectsOverlay
{
    /// <summary>Over every screen of the game, under the consent screen and the advert overlay.</summary>
    public const int SortOrder = 900;

    public static (ConfettiGroup Confetti, EffectCoinClaim Coins) Build()
    {
        var root = new SceneObject("Interface Effects", null, rect: true);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var confetti = ConfettiView.Build(root.Transform);
        var coins = EffectCoinClaimView.Build(root.Transform);
        return (confetti, coins);
    }
}
