using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Sdks;

namespace Vexa.Tools.Play;

/// <summary>Between levels the player meets interstitials, and closes each as a player does: with a press on its close button once it shows.</summary>
public sealed partial class PuzzleSession
{
    /// <summary>Presses the open advert's close button once it may be pressed; true while an advert holds the screen.</summary>
    private bool CloseOpenAdvert()
    {
        var screen = Runtime.GetService<AdvertScreen>();
        if (screen?.FullScreen is null)
        {
            return false;
        }

        if (screen.CanClose && Runtime.Input.PendingSignals == 0 && Runtime.Scenes.FindFirst<AdvertOverlayView>() is { } overlay)
        {
            var at = ((RectTransform)overlay.m_FullScreen.Close.Transform).ScreenBounds().Center;
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        }

        return true;
    }
}
