using System.Numerics;
using Raylib_cs;
using Vexa.Engine;
using Mesh = Vexa.Engine.Mesh;

namespace Vexa.Desktop.World;

/// <summary>The top-down shadow mask: casters' footprints drawn from the sun onto the ground, blurred, redrawn only when they move.</summary>
/// <remarks>
/// The footprints of the casters that stand still are kept in a layer of their own, so that while a few things move
/// (a tile turning, a tree growing) a redraw copies that layer and adds only the moving footprints, instead of drawing
/// the whole board again every frame. The mask is the same either way: footprints only ever add up.
/// </remarks>
public sealed partial class WorldPass
{
    /// <summary>Pixels on each side of the square mask.</summary>
    private const int ShadowMaskSize = 512;

    /// <summary>World units added around the casters so that blurred edges do not clip.</summary>
    private const float ShadowMargin = 0.8f;

    private readonly Dictionary<Mesh, List<Matrix4x4>> m_StillCasters = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Mesh, List<Matrix4x4>> m_MovingCasters = new(ReferenceEqualityComparer.Instance);
    private RenderTexture2D m_ShadowStill;
    private RenderTexture2D m_ShadowMask;
    private RenderTexture2D m_ShadowBlur;
    private Shader m_Blur;
    private int m_BlurStep = -1;
    private Texture2D m_White;
    private Vector4 m_ShadowArea = new(0f, 0f, 1f, 0f);
    private int m_ShadowSignature;
    private bool m_HasShadowMask;
    private int m_StillSignature;
    private Vector4 m_StillArea;
    private bool m_HasStillLayer;

    private void UpdateShadowMask(WorldRegistry registry)
    {
        EnsureShadowTargets();
        var signature = new HashCode();
        var still = new HashCode();
        var any = false;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        ClearCasters(m_StillCasters);
        ClearCasters(m_MovingCasters);

        for (var i = 0; i < registry.Renderers.Count; i++)
        {
            if (registry.Renderers[i] is not MeshRenderer { CastShadows: true, Mesh: { } mesh } caster)
            {
                continue;
            }

            var world = caster.Transform.LocalToWorld;
            signature.Add(mesh.Version);
            signature.Add(world);
            var moving = TrackCaster(caster, mesh, world);
            if (!moving)
            {
                still.Add(mesh.Version);
                still.Add(world);
            }

            AddCaster(moving ? m_MovingCasters : m_StillCasters, mesh, WorldSpace.Model(world, default));
            var bounds = mesh.Bounds.Transformed(world);
            min = Vector2.Min(min, new Vector2(bounds.Min.X, -bounds.Max.Z));
            max = Vector2.Max(max, new Vector2(bounds.Max.X, -bounds.Min.Z));
            any = true;
        }

        ForgetGoneCasters();
        var code = signature.ToHashCode();
        if (m_HasShadowMask && code == m_ShadowSignature)
        {
            return;
        }

        m_ShadowSignature = code;
        m_HasShadowMask = true;
        ShadowMaskRedraws++;
        if (any)
        {
            var centre = (min + max) * 0.5f;
            var half = MathF.Max(max.X - min.X, max.Y - min.Y) * 0.5f + ShadowMargin;
            m_ShadowArea = new Vector4(centre, half, 0f);
        }

        var stillCode = still.ToHashCode();
        if (!m_HasStillLayer || stillCode != m_StillSignature || m_StillArea != m_ShadowArea)
        {
            m_StillSignature = stillCode;
            m_StillArea = m_ShadowArea;
            m_HasStillLayer = true;
            Raylib.BeginTextureMode(m_ShadowStill);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            DrawFootprints(m_StillCasters);
            Raylib.EndTextureMode();
        }

        DrawShadowMask();
    }

    /// <summary>The still layer, the moving footprints over it, then the blur.</summary>
    private void DrawShadowMask()
    {
        Raylib.BeginTextureMode(m_ShadowMask);
        Rlgl.DisableColorBlend();
        Copy(m_ShadowStill);
        Rlgl.EnableColorBlend();
        DrawFootprints(m_MovingCasters);
        Raylib.EndTextureMode();
        BlurInto(m_ShadowMask, m_ShadowBlur, new Vector2(1f / ShadowMaskSize, 0f));
        BlurInto(m_ShadowBlur, m_ShadowMask, new Vector2(0f, 1f / ShadowMaskSize));
    }

    private void DrawFootprints(Dictionary<Mesh, List<Matrix4x4>> casters)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var (mesh, models) in casters)
        {
            if (models.Count == 0 || !m_Meshes!.TryGet(mesh, out var gpu))
            {
                continue;
            }

            var shader = m_Shaders!.Get("lit", instanced: models.Count > 1, shadowCaster: true);
            shader.SetVector(shader.ShadowArea, m_ShadowArea);
            if (models.Count == 1)
            {
                Raylib.DrawMesh(gpu, shader.Material, models[0]);
            }
            else
            {
                DrawInstanced(gpu, shader, models);
            }

            Counted(mesh, models.Count);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Lays a whole mask-sized target over the one being drawn, the right way up.</summary>
    private static void Copy(RenderTexture2D source)
    {
        // A flipped source rectangle reads the target back as it was drawn.
        Raylib.DrawTexturePro(
            source.Texture,
            new Rectangle(0, 0, ShadowMaskSize, -ShadowMaskSize),
            new Rectangle(0, 0, ShadowMaskSize, ShadowMaskSize),
            Vector2.Zero,
            0f,
            Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>One direction of the blur; the copy flips the picture, and the second pass flips it back.</summary>
    private void BlurInto(RenderTexture2D source, RenderTexture2D target, Vector2 step)
    {
        Raylib.BeginTextureMode(target);
        Raylib.SetShaderValue(m_Blur, m_BlurStep, step, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(m_Blur);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(
            source.Texture,
            new Rectangle(0, 0, ShadowMaskSize, -ShadowMaskSize),
            new Rectangle(0, 0, ShadowMaskSize, ShadowMaskSize),
            Vector2.Zero,
            0f,
            Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    private void EnsureShadowTargets()
    {
        if (m_ShadowMask.Id != 0)
        {
            return;
        }

        m_ShadowStill = LoadTarget(ShadowMaskSize, ShadowMaskSize);
        m_ShadowMask = LoadTarget(ShadowMaskSize, ShadowMaskSize);
        m_ShadowBlur = LoadTarget(ShadowMaskSize, ShadowMaskSize);
        m_Blur = m_Shaders!.LoadFragmentOnly("blur");
        m_BlurStep = Raylib.GetShaderLocation(m_Blur, "blurStep");
        m_White = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    private static RenderTexture2D LoadTarget(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }

    private void DisposeTargets()
    {
        if (m_ShadowMask.Id != 0)
        {
            Raylib.UnloadRenderTexture(m_ShadowStill);
            Raylib.UnloadRenderTexture(m_ShadowMask);
            Raylib.UnloadRenderTexture(m_ShadowBlur);
            Raylib.UnloadShader(m_Blur);
            m_ShadowStill = default;
            m_ShadowMask = default;
            m_ShadowBlur = default;
        }

        if (m_Band.Id != 0)
        {
            Raylib.UnloadRenderTexture(m_Band);
            m_Band = default;
        }
    }
}
