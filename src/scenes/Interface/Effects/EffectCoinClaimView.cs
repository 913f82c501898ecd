using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>The coin flight's pictures: ten gold coins with a soft glow, spinning as they fly, in a holder over the whole screen.</summary>
internal static class EffectCoinClaimView
{
    public const int Coins = 10;

    private static readonly Vector2 s_CoinSize = new(104f, 104f);
    private static readonly Vector2 s_GlowSize = new(150f, 150f);

    /// <summary>The coin flight under the parent; its holder stays hidden until coins fly.</summary>
    public static EffectCoinClaim Build(Transform parent)
    {
        var root = (RectTransform)new SceneObject("Coin Claim", parent, rect: true).Transform;
        root.Stretch();
        var holder = (RectTransform)new SceneObject("Effect Coins", root, rect: true).Transform;
        holder.Stretch();
        var coins = new RectTransform[Coins];
        for (var i = 0; i < Coins; i++)
        {
            coins[i] = Coin(holder, i);
        }

        holder.SceneObject.SetActive(false);
        var effect = root.SceneObject.AddComponent<EffectCoinClaim>();
        effect.effectCoins = coins;
        effect.EffectCoins = holder.SceneObject;
        return effect;
    }

    /// <summary>A coin anchored to the screen's top right corner, as the flight places it, with its glow and its spinning face.</summary>
    private static RectTransform Coin(Transform holder, int index)
    {
        var coin = Box(holder, "Coin " + index, new Vector2(1f, 1f), s_CoinSize);
        var glow = Box(coin, "Glow", new Vector2(0.5f, 0.5f), s_GlowSize).SceneObject.AddComponent<Image>();
        glow.Sprite = EffectArt.CoinGlow;
        glow.RaycastTarget = false;
        var face = Box(coin, "Face", new Vector2(0.5f, 0.5f), s_CoinSize);
        var image = face.SceneObject.AddComponent<Image>();
        image.Sprite = EffectArt.Coin;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        face.SceneObject.AddComponent(new CoinSpin { m_Phase = index * CoinSpin.PhaseStep });
        coin.SceneObject.SetActive(false);
        return coin;
    }

    private static RectTransform Box(Transform parent, string name, Vector2 anchor, Vector2 size)
    {
        var rect = (RectTransform)new SceneObject(name, parent, rect: true).Transform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }
}
