using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes;

/// <summary>The first scene: the hub with the services and the save record, and the logo over the garden.</summary>
public static class BootScene
{
    public const string Name = "boot";

    /// <summary>Where the logo's centre sits, from the screen's centre, y up.</summary>
    private static readonly Vector2 s_LogoAt = new(0f, 560f);

    private const float LogoScale = 1.6f;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Runtime runtime)
    {
        var kept = SceneKit.StaticControllers();
        SceneKit.Controller<ServicesController>(kept);

        var hub = SceneKit.Hub();
        SceneKit.Controller<DataController>(hub);
        SceneKit.Controller<SoundController>(hub);

        SceneKit.MainCamera();
        var canvas = SceneKit.Canvas("Splash");
        SceneKit.Backdrop(canvas, Art.Garden);
        SceneKit.Picture(canvas, Art.Logo, s_LogoAt, LogoScale);
    }
}
