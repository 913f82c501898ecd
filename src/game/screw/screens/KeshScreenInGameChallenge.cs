using Vexa.Engine;
using ModePopupSetting = _Tovik_Kesh.Script.CustomUi.PopupSetting;

namespace Tovik;

/// <summary>The screw mode's challenge in-level screen: its restart and screwdriver buttons press the display's own, its undo raises the mode's undo event.</summary>
public sealed class KeshScreenInGameChallenge : KeshScreenUI
{
    internal Button btnSetting = null!;
    internal Button btnRestart = null!;
    internal Button btnScrewDriver = null!;
    internal Button btnUndo = null!;
    internal Text txtChallenge = null!;
    internal Text txtTime = null!;

    /// <summary>The mode's settings popup that the settings button opens.</summary>
    internal ModePopupSetting? popupSetting;

    protected override void Awake()
    {
        SetEvent(btnRestart, () => UI?.btnReplay.Press());
        SetEvent(btnScrewDriver, () => UI?.btnScrewDriver.btn.Press());
        SetEvent(btnUndo, static () => EventDispatcher.RaiseEvent(KeshEventList.GamePlay.UNDO_HELPER, null));
        SetEvent(btnSetting, () => popupSetting?.ShowPanel());
    }
}
