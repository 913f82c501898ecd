using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The heads-up display's buttons and their rules.</summary>
/// <remarks>One choice acts once: a restart or skip that is under way, or a rewarded advert still awaited, holds the other buttons that would leave or pay.</remarks>
public sealed partial class UIController
{
    private const int ChargedHintVersion = 2;
    private const int RefilledCharges = 3;
    private const float AddedSeconds = 20f;
    private const float HintDelay = 1f;

    /// <summary>The level is being left by a restart or a skip.</summary>
    private bool m_IsLeaving;

    /// <summary>A rewarded advert asked for by a button has not answered yet.</summary>
    private bool m_IsAwaitingAdvert;

    private bool IsBlocked => Game.isBlockButton || m_IsLeaving || m_IsAwaitingAdvert;

    private void WireButtons()
    {
        var hud = MainUIGroup;
        hud.btnRestart.OnClick.AddListener(OnHandleRestart);
        hud.btnSkip.OnClick.AddListener(OnHandleSkip);
        hud.btnSetting.OnClick.AddListener(OnHandleSetting);
        hud.btnHint.OnClick.AddListener(OnHandleButtonHint);
        hud.btnUndo.OnClick.AddListener(OnHandleUndo);
        hud.btnTime.OnClick.AddListener(OnHandleAddTime);
        hud.btnShop.OnClick.AddListener(OnHandleShop);
        hud.btnInfo.OnClick.AddListener(HandleBtnInfo);
        WireRewardPanel();
    }

    private void OnHandleRestart()
    {
        if (IsBlocked)
        {
            return;
        }

        m_IsLeaving = true;
        MainUIGroup.TweenPannelTop(false, OnRestart);
    }

    private void OnHandleSkip()
    {
        if (IsBlocked)
        {
            return;
        }

        ShowReward(() =>
        {
            m_IsLeaving = true;
            Services?.PushEvent(new SkipLevel());
            PlayerData.level++;
            EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        });
    }

    private void OnHandleSetting()
    {
        if (IsBlocked || UIGroup.popupSettings is not { } popup)
        {
            return;
        }

        popup.SetActiveConsent(false);
        popup.SceneObject.SetActive(true);
        popup.TweenActive(true, static () => Game.isShowPopup = true);
        Services?.PauseAudioAds();
    }

    private void OnHandleShop()
    {
        if (IsBlocked)
        {
            return;
        }

        MainUIGroup.StopSuggestion(false);
        Game.isShowPopup = true;
        UIGroup.OpenShop();
        Services?.PauseAudioAds();
    }

    private void OnHandleButtonHint()
    {
        if (IsBlocked)
        {
            return;
        }

        var game = Game;
        if (game.hintVersion != ChargedHintVersion)
        {
            ShowReward(() =>
            {
                Game.isWaitAfterRV = true;
                OnHandleHint(true);
                Services?.PushEvent(new HintLevel());
            });
            return;
        }

        if (game.hintRemains > 0)
        {
            game.hintRemains--;
            MainUIGroup.UpdateHintText();
            OnHandleHint(false);
            return;
        }

        ShowReward(() =>
        {
            Game.hintRemains = RefilledCharges;
            MainUIGroup.UpdateHintText();
            Services?.PushEvent(new HintLevel());
        });
    }

    /// <summary>Starts a hint, a second later after an advert so that the board is seen again first.</summary>
    private void OnHandleHint(bool isDelay)
    {
        MainUIGroup.StopSuggestion(true);
        ResetVibrateHint();
        var delayed = isDelay && !AppInfo.IsEditor && Services?.IsConfigNoAds() != true;
        EventController.RaiseEventDelay(delayed ? HintDelay : 0f, EventList.GamePlay.GAME_START_HINT, new EventParam(null));
    }

    private void OnHandleUndo()
    {
        var game = Game;
        if (IsBlocked || game.listUndo.Count == 0)
        {
            return;
        }

        if (game.undoRemains < 1)
        {
            ShowReward(() =>
            {
                Game.undoRemains = RefilledCharges;
                MainUIGroup.UpdateUndoText();
                Services?.PushEvent(new ShowRewardUndo());
            });
            return;
        }

        if (!game.IsAllowUndo())
        {
            return;
        }

        EventController.RaiseEvent(EventList.GamePlay.GAME_UNDO, new EventParam(null));
        game.undoRemains--;
        MainUIGroup.UpdateUndoText();
        game.moveRemains++;
        MainUIGroup.UpdateMove();
        Services?.PushEvent(new UndoLevel());
    }

    private void OnHandleAddTime()
    {
        if (IsBlocked || m_IsWatchedAdsAddTime)
        {
            return;
        }

        m_IsWatchedAdsAddTime = true;
        ShowReward(() =>
        {
            Services?.PushEvent(new ShowRewardAddTime());
            var game = Game;
            game.timeLeftBossLevel = ClampTime(game.timeLeftBossLevel + AddedSeconds, game.timeMaxBossLevel);
            MainUIGroup.OnEffectTime(game.timeLeftBossLevel <= game.timeShowRVAddTime);
        });
    }

    private void HandleBtnInfo()
    {
        if (IsBlocked)
        {
            return;
        }

        var play = Pool.Get<GamePlayGroup>();
        if (play is { isMixColorBossLevel: true })
        {
            UIGroup.popupTutMixColor?.Open();
        }

        if (play is { isBlankBossLevel: true })
        {
            UIGroup.popupTutBlankMode?.Open();
        }
    }

    /// <summary>The restart: the state goes back to the start, and the advert pacing starts the level again.</summary>
    public void OnRestart()
    {
        Game.SetGameState(GameState.Init);
        Services?.PushEvent(new ReplayLevel());
        EventController.RaiseEvent(EventList.GamePlay.GAME_RESTART, new EventParam(this, ReplayLevelPosition));

        // Run here, not on the padlock controller, whose routines the sweep stops first.
        if (LockedLevelController.Instance is { } locks)
        {
            StartRoutine(locks.FastUnlockAll(true));
        }

        if (PlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(Vexa.Sdks.HapticFeedback.Failure);
        }
    }

    /// <summary>Not below the added time, then not above the level's maximum: a maximum below the added time wins.</summary>
    private static float ClampTime(float time, float max) => time < AddedSeconds ? AddedSeconds : time > max ? max : time;

    /// <summary>A rewarded advert whose reward runs only when it pays; until it answers, the buttons that pay or leave wait.</summary>
    private void ShowReward(Action onReward)
    {
        if (Services is not { } services)
        {
            return;
        }

        m_IsAwaitingAdvert = true;
        services.ShowRewardAds(() =>
        {
            m_IsAwaitingAdvert = false;
            onReward();
        }, () => m_IsAwaitingAdvert = false, Game.isResetTimeDelayFullAds);
    }
}
