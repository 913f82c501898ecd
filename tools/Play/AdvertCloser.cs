using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Sdks;

namespace Vexa.Tools.Play;

/// <summary>Closes a full-screen advert as a player does: with a press on its close button once it shows.</summary>
public static class AdvertCloser
{
    /// <summary>Presses the open advert's close button once it may be pressed; true while an advert holds the screen.</summary>
    public static bool PressClose(Runtime runtime)
    {
        var screen = runtime.GetService<AdvertScreen>();
        if (screen?.FullScreen is null)
        {
            return false;
        }

        if (screen.CanClose && runtime.Input.PendingSignals == 0 && runtime.Scenes.FindFirst<AdvertOverlayView>() is { } overlay)
        {
            var at = ((RectTransform)overlay.m_FullScreen.Close.Transform).ScreenBounds().Center;
            runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
            runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
            runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        }

        return true;
    }
}
