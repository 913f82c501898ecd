/*
 * Checks how a shader's "per instance" comment line becomes four numbers carried by each drawn
 * object. Parse reads the line, Pack fills a Vector4 from a renderer's property block and shared
 * material, and Covers tells whether the block's values leave the object fit for batching. No
 * window is needed, because only the packing rules are tested.
 */
using System.Numerics;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Desktop.World;

public class InstanceLanesTests : EngineFixture
{
    /// <summary>
    /// The order of names here is the order of the packed lanes; the three colour channels share
    /// the last one.
    /// </summary>
    private const string Source = """
        // Water in a channel.
        // per instance: _MaskPos.x _MaskPos.z _FillAmount _MainColor.rgb
        uniform float time;
        """;

    [Fact]
    public void A_tile_packs_its_own_fill_and_colour_and_takes_the_rest_from_the_shared_material()
    {
        var lanes = InstanceLanes.Parse(Source, "water.fs");
        var water = new Material("water");
        water.SetColor("_MainColor", Color.FromHex("#2CD6EE"));
        water.SetFloat("_FillAmount", 0f);
        var tile = new SceneObject("tile").AddComponent<MeshRenderer>();
        tile.Material = water;
        var block = new MaterialPropertyBlock();
        block.SetFloat("_FillAmount", 0.75f);
        block.SetVector("_MaskPos", new Vector4(2f, 0f, -3f, 0f));
        tile.SetPropertyBlock(block);

        var packed = lanes.Pack(tile);

        // Fill comes from the block (0.75, not the material's 0), while the colour, absent from
        // the block, comes from the material. Its bytes make 44 * 65536 + 214 * 256 + 238 =
        // 2938606, below 2^24, so a float holds it exactly.
        Assert.Equal(new Vector4(2f, -3f, 0.75f, 0x2C * 65536 + 0xD6 * 256 + 0xEE), packed);
        Assert.True(lanes.Covers(tile.Overrides!, water));
        block.SetFloat("_Version", 1f);
        tile.SetPropertyBlock(block);
        Assert.False(lanes.Covers(tile.Overrides!, water));
        // A value that is the material's own anyway draws the same from the material, so it still batches.
        water.SetFloat("_Version", 1f);
        Assert.True(lanes.Covers(tile.Overrides!, water));
    }

    /// <summary>
    /// The first case names five values for four lanes; the second asks for a vector part that does
    /// not exist.
    /// </summary>
    [Theory]
    [InlineData("// per instance: _A _B _C _D _E")]
    [InlineData("// per instance: _MaskPos.q")]
    public void A_shader_that_asks_for_too_much_or_a_wrong_part_is_refused_with_its_file(string line)
    {
        var error = Assert.Throws<InvalidOperationException>(() => InstanceLanes.Parse(line, "water.fs"));
        Assert.Contains("water.fs", error.Message);
    }

    [Fact]
    public void A_shader_without_the_line_takes_nothing_per_instance()
    {
        Assert.True(InstanceLanes.Parse("uniform float time;", "lit.fs").IsEmpty);
    }
}
