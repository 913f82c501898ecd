/*
 * Checks how the water's colour, look and fill level reach the shader values of its renderer. The
 * first two tests build a bare WaterComponent, initialise it and read its property block; the last
 * lets a flooded tile pass its fill on to its mask item.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

public sealed class WaterComponentTests : TileFixture
{
    private static readonly Color s_Red = new(1f, 0f, 0f);
    private static readonly Color s_Blue = new(0f, 0f, 1f);

    [Fact]
    public void A_dry_tile_takes_its_colour_at_once_and_a_wet_one_eases_towards_the_new_colour()
    {
        var obj = new SceneObject("Water");
        var water = obj.AddComponent<WaterComponent>();
        water.m_MainRenderer = obj.AddComponent<MeshRenderer>();
        water.OnInit();

        water.ChangeColor(s_Red, isUpdateNow: true);
        Assert.Equal(s_Red, water.PropertyBlock!.GetColor(GameShaderValue.SHADER_COLOR));

        water.ChangeColor(s_Blue, isUpdateNow: false);
        Assert.Equal(s_Red, water.CurColor);
        // A quarter of a second brings blue from 0 to 0.5, halfway from red.
        water.OnUpdate(0.25f);
        Assert.Equal(0.5f, water.CurColor.B, 0.001f);
        // This step is longer than the time left, so the colour has to stop exactly at blue and
        // not run past it.
        water.OnUpdate(1f);
        Assert.Equal(s_Blue, water.PropertyBlock.GetColor(GameShaderValue.SHADER_COLOR));
    }

    [Fact]
    public void The_levels_water_look_reaches_the_block_with_its_textures_found_by_name()
    {
        var ripple = Sprite.FromSvg("ripple", "<svg/>", new System.Numerics.Vector2(4f));
        var host = TileHost.Current;
        // Answers null for every name but the ripple, which makes "water.missing" below the case
        // of a texture that cannot be found. It is set before OnInit, where the look is written.
        host.findTexture = name => name == "water.ripple" ? ripple : null;
        host.waterEffectData = new WaterEffectData { waterTex = "water.ripple", distTex = "water.missing", waterTile = new(2f, 3f) };
        var obj = new SceneObject("Water");
        var water = obj.AddComponent<WaterComponent>();
        water.m_MainRenderer = obj.AddComponent<MeshRenderer>();

        water.OnInit();

        var block = water.PropertyBlock!;
        Assert.Same(ripple, block.GetTexture(GameShaderValue.SHADER_WATER_TEX));
        Assert.False(block.HasProperty(GameShaderValue.SHADER_DIST_TEX), "a texture that is not found is not written");
        // The two tiling numbers fill x and y, and the rest stays 0.
        Assert.Equal(new System.Numerics.Vector4(2f, 3f, 0f, 0f), block.GetVector(GameShaderValue.SHADER_TILING));
    }

    [Fact]
    public void The_tiles_fill_reaches_its_mask_items_and_an_inactive_item_keeps_its_last_amount()
    {
        Board(3, 4);
        // Turn 2 points the source's opening right, at the left opening of the curve.
        Source(1, 1, rot: 2, style: 0);
        var curve = Curve(1, 2, 1);
        Flood();
        Play(0.6f);

        var item = curve.m_MaskItems[0];
        Assert.Equal(curve.Amount, item.PropertyBlock!.GetFloat(GameShaderValue.SHADER_FILL_AMOUNT), 0.001f);
        // Makes sure the match above was made on a full tile and not on two zeros.
        Assert.True(curve.Amount >= BaseComponent.MAX_AMOUNT);

        item.SetActive(false);
        // An inactive item ignores the 0, so its block still holds the full amount.
        item.UpdateAmount(0f);
        Assert.Equal(curve.Amount, item.PropertyBlock.GetFloat(GameShaderValue.SHADER_FILL_AMOUNT), 0.001f);
    }
}
