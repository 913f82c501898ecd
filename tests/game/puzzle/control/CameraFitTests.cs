/*
 * Checks how the play controller places the camera for a board. Each test sets the level flags,
 * calls SetupMainCam and then SetupCamera with a board size and a quarter-turn index, and reads
 * the result off a small rig of scene objects. The rig stands in as the controller's stage, so the
 * transforms the controller moves are the ones the assertions read. One test covers distance and
 * pitch, the other the yaw of pivot and billboard.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Puzzle.Tiles;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Control;

public sealed class CameraFitTests : TileFixture
{
    private const float Tolerance = 1e-3f;

    private readonly CameraRig m_Rig;

    public CameraFitTests()
    {
        m_Rig = new CameraRig();
        Controller.m_Stage = m_Rig;
    }

    /// <summary>
    /// The distance is 0.3515 plus the ratio for each unit of size above 5: size 7 gives 0.3515 + 2
    /// × 1.6677 = 3.6869, and over an island 0.3515 + 2 × 2.4177 = 5.1869.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0.3515f, 5.2f, -2.16f)]
    [InlineData(false, 7, 3.6869f, 5.2f, -2.16f)]
    [InlineData(false, 11, 10.3576f, 5.2f, -2.16f)]
    [InlineData(true, 7, 5.1869f, 4.6f, -4.1f)]
    public void The_camera_backs_away_along_its_view_line_for_a_larger_board(bool island, int size, float dist, float y, float z)
    {
        Game.isHaveFloatingIsland = island;
        Controller.SetupMainCam();
        Controller.SetupCamera(size, 0);

        Assert.Equal(0.3515f, Controller.DeltaSizeMinCam, Tolerance);
        Assert.Equal(island ? 2.4177f : 1.6677f, Controller.RatioCamSize, Tolerance);

        // Pitched down by 70 degrees (55 over an island), so backing away lifts the camera and pulls it toward the player.
        var pitch = (island ? 55f : 70f) * MathF.PI / 180f;
        var expected = new Vector3(0f, y + (dist * MathF.Sin(pitch)), z - (dist * MathF.Cos(pitch)));
        Assert.Equal(expected.Y, m_Rig.Camera.LocalPosition.Y, Tolerance);
        Assert.Equal(expected.Z, m_Rig.Camera.LocalPosition.Z, Tolerance);
        Assert.Equal(0f, m_Rig.Camera.LocalPosition.X, Tolerance);
    }

    /// <summary>
    /// Index 3 gives 3 × 90 = 270 degrees on a plain level; a picture level ignores the index and
    /// stays at 0, and the island case expects 45.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 270f)]
    [InlineData(false, true, 3, 0f)]
    [InlineData(true, false, 1, 45f)]
    public void The_view_turns_by_quarters_except_on_picture_and_island_levels(bool island, bool picture, int rotIndex, float yaw)
    {
        Game.isHaveFloatingIsland = island;
        Game.isHaveAdverty = true;
        Host.isPictureMode = picture;
        Controller.SetupMainCam();
        Controller.SetupCamera(6, rotIndex);

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared; near 1 means the two turns agree.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, m_Rig.CameraPivot.LocalRotation)) > 1f - Tolerance);
        Assert.True(MathF.Abs(Quaternion.Dot(turn, m_Rig.Billboard.LocalRotation)) > 1f - Tolerance);
    }

    /// <summary>A pivot with the camera under it, and a billboard.</summary>
    private sealed class CameraRig : IPlayStage
    {
        public CameraRig()
        {
            CameraPivot = new SceneObject("Pivot").Transform;
            Camera = new SceneObject("Camera", CameraPivot).Transform;
            Billboard = new SceneObject("Billboard").Transform;
        }

        public Transform CameraPivot { get; }

        public Transform Camera { get; }

        public Transform Billboard { get; }

        Transform? IPlayStage.CameraPivot => CameraPivot;

        Transform? IPlayStage.Camera => Camera;

        Transform? IPlayStage.Billboard => Billboard;
    }
}
