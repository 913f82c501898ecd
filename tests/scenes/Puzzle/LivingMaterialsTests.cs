/*
 * Checks the colour configuration against the materials made from it: tree materials must exist,
 * blossoms must suit their waters, and waters must stay distinct. The tests load no scene; they
 * read one GameConfig, loaded once from the content folder and shared as a static, and look
 * materials up by the names it lists. Lightness and Hue turn a colour into a single number, so
 * that a rule such as "darker" or "not blue" becomes a plain comparison.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Scenes.Puzzle;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class LivingMaterialsTests
{
    private static readonly GameConfig s_Config = GameConfig.Load(ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config")));
    private static ColorConfig Colors => s_Config.colorConfig;

    private static IEnumerable<string> TreeNames() =>
        Colors.targetMats.Concat(Colors.targetGradientMats).Concat(Colors.matBSP).Concat(Colors.matBSPGradient)
            .Append(Colors.targetDefaultMat).Append(Colors.targetDefaultMatNew).Append(Colors.treeGrayMat).Append(Colors.trunkGrayMat);

    [Fact]
    public void Every_tree_and_trunk_name_of_the_colours_is_a_tree_material_made_once()
    {
        Assert.All(TreeNames(), name =>
        {
            var material = PuzzleMaterials.Find(name);
            Assert.NotNull(material);
            Assert.Equal(TreeMaterials.Shader, material.Shader);
            Assert.Same(material, PuzzleMaterials.Find(name));
        });
        Assert.Null(LivingMaterials.Find("tree.classic.12"));
        Assert.Null(LivingMaterials.Find("tree.mauve"));
    }

    [Fact]
    public void A_mix_target_blossoms_in_exactly_its_water_colour_and_its_gradient_runs_dark_to_light()
    {
        for (var i = 0; i < Colors.targetMats.Length; i++)
        {
            // Target material i pairs with water i + 1, so the first target name is checked
            // against GetWaterColor(1).
            var water = Colors.GetWaterColor(i + 1);
            Assert.Equal(water, PuzzleMaterials.Find(Colors.targetMats[i])!.GetColor("_Blossom"));
            var gradient = PuzzleMaterials.Find(Colors.targetGradientMats[i])!;
            Assert.True(Lightness(gradient.GetColor("_Blossom")) > Lightness(water), Colors.targetGradientMats[i]);
            Assert.True(Lightness(gradient.GetColor("_BlossomLow")) < Lightness(water), Colors.targetGradientMats[i]);
        }
    }

    [Fact]
    public void The_classic_waters_are_twelve_distinct_blues_cyans_and_teals_each_with_a_blossom_of_its_own()
    {
        Assert.Equal(12, Colors.colorBSP.Length);
        Assert.All(Colors.colorBSP, c =>
        {
            Assert.InRange(Hue(c), 165f, 230f);
            // The hue range alone would let a pale grey-blue through: (0.8, 0.9, 1.0) has hue 210,
            // but its blue leads red by only 0.2 and fails here.
            Assert.True(c.B > c.R + 0.3f, $"{c.ToHex()} is not watery");
        });
        Assert.Equal(12, Colors.colorBSP.Distinct().Count());
        var blossoms = Colors.matBSP.Select(n => PuzzleMaterials.Find(n)!.GetColor("_Blossom")).ToList();
        Assert.Equal(12, blossoms.Distinct().Count());
        Assert.All(blossoms, b => Assert.False(Hue(b) is > 165f and < 230f, $"blossom {b.ToHex()} would vanish against its water"));
    }

    [Fact]
    public void The_seven_mix_colours_are_the_primaries_and_their_mixes_as_the_kit_shows_them()
    {
        string[] kit = ["#45D8F0", "#D62839", "#FFEC66", "#5F2DB0", "#FA8A1E", "#10A07C", "#33262B"];
        Assert.Equal(kit, Colors.waterColor.Select(c => c.ToHex()[..7]));
    }

    private static float Lightness(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    /// <summary>
    /// Hue in degrees, chosen by the largest channel. For (0, 0.5, 1) blue leads, so h = (0 - 0.5)
    /// / 1 + 4 = 3.5, which gives 210.
    /// </summary>
    private static float Hue(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        var d = max - min;
        // Black, white and greys have no hue; returning here also avoids dividing by zero.
        if (d <= 0f)
        {
            return 0f;
        }

        var h = max == c.R ? (c.G - c.B) / d % 6f : max == c.G ? (c.B - c.R) / d + 2f : (c.R - c.G) / d + 4f;
        // When red leads and blue exceeds green, h is negative: (1, 0, 0.5) gives -0.5, or -30
        // degrees, and the added 360 brings it to 330.
        return (h * 60f + 360f) % 360f;
    }
}
