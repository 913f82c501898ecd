using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A hole in the board: a tap on it, when free and open, seats the lifted bolt there; some wait behind a padlock or an advert.</summary>
public sealed class BoardHole : _KeshBaseBehaviour, IPointerDownHandler
{
    /// <summary>How far a hole stands toward the camera, in front of the bars.</summary>
    public const float LiftTowardCamera = 0.2f;

    /// <summary>The radius of the ring that takes taps.</summary>
    public const float TapRadius = 0.8f;

    /// <summary>The radius within which any bar covers the hole.</summary>
    public const float CoverRadius = 0.2f;

    public const string RewardType = "addhole";

    private const int QueryLimit = 5;

    public SceneObject? lockObj;
    public SceneObject? rewardObj;
    public bool locked;
    public bool isReward;
    public bool isHard;
    internal Collider2D? m_Col2D;

    private readonly List<Collider2D> m_Found = new(QueryLimit);

    protected override void Start()
    {
        Transform.Position -= new Vector3(0f, 0f, LiftTowardCamera);
        m_Col2D = GetComponent<Collider2D>();
        if (m_Col2D is CircleCollider2D circle)
        {
            circle.Radius = TapRadius;
        }
    }

    /// <summary>Free when no bar covers it; a bar whose own hole lies over it does not count, since the bolt would go through both.</summary>
    public bool IsAvailable()
    {
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        PhysicsWorld2D.Of(SceneObject.Runtime).OverlapCircle(at, CoverRadius, m_Found, ScrewLayers.Bars, includeTriggers: false);
        foreach (var collider in m_Found)
        {
            if (!collider.SceneObject.Name.Contains("Bar", StringComparison.Ordinal))
            {
                continue;
            }

            if (collider.GetComponent<Bar>() is not { } bar || !bar.HoleNear(at, Bar.HoldDistance))
            {
                return false;
            }
        }

        return true;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (locked || !IsAvailable())
        {
            return;
        }

        if (!isReward)
        {
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOARD_HOLE_ON_CLICK, SceneObject);
            return;
        }

        Services?.ShowRewardAds(OnRewardPaid, null, true);
    }

    public void Unlock()
    {
        locked = false;
        lockObj?.SetActive(false);
    }

    public void SetUpFixSource()
    {
    }

    public void Reward()
    {
    }

    private void OnRewardPaid()
    {
        if (IsDestroyed)
        {
            return;
        }

        isReward = false;
        rewardObj?.SetActive(false);
        Services?.PushEvent(new TrackingEvent.RewardAdsScrewHelper(RewardType));
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOARD_HOLE_ON_CLICK, SceneObject);
        KeshGamePlay?.StartCountDownSuggest();
    }
}
