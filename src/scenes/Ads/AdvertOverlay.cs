using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Sdks;

namespace Vexa.Scenes.Ads;

/// <summary>Draws what the advert stand-ins show, over every other interface: the bottom banner, the full-screen adverts and the audio advert's pill.</summary>
internal static partial class AdvertOverlay
{
    /// <summary>Above every screen and popup of the game.</summary>
    public const int SortOrder = 1000;

    /// <summary>Builds the overlay of this run; it is kept across scene loads, so a later call hands back the same one.</summary>
    public static AdvertOverlayView Build()
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("The advert overlay is built inside a running game");
        if (runtime.GetService<AdvertOverlayView>() is { IsDestroyed: false } built)
        {
            return built;
        }

        var tips = AdvertTips.Load(ConfigFiles.Current);
        var screen = AdvertScreen.Current;
        var canvas = KitCanvas.Create("Advert Overlay", SortOrder);
        var root = canvas.Root;
        SceneObject.DontDestroyOnLoad(root.SceneObject);

        // Children draw in order: the full-screen advert last, over the banner and the pill.
        var banner = Banner(root);
        var audio = Audio(root, screen);
        var fullScreen = FullScreen(root, screen, tips.At(0));
        var view = root.SceneObject.AddComponent(new AdvertOverlayView
        {
            m_Screen = screen,
            m_Tips = tips,
            m_Banner = banner,
            m_FullScreen = fullScreen,
            m_Audio = audio,
        });
        runtime.SetService(view);

        // Made now, so that it is ready when the first audio advert starts.
        _ = AdvertOverlayView.Jingle;
        return view;
    }
}
