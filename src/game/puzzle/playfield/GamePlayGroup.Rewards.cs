using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The playfield's in-level rewards: the progress gift that fills as tiles are turned into place, and the coin bird's countdown.</summary>
public sealed partial class GamePlayGroup
{
    /// <summary>Seconds of play between the coin bird's flights.</summary>
    public const float BirdCountdown = 30f;

    /// <summary>The coin bird flies from this level on.</summary>
    public const int BirdFirstLevel = 3;

    /// <summary>Seconds that a claimable progress gift shakes.</summary>
    public const float ShakeSeconds = 2.8f;

    private const float ShakeGapMin = 20f;
    private const float ShakeGapMax = 25f;

    /// <summary>Depth in front of the board camera at which progress particles arrive.</summary>
    private const float ParticleDepth = 6f;

    /// <summary>Seconds left before a claimable gift shakes again.</summary>
    public float TimeCountdownReward
    {
        get => timeCountdownReward;
        set => timeCountdownReward = value;
    }

    private Routine? m_ShakeRoutine;

    private static MainUIGroup? Hud => Pool.Get<UIGroup>()?.mainUIGroup;

    /// <summary>Each frame of play: the waiting gift's shake timer, and the coin bird's countdown.</summary>
    public void OnUpdate(float deltaTime)
    {
        if (Game.GameState != GameState.Playing)
        {
            return;
        }

        if (isCanGetReward)
        {
            timeCountdownReward -= deltaTime;
            if (timeCountdownReward <= 0f)
            {
                OnShakeRewardButton();
            }
        }

        var game = Game;
        var birdPopup = Pool.Get<UIGroup>()?.popupGiftboxInGame;
        if (game.isHaveGiftboxIngame && PlayerData.level >= BirdFirstLevel && timeCountdownBird >= 0f && birdPopup is not { SceneObject.ActiveInHierarchy: true })
        {
            timeCountdownBird -= deltaTime;
            if (timeCountdownBird <= 0f)
            {
                ShowBirdInGame();
            }
        }
    }

    /// <summary>The progress button shows how far the points have come; a full bar makes the gift claimable.</summary>
    public void UpdateProgressRewardValue()
    {
        if (!isCanGetReward)
        {
            EventController.RaiseEvent(EventList.SAVE_DATA, new EventParam(this));
        }

        if (Config is not { } config)
        {
            return;
        }

        var player = PlayerData;
        var needed = config.GetGiftboxValue(player.giftBoxLevel);
        var fill = 1f - (player.giftBoxValue / (float)needed);
        Hud?.SetFillAmountReward(fill);
        isCanGetReward = fill <= 0f;
        if (fill <= 0f && timeCountdownReward <= 0f)
        {
            OnShakeRewardButton();
        }
    }

    public void OnShakeRewardButton()
    {
        timeCountdownReward = GlobalRandom.Range(ShakeGapMin, ShakeGapMax);
        Hud?.SetEnableAnimProgressReward(true);
        StopRoutine(m_ShakeRoutine);
        m_ShakeRoutine = StartRoutine(IEStopShake());
    }

    public void DisableShakeProgessReward() => Hud?.SetEnableAnimProgressReward(false);

    /// <summary>A progress gift was taken: the next step starts empty and is saved.</summary>
    public void AddLevelGiftBox()
    {
        isCanGetReward = false;
        var player = PlayerData;
        player.giftBoxLevel++;
        player.giftBoxValue = 0;
        UpdateProgressRewardValue();
        Hud?.SetGiftBoxLevel();
        timeCountdownReward = 0f;
        EventController.RaiseEvent(EventList.SAVE_DATA, new EventParam(this));
    }

    /// <summary>A point earned at a tile flies from there to the progress button.</summary>
    public void SpawnEffectProgressReward(Vector3 spawn)
    {
        if (Config is not { } config || !m_Templates.TryGetValue(config.effectProgressObj, out var template))
        {
            return;
        }

        var obj = PrefabHelper.Clone(template, effectParent);
        obj.Transform.Position = spawn;
        obj.GetComponent<BaseParticleProgress>()?.OnInit(GetPoint());
    }

    /// <summary>The progress button's place on the screen, seen in the board's world at the particles' depth.</summary>
    public Vector3 GetPoint()
    {
        if (Hud is not { } hud || mainCamera is null)
        {
            return Vector3.Zero;
        }

        // The interface's world is the logical screen, so its position is already the screen point.
        var screen = hud.btnProgressReward.Transform.Position;
        return mainCamera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, ParticleDepth));
    }

    public void ShowBirdInGame()
    {
        Game.giftboxIngameCount++;
        Hud?.BirdFlyIngame();
    }

    public void ResetTimeCountdownBird() => timeCountdownBird = BirdCountdown;

    private System.Collections.IEnumerator IEStopShake()
    {
        yield return new WaitForSeconds(ShakeSeconds);
        DisableShakeProgessReward();
    }
}
