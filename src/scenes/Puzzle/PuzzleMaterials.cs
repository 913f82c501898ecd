using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>Turns a designer material name into one of the board's shared materials, by the family its name starts with.</summary>
/// <remarks>The board keeps its colours in its meshes and in each renderer's own values, so a family needs one material.</remarks>
internal static class PuzzleMaterials
{
    public static Material? Find(string name) => name.Split('.')[0] switch
    {
        "ground" => BoardMaterials.Ground,
        "water" => BoardMaterials.Water,
        "tree" or "trunk" => LivingMaterials.Find(name),
        "" => null,
        _ => BoardMaterials.Lit,
    };
}
