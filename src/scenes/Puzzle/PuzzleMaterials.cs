using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>Turns a designer material name into one of the board's shared materials, by the family its name starts with.</summary>
/// <remarks>Families without looks of their own keep their colours in their meshes and in each renderer's own values, so one material serves them.</remarks>
internal static class PuzzleMaterials
{
    public static Material? Find(string name) => name.Split('.')[0] switch
    {
        "ground" or "island" or "wall" or "corner" or "line" or "root" => BoardLooks.Find(name),
        "water" => BoardMaterials.Water,
        "tree" or "trunk" => LivingMaterials.Find(name),
        "" => null,
        _ => BoardMaterials.Lit,
    };

    /// <summary>Checks that every material the shop's themes, pipe styles and island grounds name has a look.</summary>
    /// <exception cref="ContentException">A name has no look; the message names it, where it stands and the file.</exception>
    public static void Check(ShopConfig shop, string origin)
    {
        foreach (var (where, name) in Named(shop))
        {
            if (BoardLooks.Find(name) is null)
            {
                throw new ContentException($"{origin}: {where} names the material \"{name}\", and there is no such material");
            }
        }
    }

    private static IEnumerable<(string Where, string Name)> Named(ShopConfig shop)
    {
        for (var i = 0; i < shop.listThemeConfigs.Count; i++)
        {
            var theme = shop.listThemeConfigs[i];
            var at = $"shopConfig.listThemeConfigs[{i}]";
            for (var k = 0; k < theme.listTerrains.Count; k++)
            {
                yield return ($"{at}.listTerrains[{k}]", theme.listTerrains[k]);
            }

            yield return ($"{at}.wallMat", theme.wallMat);
            yield return ($"{at}.holeMat", theme.holeMat);
            yield return ($"{at}.cornerMat", theme.cornerMat);
        }

        for (var i = 0; i < shop.listWaterLine.Count; i++)
        {
            var line = shop.listWaterLine[i];
            for (var k = 0; k < line.listWaterLineMat.Count; k++)
            {
                yield return ($"shopConfig.listWaterLine[{i}].listWaterLineMat[{k}]", line.listWaterLineMat[k]);
            }

            for (var k = 0; k < line.listRootTreeMat.Count; k++)
            {
                yield return ($"shopConfig.listWaterLine[{i}].listRootTreeMat[{k}]", line.listRootTreeMat[k]);
            }
        }

        for (var k = 0; k < shop.listTerrainIsLand1.Count; k++)
        {
            yield return ($"shopConfig.listTerrainIsLand1[{k}]", shop.listTerrainIsLand1[k]);
        }

        for (var k = 0; k < shop.listTerrainIsLand2.Count; k++)
        {
            yield return ($"shopConfig.listTerrainIsLand2[{k}]", shop.listTerrainIsLand2[k]);
        }
    }
}
