using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The start-up splash on its own canvas over the interface: the garden, the name and the filling bar.</summary>
internal static class SplashView
{
    /// <summary>Over the interface, under the adverts (1000), so the app-open advert shows over it.</summary>
    public const int SortOrder = 900;

    private static readonly Vector2 s_Logo = new(860f, 359f);
    private const float LogoY = 760f;
    private const float BarY = 1460f;
    private static readonly Vector2 s_Bar = new(680f, 72f);

    public static PopupSpashScreen Build()
    {
        var canvas = KitCanvas.Create("canvasSplash", SortOrder);
        var page = canvas.Root.Fill("Splash Screen");
        page.Picture(Sprite.FromFile("backgrounds/garden.svg", new Vector2(Screen.Width, Screen.Height)), takesTaps: true).PreserveAspect = false;
        page.Box("Logo", Screen.Width / 2f, LogoY, s_Logo.X, s_Logo.Y).Picture(Sprite.FromFile("ui/logo.svg", s_Logo));
        var splash = page.SceneObject.AddComponent<PopupSpashScreen>();
        splash.imgFill = page.LoadingBar("Progress", Screen.Width / 2f, BarY, s_Bar.X, s_Bar.Y);
        page.SceneObject.SetActive(false);
        return splash;
    }
}
