/*
 * Registers the level screen in the pool on Awake, then wires its three buttons on Start so that
 * presses become game events carrying this screen.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's in-level screen: restart, win and lose buttons that only raise the mode's events.</summary>
public sealed class KeshScreenInGame : KeshScreenUI
{
    internal Text txtLevel = null!;
    internal Button btnRestart = null!;
    internal Button btnLevelWin = null!;
    internal Button btnLevelLose = null!;

    public override bool IS_PAUSE_GAME => false;

    protected override void Awake() => LocateScreen();

    protected override void Start()
    {
        // Listed once only, the restart button disappears when pressed and stays away until the
        // next show.
        if (!listButtonHideOnClick.Contains(btnRestart))
        {
            listButtonHideOnClick.Add(btnRestart);
        }

        // Unlike KeshScreenEnd.Leave, these actions neither check IsShow nor hide the screen;
        // whatever handles the event decides what follows.
        SetEvent(btnRestart, () => Raise(KeshEventList.GamePlay.END_LEVEL_ADS));
        SetEvent(btnLevelWin, () => Raise(KeshEventList.GamePlay.LEVEL_WIN));
        SetEvent(btnLevelLose, () => Raise(KeshEventList.GamePlay.LEVEL_LOSE));
    }

    public void SetLevel(int level) => txtLevel.Value = "LEVEL " + level;

    private void Raise(string name) => EventController.RaiseEvent(name, new EventParam(this));
}
