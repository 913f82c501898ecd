/*
 * Checks which value a renderer reports when its material, a property block or both set the same
 * property. A block set on a renderer wins over the shared material for that renderer alone, and
 * the material shows through elsewhere. Copied materials are tested for independence from their
 * source.
 */
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Rendering;

public class MaterialOverrideTests : EngineFixture
{
    private const string Fill = "_FillAmount";

    [Fact]
    public void One_tiles_water_fill_does_not_leak_into_another_tile_sharing_the_material()
    {
        var water = new Material("water");
        water.SetFloat(Fill, 0f);
        var wet = new SceneObject("wet").AddComponent<MeshRenderer>();
        var dry = new SceneObject("dry").AddComponent<MeshRenderer>();
        wet.Material = dry.Material = water;
        var block = new MaterialPropertyBlock();

        block.SetFloat(Fill, 0.7f);
        wet.SetPropertyBlock(block);
        // The block is changed after it was handed over. The renderer still reports 0.7, so it
        // must have taken a copy, and one block can serve many renderers.
        block.SetFloat(Fill, 0.2f);

        Assert.Equal(0.7f, wet.GetFloat(Fill));
        Assert.Equal(0f, dry.GetFloat(Fill));
        Assert.Null(dry.Overrides);
        Assert.Equal(0f, water.GetFloat(Fill));

        // A change to the shared material reaches the dry tile at once but stays hidden behind the
        // wet tile's override.
        water.SetFloat(Fill, 0.4f);
        Assert.Equal(0.4f, dry.GetFloat(Fill));
        Assert.Equal(0.7f, wet.GetFloat(Fill));

        var read = new MaterialPropertyBlock();
        wet.GetPropertyBlock(read);
        Assert.Equal(0.7f, read.GetFloat(Fill));
        // Setting an empty block removes the override, so the material's current 0.4 shows again.
        wet.SetPropertyBlock(new MaterialPropertyBlock());
        Assert.Equal(0.4f, wet.GetFloat(Fill));
    }

    [Fact]
    public void A_copied_material_goes_its_own_way()
    {
        var source = new Material("lit", Color.FromHex("#2CD6EE"));
        source.SetFloat(Fill, 1f);
        var copy = new Material(source);

        copy.SetFloat(Fill, 0.5f);
        copy.Color = Color.White;

        Assert.Equal(1f, source.GetFloat(Fill));
        Assert.Equal(Color.FromHex("#2CD6EE"), source.Color);
        Assert.Equal("lit", copy.Shader);
    }
}
