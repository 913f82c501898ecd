using System.Numerics;
using Tovik.TrackingEvent;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The screw mode's heads-up display: wires the replay, skip and helper buttons and runs the end of a won level.</summary>
public sealed partial class KeshUIController : _KeshBaseBehaviour, IController, IEventListener, IEventAwake
{
    public const string SkipType = "skip";
    public const string ScrewDriverType = "screwdriver";
    public const string BombType = "bomb";

    /// <summary>The level now shown has been won: skip and replay wait for the next level, so it never counts twice.</summary>
    private bool m_IsLevelWon;

    /// <summary>The skip has paid and the mode is leaving: nothing more is asked of this level.</summary>
    private bool m_IsLeaving;

    private static UIGroup_Kesh Group => UI ?? throw new InvalidOperationException("The screw display is not in the scene");

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake() => SetEventButtons();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case KeshEventList.GamePlay.GAME_INIT:
                OnLevelStart(param.p0 is KeshGameController.GameType type ? type : KeshGamePlay?.currentGameType ?? KeshGameController.GameType.None);
                break;
            case KeshEventList.GamePlay.LEVEL_WIN:
                m_IsLevelWon = true;
                break;
            case KeshEventList.GamePlay.GAME_OVER_UI:
                OnGameOverUI();
                break;
        }
    }

    /// <summary>Puts the display back as a level starts, and after a helper is used or cancelled.</summary>
    public void ResetAll()
    {
        var ui = Group;
        var player = KeshPlayerData;
        ui.txtLevel.SceneObject.SetActive(true);
        ui.txtLevel.Value = KeshGamePlay?.currentGameType == KeshGameController.GameType.Challenge
            ? "Challenge " + player.challengeLevel
            : "Level " + player.level;
        ui.panelEndGame.HidePanel();
        ui.blurObj?.SetActive(false);
        ResetHintHoleButton(ui, player);
        UpdateStateRewardHelperBtns();
        ui.btnScrewDriver.DisableAllImgInBtn(false);
        ui.btnBoom.DisableAllImgInBtn(false);
        ui.tutBoom.SetActive(false);
        ui.tutScrewDriver.SetActive(false);
        KeshGamePlay?.blackBG?.SetActive(false);
        foreach (var button in new[] { ui.btnReplay, ui.btnSkip })
        {
            button.SceneObject.SetActive(true);
            button.Interactable = true;
        }

        ui.handTut.SetActive(false);
    }

    /// <summary>A new level: the display is reset, no helper is chosen, and the bomb is offered except on challenge levels.</summary>
    private void OnLevelStart(KeshGameController.GameType type)
    {
        m_IsLevelWon = false;
        m_IsLeaving = false;
        m_IsEndShown = false;
        StopAllRoutines();
        var padlock = Group.theLockObject;
        Tweens.Current.KillTarget(padlock);
        padlock.LocalPosition = PadlockStart;
        padlock.LocalRotation = Quaternion.Identity;
        if (KeshGamePlay is { } play)
        {
            play.isUsingScrewDriver = false;
            play.isUsingBoom = false;
        }

        ResetAll();
        Group.btnBoom.SceneObject.SetActive(type != KeshGameController.GameType.Challenge && !IsOnBoardPath);
        if (IsOnBoardPath && KeshPlayerData.level == 1)
        {
            // The board path's first level teaches with one move only, as its layout has it: the reset must not bring replay and skip back.
            Group.btnReplay.SceneObject.SetActive(false);
            Group.btnSkip.SceneObject.SetActive(false);
        }
    }

    /// <summary>The extra-hole button pays only where a strip of extra holes stands, or on a pin level, where it pays a pin hint;
    /// elsewhere it shows as unavailable.</summary>
    private void ResetHintHoleButton(UIGroup_Kesh ui, KeshPlayerSecret player)
    {
        var offered = player.level != 1 && (KeshGame.isLevelZund || KeshGameController is { HasHintHoleStrip: true, IsAllHintHoleActive: false });
        ui.btnHintAddHole.UpdateState(offered, 0, false);
    }

    private void SetEventButtons()
    {
        var ui = Group;
        ui.btnReplay.OnClick.RemoveAllListeners();
        ui.btnReplay.OnClick.AddListener(OnReplay);
        ui.btnSkip.OnClick.RemoveAllListeners();
        ui.btnSkip.OnClick.AddListener(OnSkip);
        var game = KeshGameController;
        var isLocked = game is null || game.IsAllHintHoleActive;
        ui.btnHintAddHole.AddEventClick(isLocked, OnHintHolePaid);
        ui.btnScrewDriver.btn.OnClick.RemoveAllListeners();
        ui.btnScrewDriver.btn.OnClick.AddListener(() => OnHelperButton(ui.btnScrewDriver, KeshLevelController.HelperId.ScrewDriver));
        ui.btnBoom.btn.OnClick.RemoveAllListeners();
        ui.btnBoom.btn.OnClick.AddListener(() => OnHelperButton(ui.btnBoom, KeshLevelController.HelperId.Bomb));
    }

    private void OnReplay()
    {
        if (m_IsLevelWon || m_IsLeaving)
        {
            return;
        }

        ButtonFeedback();
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(this));
    }

    private void OnSkip()
    {
        if (m_IsLevelWon || m_IsLeaving)
        {
            return;
        }

        Group.btnSkip.Interactable = false;
        Services?.ShowRewardAds(OnSkipPaid, () => Group.btnSkip.Interactable = !m_IsLevelWon && !m_IsLeaving, true);
    }

    private void OnSkipPaid()
    {
        if (m_IsLevelWon || m_IsLeaving)
        {
            return;
        }

        m_IsLeaving = true;
        ClearHelperChoice();
        Services?.PushEvent(new RewardAdsScrewHelper(SkipType));
        LockedLevelController.Instance?.OnEndKeshGame();
        var player = KeshPlayerData;
        player.lockTileSolvedCount++;
        player.level++;
        if (KeshGameController is { } game)
        {
            game.idBoardRandom = -1;
        }

        EventController.RaiseEvent(KeshEventList.SAVE_DATA, default);
    }

    internal void OnHintHolePaid()
    {
        if (KeshGame.isLevelZund)
        {
            // On a pin level the paid hint pulls out a free pin.
            KeshGamePlay?.GameLevel?.GetHint();
            return;
        }

        if (KeshGameController is not { } game)
        {
            return;
        }

        game.AddHintHole();
        if (game.IsAllHintHoleActive)
        {
            Group.btnHintAddHole.UpdateState(false, 0, false);
        }
    }

    /// <summary>The button sound and, with vibration on, a failure pulse, as the replay and helper buttons give.</summary>
    private static void ButtonFeedback()
    {
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_PLAY_SOUND, new EventParam(KeshSoundName.Button));
        if (KeshPlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(HapticFeedback.Failure);
        }
    }
}
