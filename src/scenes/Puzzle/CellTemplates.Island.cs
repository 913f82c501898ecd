/*
 * Builds the island cell's object tree and hands its parts to an IslandComponent, as the template
 * that Cells binds to the configured island name.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The island that fills the cut-out corner of a merged board.</summary>
internal static partial class CellTemplates
{
    private static SceneObject Island(Transform? parent)
    {
        var obj = Child(parent, "Island");
        var island = obj.AddComponent<IslandComponent>();
        island.m_TransBg = Child(obj.Transform, "Background").Transform;
        island.m_TransMain = Child(obj.Transform, "Main").Transform;
        // Rock and ground both hang under this node, so turning it carries them together and
        // leaves the background still.
        island.m_TransRot = Child(island.m_TransMain, "Turn").Transform;
        island.m_TransRockMain = Mesh(island.m_TransRot, "Rock", GroundMeshes.IslandRock(), BoardMaterials.Lit, casts: true).Transform;
        // Left at the default casts, Mesh makes this ground receive shadows; the rock casts them
        // and receives none.
        island.m_TerrainMesh = Mesh(island.m_TransRot, "Ground", GroundMeshes.Slab(), BoardMaterials.Ground);
        return obj;
    }
}
