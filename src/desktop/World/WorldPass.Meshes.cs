/*
 * Collect runs first: it drops what the camera cannot see and sorts the remaining renderers into
 * instanced batches, singles and the see-through list, which DrawSeeThrough later walks.
 * DrawOpaque then draws the batches and the singles. Both paths go through Prepare, which sets a
 * shader's uniforms and textures before the draw call. Prepare reads m_White, m_ShadowMask and
 * m_ShadowArea, so UpdateShadowMask has to have run before anything is drawn here. Batches outlive
 * the frame, so their lists are emptied and refilled rather than allocated again.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Engine;
using Mesh = Vexa.Engine.Mesh;

namespace Vexa.Desktop.World;

/// <summary>Sorting the frame's renderers into batches, single draws and see-through ones, and drawing the solid ones.</summary>
public sealed partial class WorldPass
{
    /// <summary>Frames an empty batch is kept for before it is let go.</summary>
    private const int FramesToKeepEmptyBatch = 600;

    private readonly Dictionary<(Mesh, Engine.Material, bool), MeshBatch> m_Batches = new();
    private readonly List<MeshRenderer> m_Singles = new();
    private readonly List<(int order, float distance, Renderer renderer)> m_SeeThrough = new();
    private readonly List<(Mesh, Engine.Material, bool)> m_StaleBatches = new();
    /// <summary>
    /// Upload buffer shared by the instanced draws; it grows and is never shrunk, so only its first
    /// entries belong to the current draw.
    /// </summary>
    private Matrix4x4[] m_Scratch = new Matrix4x4[64];

    private void Collect(Engine.Camera camera, WorldRegistry registry, ScreenBand? band)
    {
        var view = new ViewVolume(camera, band);
        foreach (var batch in m_Batches.Values)
        {
            batch.Models.Clear();
        }

        m_Singles.Clear();
        m_SeeThrough.Clear();
        var eye = camera.Transform.Position;
        for (var i = 0; i < registry.Renderers.Count; i++)
        {
            var renderer = registry.Renderers[i];
            if (!camera.Sees(renderer.SceneObject.Layer))
            {
                continue;
            }

            // Only renderers with a mesh are tested against the view volume; lines, sprites and
            // particles go on untested.
            if (renderer is MeshRenderer { Mesh: { } seen } && !view.Sees(seen.Bounds.Transformed(renderer.Transform.LocalToWorld)))
            {
                continue;
            }

            // The else branch also takes mesh renderers with no mesh or no material, which
            // DrawSingle later skips.
            if (renderer is MeshRenderer { Mesh: { } mesh, Material: { } material } meshRenderer && !material.IsTransparent)
            {
                var lanes = m_Shaders!.LanesOf(material.Shader);
                // A renderer may join a batch only if its overrides fit in the instance lanes or
                // equal the material's values, because the batch is drawn with the material's
                // values alone.
                if (meshRenderer.Overrides is { } overrides && (lanes.IsEmpty || !lanes.Covers(overrides, material)))
                {
                    m_Singles.Add(meshRenderer);
                    continue;
                }

                // Shadow receiving is part of the key because it is one uniform for the whole draw
                // call.
                var key = (mesh, material, meshRenderer.ReceiveShadows);
                if (!m_Batches.TryGetValue(key, out var batch))
                {
                    batch = new MeshBatch(mesh, material, meshRenderer.ReceiveShadows);
                    m_Batches[key] = batch;
                }

                batch.Models.Add(WorldSpace.Model(meshRenderer.Transform.LocalToWorld, InstanceDataOf(meshRenderer, lanes)));
                batch.LastUsed = m_Frame;
            }
            else
            {
                // The squared distance sorts just as the distance would and saves a square root.
                var distance = Vector3.DistanceSquared(renderer.WorldBounds.Center, eye);
                m_SeeThrough.Add((renderer.SortingOrder, distance, renderer));
            }
        }

        // Lower orders first; within an order, the farthest first so that nearer things cover them.
        m_SeeThrough.Sort(static (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : b.distance.CompareTo(a.distance));
        // Runs after the loop so that batches filled this frame already carry the current frame
        // number.
        ForgetEmptyBatches();
    }

    private void DrawOpaque(Matrix4x4 viewProjection)
    {
        foreach (var batch in m_Batches.Values)
        {
            var count = batch.Models.Count;
            if (count == 0 || !m_Meshes!.TryGet(batch.Mesh, out var gpu))
            {
                continue;
            }

            // The shader variant must match the call: DrawMesh passes the model matrix as a
            // uniform, DrawMeshInstanced as a vertex attribute per instance.
            var shader = m_Shaders!.Get(batch.Material.Shader, instanced: count > 1);
            Prepare(shader, viewProjection, batch.Material, null, batch.ReceiveShadows);
            if (count == 1)
            {
                Raylib.DrawMesh(gpu, shader.Material, batch.Models[0]);
            }
            else
            {
                DrawInstanced(gpu, shader, batch.Models);
            }

            Counted(batch.Mesh, count);
        }

        foreach (var renderer in m_Singles)
        {
            DrawSingle(renderer, viewProjection);
        }
    }

    /// <summary>
    /// Draws one renderer with its own overrides, for both the singles and the see-through meshes.
    /// The caller sets blending and culling.
    /// </summary>
    private void DrawSingle(MeshRenderer renderer, Matrix4x4 viewProjection)
    {
        if (renderer.Mesh is not { } mesh || renderer.Material is not { } material || !m_Meshes!.TryGet(mesh, out var gpu))
        {
            return;
        }

        var shader = m_Shaders!.Get(material.Shader, instanced: false);
        Prepare(shader, viewProjection, material, renderer.Overrides, renderer.ReceiveShadows);
        var instance = InstanceDataOf(renderer, m_Shaders.LanesOf(material.Shader));
        Raylib.DrawMesh(gpu, shader.Material, WorldSpace.Model(renderer.Transform.LocalToWorld, instance));
        Counted(mesh, 1);
    }

    /// <summary>
    /// The four numbers that travel with the model matrix: the renderer's own InstanceData, unless
    /// the shader names lanes, which then take its place.
    /// </summary>
    private static Vector4 InstanceDataOf(MeshRenderer renderer, InstanceLanes lanes) =>
        lanes.IsEmpty ? renderer.InstanceData : lanes.Pack(renderer);

    private void DrawInstanced(Raylib_cs.Mesh gpu, WorldShader shader, List<Matrix4x4> models)
    {
        if (m_Scratch.Length < models.Count)
        {
            // At least doubles, so a slowly growing count does not allocate each time: from 64, a
            // need for 65 gives 128 and a need for 200 gives 200.
            m_Scratch = new Matrix4x4[Math.Max(models.Count, m_Scratch.Length * 2)];
        }

        models.CopyTo(m_Scratch);
        Raylib.DrawMeshInstanced(gpu, shader.Material, m_Scratch, models.Count);
    }

    /// <summary>Sets the frame's and the surface's uniforms: the view, the time, the shadow mask, then the material's values and the renderer's own over them.</summary>
    private unsafe void Prepare(WorldShader shader, Matrix4x4 viewProjection, Engine.Material material, ShaderParameters? overrides, bool receiveShadows)
    {
        shader.SetMatrix(shader.ViewProjection, viewProjection);
        shader.SetFloat(shader.Time, m_Time);
        shader.SetVector(shader.ShadowArea, m_ShadowArea);
        shader.SetFloat(shader.ShadowReceive, receiveShadows ? 1f : 0f);
        // Order matters: a later Apply overwrites a value of the same name, so the material wins
        // over the globals and the overrides win over both.
        shader.Apply(ShaderGlobals.Values);
        shader.Apply(material.Parameters);
        if (overrides is not null)
        {
            shader.Apply(overrides);
        }

        shader.Material.Maps[(int)MaterialMapIndex.Albedo].Texture =
            material.Texture is { } sprite && SpriteTextures.TryGet(sprite, out var texture) ? texture : m_White;
        // The mask travels in the metalness slot, so the shaders must sample it from there.
        shader.Material.Maps[(int)MaterialMapIndex.Metalness].Texture = m_ShadowMask.Texture;
    }

    /// <summary>
    /// Checks once every 600 frames. A batch last used at frame 599 goes at frame 1200, but one
    /// last used at frame 600 is exactly 600 old then and stays until 1800.
    /// </summary>
    private void ForgetEmptyBatches()
    {
        if (m_Frame % FramesToKeepEmptyBatch != 0)
        {
            return;
        }

        m_StaleBatches.Clear();
        foreach (var (key, batch) in m_Batches)
        {
            if (m_Frame - batch.LastUsed > FramesToKeepEmptyBatch)
            {
                m_StaleBatches.Add(key);
            }
        }

        // Removal waits until the walk is over, so the dictionary is not changed while it is being
        // enumerated.
        foreach (var key in m_StaleBatches)
        {
            m_Batches.Remove(key);
        }
    }
}
