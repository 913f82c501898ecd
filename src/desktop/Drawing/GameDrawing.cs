using Vexa.Desktop.Art;
using Vexa.Desktop.Interface;
using Vexa.Desktop.Overlay;
using Vexa.Desktop.World;
using Vexa.Engine;

namespace Vexa.Desktop.Drawing;

/// <summary>The window's drawing of the game: the world, the interface, then the overlay, over one shared art cache.</summary>
public sealed class GameDrawing : IDrawPass, IDisposable
{
    private readonly TextureCache m_Textures;
    private readonly WorldPass m_World;
    private readonly InterfacePass m_Interface;
    private readonly OverlayPass m_Overlay;

    private GameDrawing(TextureCache textures, WorldPass world, InterfacePass ui, OverlayPass overlay)
    {
        m_Textures = textures;
        m_World = world;
        m_Interface = ui;
        m_Overlay = overlay;
    }

    /// <summary>Adds the world, interface and overlay passes to the renderer and the world picker to the pointer.</summary>
    public static GameDrawing Install(Runtime runtime, FrameRenderer renderer)
    {
        var textures = new TextureCache(Path.Combine(AppInfo.ContentPath, "art"));
        SpriteTextures.Cache = textures;
        var world = new WorldPass(Path.Combine(AppInfo.ContentPath, "shaders"));
        renderer.Add(world);
        var ui = InterfacePass.Install(runtime, renderer, textures);
        var overlay = OverlayPass.Install(renderer);
        var drawing = new GameDrawing(textures, world, ui, overlay);
        renderer.Add(drawing);
        runtime.Pointer.WorldPicker = new WorldPicker();
        return drawing;
    }

    /// <summary>Runs last in each frame: lets go of art that nothing drew for a while.</summary>
    public void Draw(Runtime runtime, DrawContext context) => m_Textures.EndFrame();

    public void Dispose()
    {
        SpriteTextures.Cache = null;
        m_Interface.Dispose();
        m_Overlay.Dispose();
        m_World.Dispose();
        m_Textures.Dispose();
    }
}
