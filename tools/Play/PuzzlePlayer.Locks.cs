using System.Collections;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Sdks;

namespace Vexa.Tools.Play;

/// <summary>Opening the padlocks as a player does: a tap on the padlock, the prompt's advert button, the advert watched and closed.</summary>
/// <remarks>These presses open the way; they are counted apart from the turns and hints that solve the board.</remarks>
public sealed partial class PuzzlePlayer
{
    /// <summary>Presses on padlocks, their prompt and its adverts after which the advert is taken never to come.</summary>
    public const int PadlockPressLimit = 200;

    public int PadlockPresses { get; private set; }

    /// <summary>The next step towards an open board, a wait while a padlock opens, or none once no padlock stands.</summary>
    private IEnumerator? NextPadlock()
    {
        if (AdvertScreen.Current is { FullScreen: not null } screen)
        {
            // Watched to its end, then closed by its close button.
            var watched = screen.FullScreen != AdvertFormat.Rewarded || screen.IsRewardEarned;
            return watched && screen.CanClose && runtime.Scenes.FindFirst<AdvertOverlayView>() is { } overlay ? Press(overlay.m_FullScreen.Close) : Frame();
        }

        var prompt = Controllers.Get<UIController>()?.Group.popupUnlockTile;
        if (prompt is { IsShow: true })
        {
            var ready = prompt.currentTime >= prompt.lockTime && prompt.mainPanel is { } body && !Tweens.Current.IsTweening(body.Transform);
            return ready ? Press(prompt.btnUnlockNow) : Frame();
        }

        if (LockedLevelController.Instance is not { } locks || !Game.listTile.Exists(static t => t.isAb20231208Lock))
        {
            return null;
        }

        // A padlock whose slot is already open is still playing its opening.
        var locked = locks.LockedTiles.FirstOrDefault(static t => t is { isAb20231208Lock: true });
        return locked is null || !Game.isPlaying ? Frame() : PressTile(locked);
    }

    private IEnumerator PressTile(BaseComponent tile) => PressAt(BoardState.ScreenPoint(tile));

    private IEnumerator Press(Button button) => PressAt(((RectTransform)button.Transform).ScreenBounds().Center);

    private IEnumerator PressAt(System.Numerics.Vector2 at)
    {
        PadlockPresses++;
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        while (runtime.Input.PendingSignals > 0)
        {
            yield return null;
        }
    }
}
