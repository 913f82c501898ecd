using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A credit's coins burst from a point of the screen, scatter and fly one after another into the coin counter, which counts up as they land.</summary>
/// <remarks>Both modes' coin effects are this one; each names only its burst point.</remarks>
public abstract class CoinClaimBurst : Behaviour
{
    /// <summary>Where the coins burst from, anchored to the holder's top right corner.</summary>
    protected abstract Vector2 BurstPoint { get; }

    /// <summary>How far the coins scatter around the burst, each way.</summary>
    public const float ScatterX = 400f;
    public const float ScatterY = 300f;

    /// <summary>The first coin's scatter time; the others take a share of <see cref="allTimeSpawn"/> more each.</summary>
    public const float ScatterBase = 0.2f;

    /// <summary>The first coin's flight into the counter; each later coin flies a little longer.</summary>
    public const float FlyBase = 0.1f;
    public const float FlyStep = 0.025f;

    /// <summary>The coin pictures; their number caps the coins that fly.</summary>
    internal RectTransform[] effectCoins = [];

    /// <summary>The holder of the coin pictures, shown only while coins fly.</summary>
    internal SceneObject? EffectCoins;

    /// <summary>Kept with the designer's data; the flight times come from <see cref="allTimeSpawn"/> alone.</summary>
    public float velocityCoinMove = 10f;

    /// <summary>Spreads the scatter times of the coins.</summary>
    public float allTimeSpawn = 0.3f;

    private Tween m_Sequence;

    /// <summary>Whether coins are flying now.</summary>
    public bool IsFlying => m_Sequence.IsActive;

    /// <summary>Counts the counter up from <c>endMoney - moneyAdd</c> to <c>endMoney</c> while coins fly to <paramref name="posEnd"/>, the (x, y) of the target's world position, then calls back.</summary>
    public void SpawnEffect(Text txtMainMoney, Vector2 posEnd, int moneyAdd, int endMoney, Action? callback)
    {
        if (moneyAdd <= 0)
        {
            callback?.Invoke();
            return;
        }

        // A credit that arrives while coins still fly finishes the earlier one first, so its callback and total are not lost.
        m_Sequence.Kill(complete: true);
        foreach (var coin in effectCoins)
        {
            coin.SceneObject.SetActive(false);
        }

        var n = Math.Min(effectCoins.Length, moneyAdd);
        var value = endMoney - moneyAdd;
        var step = n > 0 ? moneyAdd / n : 0;
        EffectCoins?.SetActive(true);
        txtMainMoney.Value = StringHelper.GetNumber(value);
        var sequence = Tweens.Current.Sequence().SetTarget(this);
        for (var i = 0; i < n; i++)
        {
            var coin = effectCoins[i];
            coin.LocalScale = Vector3.One;
            coin.AnchoredPosition = BurstPoint;
            coin.SceneObject.SetActive(true);
            var scatter = PosRandomSpawnRuby(new Vector3(BurstPoint, 0f));
            var d = 2f * (allTimeSpawn / n) * i + ScatterBase;
            var target = AnchoredPointOf(coin, posEnd);
            sequence.Insert(0f, coin.AnchorMoveTo(new Vector2(scatter.X, scatter.Y), d).SetEase(Ease.OutQuad));
            sequence.Insert(d, coin.AnchorMoveTo(target, FlyStep * i + FlyBase).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                value += step;
                txtMainMoney.Value = StringHelper.GetNumber(value);
                coin.SceneObject.SetActive(false);
            }));
        }

        sequence.OnComplete(() =>
        {
            txtMainMoney.Value = StringHelper.GetNumber(endMoney);
            EffectCoins?.SetActive(false);
            callback?.Invoke();
        });
        m_Sequence = sequence;
    }

    /// <summary>A scatter point around the burst: x in [-400, 400] and y in [-300, 300] away from it, x drawn first.</summary>
    public Vector3 PosRandomSpawnRuby(Vector3 posSpawn)
    {
        var x = GlobalRandom.Range(-ScatterX, ScatterX);
        var y = GlobalRandom.Range(-ScatterY, ScatterY);
        return posSpawn + new Vector3(x, y, 0f);
    }

    /// <summary>The anchored position that puts the coin's pivot on a world point; the burst's frame is the holder's, the target's the screen's.</summary>
    private static Vector2 AnchoredPointOf(RectTransform coin, Vector2 world)
    {
        var parent = coin.Parent;
        var local = parent is null ? new Vector3(world, 0f) : parent.InverseTransformPoint(new Vector3(world, 0f));
        var now = coin.LocalPosition;
        return coin.AnchoredPosition + new Vector2(local.X - now.X, local.Y - now.Y);
    }
}
