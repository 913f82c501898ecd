using System.Collections;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

public sealed partial class KeshUIController
{
    /// <summary>Where the padlock waits while a level is played, in its own space.</summary>
    public static readonly Vector3 PadlockStart = new(-3.48f, 6.94f, 0f);

    /// <summary>The padlock dips to this local height, then rises to the next as it opens.</summary>
    public const float PadlockDipY = 6.64f;
    public const float PadlockOpenY = 7.07f;

    private const float PadlockDipSeconds = 0.1f;
    private const float PadlockOpenSeconds = 0.3f;
    private const float PanelDelaySeconds = 1f;

    /// <summary>The padlock's tilt as it springs open.</summary>
    public static readonly Vector3 PadlockOpenAngles = new(0f, 0f, 10f);

    /// <summary>The end routine of this win has started; a second end event leaves it be.</summary>
    private bool m_IsEndShown;

    /// <summary>Shows the gift bar where the mode offers it, filled to the player's progress.</summary>
    public void SetProgressGiftBox(bool isInit)
    {
        if (Group.giftProgressUI is not { } bar)
        {
            return;
        }

        var player = KeshPlayerData;
        var shown = KeshGame.isHaveGiftBoxProgress && player.level > 2 && !KeshGame.isLevelZund;
        bar.SceneObject.SetActive(shown);
        if (shown && Config is { } config)
        {
            bar.SetProgress(player.curExpGiftBox, config.levelGiftBoxConfig.GetInfo(player.levelGiftBox).exp, isInit);
        }
    }

    private void OnGameOverUI()
    {
        if (m_IsEndShown)
        {
            return;
        }

        m_IsEndShown = true;
        m_IsLevelWon = true;
        LockedLevelController.Instance?.UnlockDataOnFinishMiniGame();
        StartRoutine(IEEndGame());
    }

    private IEnumerator IEEndGame()
    {
        var ui = Group;
        ui.btnReplay.Interactable = false;
        ui.btnSkip.Interactable = false;
        ui.handTut.SetActive(false);
        ui.txtLevel.SceneObject.SetActive(false);
        var padlock = ui.theLockObject;
        padlock.LocalMoveYTo(PadlockDipY, PadlockDipSeconds);
        yield return new WaitForSeconds(PadlockDipSeconds);
        padlock.LocalMoveYTo(PadlockOpenY, PadlockOpenSeconds);
        padlock.LocalRotateTo(PadlockOpenAngles, PadlockOpenSeconds);
        yield return new WaitForSeconds(PanelDelaySeconds);
        ui.panelEndGame.ShowPanel();
    }
}
