using Vexa.Engine;

namespace Tovik;

/// <summary>The puzzle's interface controller: wires the heads-up display, answers the game's interface events, runs the interface timers and leads a finished level to its end screen.</summary>
public sealed partial class UIController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventUpdate
{
    private const float HintSuggestMin = 20f;
    private const float HintSuggestMax = 30f;

    private float m_CounterHintSuggest;
    private float m_NextTimeHintSuggest;
    private float m_CounterShopSuggest;
    private int m_TimeLeft;
    private int m_TimeLeftUI;
    private bool m_IsWatchedAdsAddTime;
    private bool m_IsShowGOPanel;
    private bool m_IsAllowCountDown;
    private bool m_IsShopSuggest;
    private Tween m_ShowFullAds;

    /// <summary>The short wait before the end screen when the top panel does not slide.</summary>
    private Tween m_GameOverCall;

    /// <summary>The end-of-level confetti bursts; set in the scene.</summary>
    internal List<ParticleEmitter> m_ListPsWin = new();

    /// <summary>The interface root; set in the scene.</summary>
    internal UIGroup m_UIGroup = null!;

    private UIGroup UIGroup => m_UIGroup;

    /// <summary>The interface root this controller drives.</summary>
    public UIGroup Group => m_UIGroup;

    private MainUIGroup MainUIGroup => m_UIGroup.mainUIGroup;

    /// <summary>The boss countdown may run: the intro has played.</summary>
    public bool IsCountingDown => m_IsAllowCountDown;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
        UIGroup.OnInit();
        WireButtons();
    }

    /// <summary>Before each level: the labels, the groups, the flags and the suggestion timers start over.</summary>
    public void OnResetAll()
    {
        if (UIGroup.GetComponent<CanvasGroup>() is { } veil)
        {
            veil.Alpha = 1f;
            veil.BlocksRaycasts = true;
        }

        SetLevel(false);
        UIGroup.OnResetAll();
        MainUIGroup.OnResetAll();
        Game.isShowPopup = false;
        SetActiveButtons(true);
        ResetVibrateHint();
        m_IsWatchedAdsAddTime = false;
        m_IsShowGOPanel = false;
        m_IsAllowCountDown = false;
        m_IsLeaving = false;

        // A new level drops what is left of the last one's ending, so its interstitial cannot break into this level.
        m_ShowFullAds.Kill();
        m_GameOverCall.Kill();
        if (!Game.isHaveUIAnimation)
        {
            MainUIGroup.ResetPosTopPannel();
        }

        m_CounterShopSuggest = 0f;
        m_IsShopSuggest = false;
    }

    public void SetLevel(bool isBossLevel)
    {
        MainUIGroup.SetupBossLevel(isBossLevel);
        var label = "LEVEL " + StringHelper.GetNumber(PlayerData.level);
        UIGroup.txtLevel.Value = label;
        UIGroup.txtLevelAdverty.Value = label;
        UIGroup.SetActiveTextLevel();

        // The display's reset runs before the level's own, which gives the new charges: shown again once the level stands.
        MainUIGroup.UpdateUndoText();
        MainUIGroup.UpdateHintText();
    }

    public void UpdateTimerLevel()
    {
        m_TimeLeft = (int)Game.timeLeftBossLevel;
        if (m_TimeLeft != m_TimeLeftUI)
        {
            m_TimeLeftUI = m_TimeLeft;
            MainUIGroup.SetTextTimer(m_TimeLeft);
        }
    }

    public void SetActiveButtons(bool isActive) => MainUIGroup.SetEnableTopButtons(isActive);

    public void SetupAbUI()
    {
        MainUIGroup.SetupAbUI();
        UIGroup.popupShop?.SetupAbUI();
    }

    /// <summary>For a scene binding at the start of a boss level: the intro plays, then the clock may run.</summary>
    public void TweenBossLevel()
    {
        var game = Game;
        if (!game.isTimerBossLevel)
        {
            game.isShowPopup = false;
            return;
        }

        game.isShowPopup = true;
        MainUIGroup.TweenBossLevel(() =>
        {
            m_IsAllowCountDown = true;
            Game.isShowPopup = false;
        });
    }

    public void ResetVibrateHint()
    {
        m_CounterHintSuggest = 0f;
        m_NextTimeHintSuggest = GlobalRandom.Range(HintSuggestMin, HintSuggestMax);
    }
}
