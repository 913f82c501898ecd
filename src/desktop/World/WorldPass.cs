using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>Draws what every active camera sees, in camera depth order: solid meshes (batched where they can be), then lines, sprites and particles.</summary>
/// <remarks>
/// A blurred top-down shadow mask stands in for a shadow map: it is far cheaper on software GL and is drawn again only
/// when a shadow caster moves. The board's strip of the screen can be drawn at twice the resolution, which pays
/// there and nowhere else. On software GL this thread shades the vertices and the rasteriser's threads fill the
/// pixels; handing the rasteriser each few thousand triangles as they are sent lets the two work side by side
/// instead of one after the other.
/// </remarks>
public sealed partial class WorldPass : IDrawPass, IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Triangles sent before the rasteriser is set going on them; a 9 x 9 board sends about fifty thousand.</summary>
    private const int TrianglesPerFlush = 8000;

    private readonly string m_ShaderFolder;
    private readonly List<Engine.Camera> m_Cameras = new();
    private WorldShaders? m_Shaders;
    private GpuMeshCache? m_Meshes;
    private float m_Time;
    private long m_Frame;
    private int m_FlushedAt;

    /// <summary>Draws with the shaders in a folder; by default content/shaders.</summary>
    public WorldPass(string? shaderFolder = null) =>
        m_ShaderFolder = shaderFolder ?? Path.Combine(AppInfo.ContentPath, "shaders");

    /// <summary>The strip of the screen drawn at twice the resolution (where the board is), or null for none.</summary>
    /// <remarks>While it is set, the world shows only inside the strip.</remarks>
    public ScreenBand? SupersampleBand { get; set; }

    /// <summary>Draw calls in the last frame, for the bench.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Mesh triangles sent in the last frame, every instance counted, for the bench.</summary>
    public int Triangles { get; private set; }

    /// <summary>How many times the shadow mask has been drawn, for tests and the bench.</summary>
    public int ShadowMaskRedraws { get; private set; }

    public void Draw(Runtime runtime, DrawContext context)
    {
        m_Shaders ??= new WorldShaders(m_ShaderFolder);
        m_Meshes ??= new GpuMeshCache();
        m_Time = context.Time;
        DrawCalls = 0;
        Triangles = 0;
        m_FlushedAt = 0;
        var registry = WorldRegistry.Of(runtime);
        SortCameras(registry);
        if (m_Cameras.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        UpdateShadowMask(registry);
        var band = SupersampleBand;
        if (band is { } b)
        {
            BeginBand(b, context);
        }

        foreach (var camera in m_Cameras)
        {
            DrawCamera(camera, registry, context, band);
        }

        if (band is { } strip)
        {
            EndBand(strip, context);
        }

        Rlgl.Viewport(0, 0, context.FramebufferWidth, context.FramebufferHeight);
        m_Meshes.EndFrame();
        m_Frame++;
    }

    public void Dispose()
    {
        DisposeTargets();
        m_Shaders?.Dispose();
        m_Meshes?.Dispose();
        m_Shaders = null;
        m_Meshes = null;
    }

    /// <summary>Counts a draw, and sets the rasteriser going once enough has been sent since it last was.</summary>
    private void Counted(Engine.Mesh mesh, int instances)
    {
        DrawCalls++;
        Triangles += mesh.TriangleCount * instances;
        if (Triangles - m_FlushedAt >= TrianglesPerFlush)
        {
            Flush();
        }
    }

    private void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        OpenGl.Flush();
        m_FlushedAt = Triangles;
    }

    private void SortCameras(WorldRegistry registry)
    {
        m_Cameras.Clear();
        for (var i = 0; i < registry.Cameras.Count; i++)
        {
            m_Cameras.Add(registry.Cameras[i]);
        }

        m_Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void DrawCamera(Engine.Camera camera, WorldRegistry registry, DrawContext context, ScreenBand? band)
    {
        Rlgl.DrawRenderBatchActive();
        if (band is null)
        {
            var width = (int)MathF.Round(Engine.Screen.Width * context.Scale);
            var height = (int)MathF.Round(Engine.Screen.Height * context.Scale);
            var x = (int)MathF.Round(context.Offset.X);
            var y = context.FramebufferHeight - (int)MathF.Round(context.Offset.Y) - height;
            Rlgl.Viewport(x, y, width, height);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
        }

        ClearFor(camera);
        Collect(camera, registry, band);
        var viewProjection = WorldSpace.ViewProjection(camera, band);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        // The game's front faces wind clockwise on screen; the library's default keeps anticlockwise ones.
        Rlgl.SetCullFace(CullFront);
        DrawOpaque(viewProjection);

        // The rest of the frame (see-through things, the interface) is light: the rasteriser can start on the solid world now.
        Flush();
        Rlgl.SetCullFace(CullBack);
        DrawSeeThrough(camera, band, viewProjection);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableScissorTest();
    }

    private static void ClearFor(Engine.Camera camera)
    {
        switch (camera.Clear)
        {
            case CameraClear.Color:
                Raylib.ClearBackground(WorldSpace.ToByteColor(camera.BackgroundColor));
                break;
            case CameraClear.DepthOnly:
                OpenGl.Clear(OpenGl.DepthBufferBit);
                break;
        }
    }
}
