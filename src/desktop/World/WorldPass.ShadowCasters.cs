using System.Numerics;
using Vexa.Engine;
using Mesh = Vexa.Engine.Mesh;

namespace Vexa.Desktop.World;

/// <summary>Which shadow casters are moving: each caster's last placement and the frame it last changed.</summary>
public sealed partial class WorldPass
{
    /// <summary>Frames a caster must stand still before its footprint joins the still layer; a turn that pauses between frames stays moving.</summary>
    private const int FramesToSettle = 30;

    private readonly Dictionary<MeshRenderer, CasterTrack> m_CasterTracks = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> m_GoneCasters = new();

    /// <summary>Where one caster stood, with what mesh, and when that last changed or was seen.</summary>
    private sealed class CasterTrack
    {
        public Mesh? Mesh;
        public int MeshVersion;
        public Matrix4x4 World;
        public long ChangedAt;
        public long SeenAt;
    }

    /// <summary>Notes where a caster stands this frame; true while it moves or has only just stopped (a new one counts as moving).</summary>
    private bool TrackCaster(MeshRenderer caster, Mesh mesh, Matrix4x4 world)
    {
        if (!m_CasterTracks.TryGetValue(caster, out var track))
        {
            track = new CasterTrack { ChangedAt = m_Frame };
            m_CasterTracks[caster] = track;
        }
        else if (track.Mesh != mesh || track.MeshVersion != mesh.Version || track.World != world)
        {
            track.ChangedAt = m_Frame;
        }

        track.Mesh = mesh;
        track.MeshVersion = mesh.Version;
        track.World = world;
        track.SeenAt = m_Frame;
        return m_Frame - track.ChangedAt < FramesToSettle;
    }

    /// <summary>Now and then lets go of casters that no longer draw (destroyed, switched off).</summary>
    private void ForgetGoneCasters()
    {
        if (m_Frame % FramesToKeepEmptyBatch != 0)
        {
            return;
        }

        m_GoneCasters.Clear();
        foreach (var (caster, track) in m_CasterTracks)
        {
            if (m_Frame - track.SeenAt > FramesToKeepEmptyBatch)
            {
                m_GoneCasters.Add(caster);
            }
        }

        foreach (var caster in m_GoneCasters)
        {
            m_CasterTracks.Remove(caster);
        }
    }

    private static void AddCaster(Dictionary<Mesh, List<Matrix4x4>> casters, Mesh mesh, Matrix4x4 model)
    {
        if (!casters.TryGetValue(mesh, out var models))
        {
            models = new List<Matrix4x4>();
            casters[mesh] = models;
        }

        models.Add(model);
    }

    private static void ClearCasters(Dictionary<Mesh, List<Matrix4x4>> casters)
    {
        foreach (var models in casters.Values)
        {
            models.Clear();
        }
    }
}
