/*
 * Checks values the playfield hands to shaders and the billboard, and when a solved tile sends off
 * a progress point. Shader values are read back from where drawing takes them: a renderer's
 * property block for one pipe line, ShaderGlobals for the clipping mask. The billboard and
 * progress tests set their switches on the shared game and group before calling the code that
 * reads them.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Puzzle.Playfield;

public class WaterParameterTests : PlayfieldFixture
{
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void A_pipe_line_draws_its_blank_style_only_on_blank_boss_levels(bool blank, float version)
    {
        // Set before OnInit, which writes the style into the property block.
        Group.isBlankBossLevel = blank;
        var line = new SceneObject("Line").AddComponent<WaterLineComponent>();
        var renderer = line.SceneObject.AddComponent<MeshRenderer>();
        line.m_MainRenderer = renderer;

        line.OnInit();

        var seen = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(seen);
        Assert.Equal(version, seen.Values.GetFloat(GameShaderValue.SHADER_VERSION));
        Assert.Equal(0f, seen.Values.GetFloat(GameShaderValue.SHADER_FILL_AMOUNT));
    }

    [Fact]
    public void The_clipping_plane_feeds_the_global_mask_from_its_position_every_frame()
    {
        var plane = new SceneObject("Mask").AddComponent<ClippingPlane>();
        plane.Transform.Position = new Vector3(1f, 2f, 3f);
        plane.radius = 0.8f;
        Frames(1);
        // Moving the plane between two frames shows that the mask is written again, not just once
        // at the start.
        plane.Transform.Position = new Vector3(4f, 0f, 0f);
        Frames(1);

        Assert.Equal(new Vector4(4f, 0f, 0f, 0f), ShaderGlobals.Values.GetVector(ClippingPlane.MaskPosition));
        Assert.Equal(0.8f, ShaderGlobals.Values.GetFloat(ClippingPlane.MaskRadius));
        // The test never sets the softness, so 0.5 is the plane's own default.
        Assert.Equal(0.5f, ShaderGlobals.Values.GetFloat(ClippingPlane.MaskSoftness));
    }

    /// <summary>
    /// The cases fit -(0.35 + 0.07 * n), where n is the mean of rows and columns rounded half to
    /// even. 6 by 7 averages 6.5, which rounds to 6 and gives -0.77; 7 by 8 averages 7.5, which
    /// rounds to 8 and gives -0.91.
    /// </summary>
    [Theory]
    [InlineData(7, 7, -0.84f)]
    [InlineData(5, 5, -0.7f)]
    [InlineData(6, 7, -0.77f)]
    [InlineData(7, 8, -0.91f)]
    public void The_billboard_rests_lower_on_larger_boards_with_halves_rounded_to_even(int rows, int cols, float height)
    {
        Assert.Equal(height, GamePlayGroup.BillboardHeight(rows, cols), 4);
    }

    [Fact]
    public void A_shown_billboard_drops_to_its_height_after_half_a_second()
    {
        Game.isHaveAdverty = true;
        Board(7, 7);
        Group.advertyBillboard = new SceneObject("Billboard");
        Group.billboardTrans = Group.advertyBillboard.Transform;
        Group.SetupBillboard();

        Group.TweenBillboard();
        Play(0.45f);
        // Still exactly at the start after 0.45 seconds, so the drop has not begun; by 1.05
        // seconds it is complete.
        Assert.Equal(0f, Group.billboardTrans.LocalPosition.Y);
        Play(0.6f);

        Assert.True(Group.advertyBillboard.ActiveSelf);
        Assert.Equal(-0.84f, Group.billboardTrans.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_solved_tile_flies_a_progress_point_only_while_no_reward_waits_on_the_group(bool rewardWaiting, int expected)
    {
        Game.isHaveProgressReward = true;
        Group.isCanGetReward = rewardWaiting;
        var flown = new List<Vector3>();
        Group.Host.spawnEffectProgressReward = flown.Add;
        Board(3, 3);
        var tile = Tile(1, 1);
        tile.IsRotated = true;

        tile.PrepareCheckConnect();
        // The repeated call must add nothing: one point is expected after two checks, not two.
        tile.PrepareCheckConnect();

        Assert.Equal(expected, flown.Count);
    }
}
