using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's display: the controls, hints, padlock, end panel and screens that the display controller drives.</summary>
public sealed class UIGroup_Kesh : _KeshBaseBehaviour, IGroup
{
    /// <summary>The sorting order the coin panel takes while it is raised over popups.</summary>
    public const int RaisedGoldOrder = 10;

    internal Canvas canvas = null!;
    internal CanvasScaler? canvasScaler;
    internal SceneObject? eventSystem;
    internal RectTransform? bottomAds;
    internal Text? textHello;
    internal Text? txtGold;
    internal Text? txtTut;
    internal PanelEndGame panelEndGame = null!;
    internal Button btnReplay = null!;
    internal Button btnSkip = null!;
    internal ButtonRewardAds btnHintAddHole = null!;
    internal ButtonRewardAds btnScrewDriver = null!;
    internal ButtonRewardAds btnBoom = null!;
    internal SceneObject tutScrewDriver = null!;
    internal SceneObject tutBoom = null!;
    internal SceneObject? replayOldObj;
    internal SceneObject? replayWoodenObj;
    internal SceneObject? blockUI;
    internal SceneObject? blurObj;
    internal SceneObject? txtFenk;
    internal SceneObject? txtZund;
    internal SceneObject darkBG = null!;
    internal GiftProgressUI? giftProgressUI;
    internal KeshScreenHome? keshScreenHome;
    internal Image? handTutUndo;
    internal SceneObject handTut = null!;
    internal Transform theLockObject = null!;
    internal Text txtLevel = null!;
    internal SceneObject? groupGold;
    internal SceneObject? m_PanelGoldObj;
    internal Canvas? m_PanelGoldCanvas;
    internal Transform? m_TransCoinIcon;

    /// <summary>The in-level screen, from the pool once it has located itself.</summary>
    public KeshScreenInGame? KeshScreenInGame => Pool.Get<KeshScreenInGame>();

    public void LocateGroup() => Pool.Set(this);

    /// <summary>Lays the controls out for the level: which replay look, replay and skip off on level 1, the extra-hole button when the mode offers it.</summary>
    public void UpdateUI()
    {
        var wood = KeshGame.isWoodUI;
        replayOldObj?.SetActive(!wood);
        replayWoodenObj?.SetActive(wood);
        var firstLevel = KeshPlayerData.level == 1;
        btnReplay.SceneObject.SetActive(!firstLevel);
        btnSkip.SceneObject.SetActive(!firstLevel);
        btnHintAddHole.SceneObject.SetActive(KeshGame.IsShowHintAddHole);
    }

    public void UpdateGold()
    {
        if (txtGold is not null)
        {
            txtGold.Value = StringHelper.GetNumber(KeshPlayerData.gold);
        }
    }

    /// <summary>Raises the coin panel over popups, or lets it sit with the display again.</summary>
    public void SetGroupGoldOverrideSorting(bool isEnable)
    {
        if (m_PanelGoldObj is not { } panel)
        {
            return;
        }

        var wasOn = panel.ActiveSelf;
        panel.SetActive(true);
        m_PanelGoldCanvas ??= panel.GetComponent<Canvas>() ?? panel.AddComponent<Canvas>();
        m_PanelGoldCanvas.OverrideSorting = isEnable;
        if (isEnable)
        {
            m_PanelGoldCanvas.SortOrder = RaisedGoldOrder;
        }

        panel.SetActive(wasOn);
    }
}
