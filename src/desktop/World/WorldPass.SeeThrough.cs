/*
 * Draws the list that Collect sorted, strictly in its order, with depth writes and culling off.
 * Lines, sprites and particle quads are queued in rlgl's batch with premultiplied colours, while
 * meshes are drawn at once with straight alpha. UseBlend flushes the queue whenever it switches
 * between the two, which keeps queued quads behind the meshes that follow them. m_Premultiplied
 * remembers the current mode and means something only inside one DrawSeeThrough call.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Engine;
using Mesh = Vexa.Engine.Mesh;

namespace Vexa.Desktop.World;

/// <summary>See-through things, back to front: transparent meshes, lines, sprites and particles.</summary>
public sealed partial class WorldPass
{
    private const int Quads = 0x0007;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    /// <summary>The unit quad drawn for particles that have neither a mesh nor a picture.</summary>
    private static readonly Vector2[] s_Corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>
    /// Refilled for each emitter that draws meshes, and kept as a field to reuse its storage.
    /// </summary>
    private readonly List<Matrix4x4> m_ParticleModels = new();

    private void DrawSeeThrough(Engine.Camera camera, ScreenBand? band, Matrix4x4 viewProjection)
    {
        if (m_SeeThrough.Count == 0)
        {
            return;
        }

        // Sends out quads queued earlier, which would otherwise be drawn with the state and
        // matrices set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        // Forgets the last mode, since other code may have changed the blending; the first
        // UseBlend then has to set it.
        m_Premultiplied = null;
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        // The queued quads are given in world space and depend on these matrices; the meshes get
        // viewProjection through Prepare instead.
        Rlgl.SetMatrixProjection(WorldSpace.Projection(camera, band));
        Rlgl.SetMatrixModelView(WorldSpace.View(camera));
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var (_, _, renderer) in m_SeeThrough)
        {
            switch (renderer)
            {
                case MeshRenderer mesh:
                    UseBlend(premultiplied: false);
                    DrawSingle(mesh, viewProjection);
                    break;
                case LineRenderer line:
                    UseBlend(premultiplied: true);
                    DrawLine(line, camera.Transform.Position);
                    break;
                case SpriteRenderer sprite:
                    UseBlend(premultiplied: true);
                    DrawSprite(sprite);
                    break;
                case ParticleEmitter emitter:
                    DrawParticles(emitter, viewProjection, right, up);
                    break;
            }
        }

        // The last quads must go out before the matrices, blending and culling are put back, or
        // they would be drawn with the restored ones.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>A band of the line's width through its points, turned to face the eye.</summary>
    private static void DrawLine(LineRenderer line, Vector3 eye)
    {
        var count = line.Points.Count;
        if (count < 2)
        {
            return;
        }

        // The default texture is plain white, so the vertex colour alone shows.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(Quads);
        var color = Premultiply(line.Color);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // Four points make three segments, or four when looped, where the modulo below joins the
        // last point to the first.
        var segments = line.Loop ? count : count - 1;
        var half = line.Width * 0.5f;
        for (var i = 0; i < segments; i++)
        {
            var a = line.WorldPoint(i);
            var b = line.WorldPoint((i + 1) % count);
            var along = b - a;
            // Perpendicular to both the segment and the direction from its middle to the eye, so
            // the band shows its full width.
            var side = Vector3.Cross(along, eye - (a + b) * 0.5f);
            // Near zero when the two points coincide or the segment points straight at the eye;
            // normalising that would give unusable numbers.
            if (side.LengthSquared() < 1e-12f)
            {
                continue;
            }

            side = Vector3.Normalize(side) * half;
            Vertex(a - side);
            Vertex(b - side);
            Vertex(b + side);
            Vertex(a + side);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A sprite as a flat picture; draws nothing while its picture has no texture.</summary>
    private static void DrawSprite(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite || !SpriteTextures.TryGet(sprite, out var texture))
        {
            return;
        }

        var size = renderer.LocalSize;
        // Moves the quad so that the pivot lands on the local origin: with pivot (0.5, 0) and size
        // (2, 4) the offset is (0, 2), and the quad spans 0 to 4 in y.
        var offset = (new Vector2(0.5f, 0.5f) - sprite.Pivot) * size;
        var world = renderer.Transform.LocalToWorld;
        var color = Premultiply(renderer.Color);
        // The lower corners take v = 1 because v runs down the picture; a flip swaps the two ends
        // of its axis.
        float u0 = renderer.FlipX ? 1f : 0f, u1 = 1f - u0, v0 = renderer.FlipY ? 0f : 1f, v1 = 1f - v0;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var k = 0; k < 4; k++)
        {
            var corner = s_Corners[k];
            var local = new Vector3(offset + corner * size, 0f);
            Rlgl.TexCoord2f(corner.X < 0 ? u0 : u1, corner.Y < 0 ? v0 : v1);
            Vertex(Vector3.Transform(local, world));
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Draws an emitter's particles as meshes if it has one, else as quads facing the camera. It
    /// picks its own blend mode because the two need different ones.
    /// </summary>
    private void DrawParticles(ParticleEmitter emitter, Matrix4x4 viewProjection, Vector3 right, Vector3 up)
    {
        var particles = emitter.Particles;
        if (particles.Length == 0)
        {
            return;
        }

        if (emitter.Mesh is { } mesh)
        {
            UseBlend(premultiplied: false);
            DrawParticleMeshes(emitter, mesh, viewProjection);
            return;
        }

        UseBlend(premultiplied: true);

        uint textureId = Rlgl.GetTextureIdDefault();
        if (emitter.Sprite is { } sprite)
        {
            // A sprite whose texture is not available draws nothing, rather than falling back to
            // plain white squares.
            if (!SpriteTextures.TryGet(sprite, out var texture))
            {
                return;
            }

            textureId = texture.Id;
        }

        Rlgl.SetTexture(textureId);
        Rlgl.Begin(Quads);
        foreach (ref readonly var p in particles)
        {
            var centre = emitter.WorldPosition(p);
            var (sin, cos) = MathF.SinCos(p.Rotation * MathF.PI / 180f);
            // Turns the camera's axes by the particle's angle: at 90 degrees across becomes up and
            // upward becomes minus right, a quarter turn anticlockwise on screen.
            var across = (right * cos + up * sin) * p.Size;
            var upward = (up * cos - right * sin) * p.Size;
            var c = Premultiply(p.Color);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            foreach (var corner in s_Corners)
            {
                // Maps the corners to 0..1 with v turned over: the lower left corner (-0.5, -0.5)
                // gets (0, 1).
                Rlgl.TexCoord2f(corner.X + 0.5f, 0.5f - corner.Y);
                Vertex(centre + across * corner.X + upward * corner.Y);
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A small mesh per particle in one batched draw; each instance carries its colour.</summary>
    private void DrawParticleMeshes(ParticleEmitter emitter, Mesh mesh, Matrix4x4 viewProjection)
    {
        if (!m_Meshes!.TryGet(mesh, out var gpu))
        {
            return;
        }

        m_ParticleModels.Clear();
        foreach (ref readonly var p in emitter.Particles)
        {
            // With row vectors the leftmost matrix acts first: scale and turn about the particle's
            // own centre, then move into place.
            var model = Matrix4x4.CreateScale(p.Size) * Matrix4x4.CreateRotationY(p.Rotation * MathF.PI / 180f) * Matrix4x4.CreateTranslation(emitter.WorldPosition(p));
            m_ParticleModels.Add(WorldSpace.Model(model, new Vector4(p.Color.R, p.Color.G, p.Color.B, p.Color.A)));
        }

        // Culling is off for the rest of this pass, so it is switched on for this draw alone and
        // put back afterwards; queued quads go out first so that they are not culled.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        var shader = m_Shaders!.Get(emitter.Material?.Shader ?? "particle", instanced: true);
        Prepare(shader, viewProjection, emitter.Material ?? s_ParticleMaterial, emitter.Overrides, false);
        DrawInstanced(gpu, shader, m_ParticleModels);
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableBackfaceCulling();
        Counted(mesh, m_ParticleModels.Count);
    }

    private static readonly Engine.Material s_ParticleMaterial = new("particle");

    private bool? m_Premultiplied;

    /// <summary>Blends pictures and quads as premultiplied (as pictures are uploaded), shader output as straight alpha; either way alpha adds up as "over" does, so that the strip drawn off screen can be laid over the rest.</summary>
    private void UseBlend(bool premultiplied)
    {
        // A null mode equals neither true nor false, so the first call of a pass always goes on to
        // set the factors.
        if (m_Premultiplied == premultiplied)
        {
            return;
        }

        // Queued quads must be drawn with the factors they were queued under.
        Rlgl.DrawRenderBatchActive();
        // The factors come before BeginBlendMode, which applies them. Source alpha is weighted by
        // one in both modes: 0.5 over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75.
        Rlgl.SetBlendFactorsSeparate(premultiplied ? GlOne : GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        m_Premultiplied = premultiplied;
    }

    /// <summary>
    /// Scales the colour by its alpha to suit the premultiplied mode: (1, 0.5, 0, 0.5) becomes
    /// (0.5, 0.25, 0, 0.5).
    /// </summary>
    private static Raylib_cs.Color Premultiply(Engine.Color c) => WorldSpace.ToByteColor(new Engine.Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A));

    /// <summary>
    /// Negates z, as UpdateShadowMask does for its bounds; a quad's vertices must pass through here
    /// to land in the same space as the view.
    /// </summary>
    private static void Vertex(Vector3 world) => Rlgl.Vertex3f(world.X, world.Y, -world.Z);
}
