using System.Globalization;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's coin fly: coins burst around a start point, fly one after another to an end point, and the gold is added.</summary>
public sealed class EffectCoinGroup : _KeshBaseBehaviour, IGroup
{
    public const string TweenIdPrefix = "EffectCoin";

    /// <summary>The burst takes this share of the flight time.</summary>
    public const float SpreadShare = 0.3f;

    /// <summary>Each coin leaves this long after the one before it.</summary>
    public const float CoinInterval = 0.02f;

    private const float DefaultSpawnRadius = 0.8f;
    private const float DefaultTimeFly = 0.5f;
    private const int TestCoins = 10;

    /// <summary>One coin; the scene sets it, with its place as the coins' parent.</summary>
    internal Template? coinPrefab;

    public float spawnRadius = DefaultSpawnRadius;
    public float timeFly = DefaultTimeFly;

    private readonly List<Transform> m_ListCoin = new();

    /// <summary>The default start and end of a flight.</summary>
    internal Transform? coinMoveFromT;
    internal Transform? coinMoveToT;

    /// <summary>Adds the gold of a flight as its coins arrive.</summary>
    public Action<int>? actionAddGold;

    private static int s_LastInstanceId;
    private readonly int m_InstanceId = ++s_LastInstanceId;

    /// <summary>The id of this group's flights, so that one group's new flight stops its own old one only.</summary>
    public string TWEEN_ID => TweenIdPrefix + m_InstanceId.ToString(CultureInfo.InvariantCulture);

    public void LocateGroup() => Pool.Set(this);

    public void ShowEffect(int addNumber, int coinNumber) =>
        ShowEffect(addNumber, coinNumber, coinMoveFromT?.Position ?? Vector3.Zero, coinMoveToT?.Position ?? Vector3.Zero);

    /// <summary>Flies <paramref name="coinNumber"/> coins; a flight still under way is dropped, its gold with it.</summary>
    public void ShowEffect(int addNumber, int coinNumber, Vector3 posFrom, Vector3 posTo)
    {
        Tweens.Current.KillId(TWEEN_ID);
        while (m_ListCoin.Count < coinNumber && coinPrefab is not null)
        {
            var coin = PrefabHelper.Clone(coinPrefab, coinPrefab.Placement?.Transform.Parent).Transform;
            coin.LocalScale = Vector3.One;
            coin.LocalPosition = Vector3.One;
            m_ListCoin.Add(coin);
        }

        foreach (var coin in m_ListCoin)
        {
            coin.Position = posFrom;
            coin.SceneObject.SetActive(false);
        }

        var flying = Math.Min(coinNumber, m_ListCoin.Count);
        var spread = Tweens.Current.Sequence();
        var fly = Tweens.Current.Sequence();
        for (var k = 0; k < flying; k++)
        {
            var coin = m_ListCoin[k];
            coin.SceneObject.SetActive(true);
            var u = InsideUnitCircle();
            spread.Join(coin.MoveTo(posFrom + new Vector3(u.X * spawnRadius, u.Y * spawnRadius, 0f), timeFly * SpreadShare).SetEase(Ease.InQuart));
            fly.Insert((k + 1) * CoinInterval, coin.MoveTo(posTo, timeFly).SetEase(Ease.InQuart).OnComplete(() => coin.SceneObject.SetActive(false)));
        }

        fly.InsertCallback(timeFly + CoinInterval, () => actionAddGold?.Invoke(addNumber));
        Tweens.Current.Sequence().Append(spread).Append(fly)
            .AppendCallback(() => EventController.RaiseEvent(KeshEventList.SAVE_DATA, new EventParam(this)))
            .SetId(TWEEN_ID);
    }

    public void ShowTest() => ShowEffect(0, TestCoins);

    /// <summary>A uniform point of the unit disc, drawn by rejection from its square.</summary>
    private static Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var p = new Vector2(GlobalRandom.Range(-1f, 1f), GlobalRandom.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
