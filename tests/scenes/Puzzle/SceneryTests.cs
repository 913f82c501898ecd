/*
 * Plays the puzzle scene without a window and checks the scenery around its board: backdrop,
 * billboard, camera, islands, picture levels and birds. All but the art test begin with
 * PuzzlePlay.PlayLevelOne, and that call must come first because the shorthand properties read the
 * running scene through statics of _BaseBehaviour. A test then changes the player or game, raises
 * GAME_SPAWN_LEVEL or spawns an object, and lets RunUntil or Frames advance the scene until the
 * expected state appears. The art test loads the configuration directly and needs no scene.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class SceneryTests : GameFixture
{
    /// <summary>
    /// Index into shopConfig.listBGConfig. The art test ties it to the entry named "Garden", so
    /// reordering that list breaks both tests.
    /// </summary>
    private const int SunnyGarden = 2;
    private const int FirstPictureLevel = 4;

    /// <summary>A level past the designed lists, drawn at the largest sizes.</summary>
    private const int LargeLevel = 113;

    /// <summary>How far the wall ring reaches past the tiles.</summary>
    private const float WallRing = 0.45f;
    /// <summary>
    /// Tolerance for positions and directions that come out of float arithmetic or end an
    /// animation, where exact equality could fail.
    /// </summary>
    private const float Near = 1e-3f;
    /// <summary>
    /// Width and height of a picture in pixels. The art test holds every listed picture to this
    /// size, and the piece arithmetic below depends on it.
    /// </summary>
    private const int PictureSide = 1024;

    /// <summary>
    /// Looked up on each use instead of being stored, so it follows the scene that is running at
    /// that moment.
    /// </summary>
    private static Tovik.Game Game => _BaseBehaviour.Game;

    private static GamePlayGroup Group => _BaseBehaviour.GamePlay;

    private static PlayerSecret Player => _BaseBehaviour.PlayerData;

    private static GameConfig Config => _BaseBehaviour.Config!;

    [Fact]
    public void A_new_player_starts_in_the_sunny_garden_behind_a_lowered_billboard_with_the_backdrop_covering_the_view()
    {
        // Nothing in _BaseBehaviour may be read before this call, since it brings up the scene
        // that the properties look into.
        PuzzlePlay.PlayLevelOne(this);

        Assert.True(Player.isFirstSetup);
        Assert.Equal(SunnyGarden, Player.backgroundSelected);
        Assert.Contains(SunnyGarden, Player.listBackgroundUnlocked!);
        var garden = Config.shopConfig.listBGConfig[SunnyGarden];
        Assert.Equal(garden.sprMain, Group.sprBackground!.Sprite!.Key);
        Assert.True(Group.sprBGBot!.SceneObject.ActiveSelf);
        Assert.Equal(garden.sprBot, Group.sprBGBot.Sprite!.Key);
        Assert.False(Group.sprBGTop!.SceneObject.ActiveSelf);
        Assert.False(Group.sprBGBot.RaycastTarget);

        var camera = Camera.Main!;
        var backdrop = Group.sprBackground;
        // Depth along the camera's forward axis, not the straight-line distance, because the
        // view's height grows with depth.
        var distance = Vector3.Dot(backdrop.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        // Height of the view at that depth: twice the depth times the tangent of half the vertical
        // angle, turned from degrees into radians. At depth 10 and 60 degrees it is 2 * 10 *
        // tan(30°), about 11.5.
        var viewHeight = 2f * distance * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        // The X scale is applied to both axes, so this holds for a backdrop that is scaled evenly.
        var shown = backdrop.LocalSize * backdrop.Transform.LocalScale.X;
        Assert.True(distance < camera.FarClip, $"the backdrop stands {distance} away, past the far clip");
        // The backdrop must fill the view's height but may overshoot it by a tenth at most, or too
        // much of the art would be cropped.
        Assert.InRange(shown.Y, viewHeight, viewHeight * 1.1f);
        Assert.True(shown.X >= viewHeight * Screen.Width / Screen.Height, $"the backdrop is {shown.X} wide");

        Assert.True(Group.advertyBillboard!.ActiveSelf);
        // The resting height depends on the board's size, so it is worked out from the current
        // rows and columns. The wait ends when the billboard comes within Near of it.
        var rest = GamePlayGroup.BillboardHeight(Game.rowSize, Game.colSize);
        Assert.True(RunUntil(() => MathF.Abs(Group.billboardTrans!.LocalPosition.Y - rest) < Near, 3f), "the billboard never came down");
        var logo = Group.billboardTrans!.SceneObject.GetComponentInChildren<SpriteRenderer>()!;
        Assert.Equal(Scenery.LogoArt, logo.Sprite!.Key);
    }

    [Fact]
    public void A_large_board_backs_the_camera_away_to_show_it_whole_and_turns_the_billboard_with_the_view()
    {
        PuzzlePlay.PlayLevelOne(this);
        var camera = Camera.Main!;
        var rest = camera.Transform.LocalPosition;
        // The level must be set before the event is raised, so that the spawn finds the new
        // number.
        Player.level = LargeLevel;
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(Group));
        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing, 15f), "the large level never came into play");

        // Guards the test itself: on a small board the camera checks below would prove nothing
        // about large ones.
        Assert.True(Game.rowSize >= 9, $"level {LargeLevel} is only {Game.rowSize} rows");
        Assert.True(Vector3.Distance(rest, camera.Transform.LocalPosition) > 1f, "the camera stayed where it was");
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
        {
            // The grid carries one border cell on each side, so the tiles span rowSize - 2,
            // centred on the origin. With 9 rows the corner lies (9 - 2) * 0.5 + 0.45 = 3.95 from
            // the middle.
            var corner = camera.WorldToScreenPoint(new Vector3(x * ((Game.colSize - 2) * 0.5f + WallRing), 0f, z * ((Game.rowSize - 2) * 0.5f + WallRing)));
            Assert.True(corner.X is > 0f and < Screen.Width && corner.Y is > 0f and < Screen.Height, $"the board's corner is off the screen at {corner}");
        }

        // The billboard copies the rotation of the camera's parent, so it keeps facing the view
        // when that rotation changes with the board.
        Assert.Equal(camera.Transform.Parent!.LocalRotation, Group.advertyBillboard!.Transform.LocalRotation);
    }

    [Fact]
    public void Every_background_and_picture_names_art_that_exists_and_each_background_is_its_own()
    {
        var config = GameConfig.Load(ConfigFiles.Current);
        var backgrounds = config.shopConfig.listBGConfig;
        Assert.Equal(6, backgrounds.Count);
        Assert.Equal("Garden", backgrounds[SunnyGarden].name);
        Assert.Equal(backgrounds.Count, backgrounds.Select(static b => b.sprMain).Distinct().Count());
        // Top and bottom art are optional and left as empty strings, which are dropped here. An
        // empty main path would be dropped too.
        var art = backgrounds.SelectMany(static b => new[] { b.sprMain, b.sprTop, b.sprBot }).Where(static p => p.Length > 0);
        foreach (var path in art.Concat(config.listPicture))
        {
            // The pattern fails both for art that is not found (null) and for art without width.
            Assert.True(SceneryArt.Find(path) is { Size.X: > 0f }, $"no art at {path}");
        }

        Assert.Equal(3, config.listPicture.Count);
        Assert.All(config.listPicture, static p => Assert.Equal(new Vector2(1024f), SceneryArt.Find(p)!.Size));
    }

    /// <summary>
    /// One case for each grass group: size 3 shows m_TransGrass3 and size 4 shows m_TransGrass4.
    /// </summary>
    [Theory]
    [InlineData(HolePos.TopLeft, 3)]
    [InlineData(HolePos.BotRight, 4)]
    public void An_island_rises_into_its_quarter_with_the_grass_group_of_its_size_and_its_rocks_on_it(HolePos hole, int size)
    {
        PuzzlePlay.PlayLevelOne(this);
        Group.SpawnIsland(hole, size);
        var island = Group.Islands.Single();

        // Checked before any frame runs, as the island starts to rise from SpawnHeight once time
        // moves on.
        Assert.Equal(IslandComponent.SpawnHeight, island.Transform.Position.Y);
        Assert.True(RunUntil(() => MathF.Abs(island.Transform.LocalPosition.Y - IslandComponent.RestHeight) < Near, 5f), "the island never came to rest");
        // Half the island's size goes in as the inset, giving the middle of its quarter. Only X
        // and Z are compared, because Y belongs to the rise.
        var centre = IslandComponent.Corner(hole, size / 2f);
        Assert.Equal((centre.X, centre.Z), (island.Transform.Position.X, island.Transform.Position.Z));
        var slab = island.m_TerrainMesh!.WorldBounds.Size;
        // The slab may be narrower than its tiles, down to the SlabWidth share, but must not
        // spread past them.
        Assert.InRange(slab.X, size * IslandMeshes.SlabWidth - Near, size);
        Assert.InRange(slab.Z, size * IslandMeshes.SlabWidth - Near, size);
        Assert.Equal(size == 3, island.m_TransGrass3!.SceneObject.ActiveSelf);
        Assert.Equal(size == 4, island.m_TransGrass4!.SceneObject.ActiveSelf);
        Assert.NotEmpty(island.m_TransGrass3.Children);
        // The rock slots stay in the list when unused, so the active ones are counted and compared
        // with what the island reports.
        var rocks = island.m_TransRocks.Where(static r => r!.SceneObject.ActiveSelf).ToList();
        Assert.Equal(island.RocksShown, rocks.Count);
        Assert.InRange(rocks.Count, 0, IslandComponent.MaxRocks);
        // Furthest a rock's middle may lie from the island's middle on either axis: half the size
        // less the margin, so 1.5 - RockMargin for size 3, plus the tolerance.
        var edge = size / 2f - IslandComponent.RockMargin + Near;
        Assert.All(rocks, r => Assert.True(MathF.Abs(r!.LocalPosition.X) <= edge && MathF.Abs(r.LocalPosition.Z) <= edge, $"a rock at {r.LocalPosition} is off the island"));
    }

    [Fact]
    public void A_picture_level_lays_each_tile_its_piece_so_that_the_solved_board_shows_the_whole_picture()
    {
        PuzzlePlay.PlayLevelOne(this);
        // Mode and level are both set before the event, since the spawn decides from them whether
        // to build a picture level.
        Game.pictureModeVer = 1;
        Player.level = FirstPictureLevel;
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(Group));
        // The state alone is not enough, because an ordinary level also reaches Playing. Picture
        // mode must be on as well.
        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing && Group.isPictureMode, 15f), "the picture level never came into play");

        var side = Game.rowSize - 2;

        // Pieces are a whole number of the picture's pixels wide, so a pixel or so at the far edges is left out.
        var width = PictureSide / side;
        var picture = Config.GetPicture(FirstPictureLevel);
        Assert.Equal(side * side, Game.listTile.Count);
        foreach (var tile in Game.listTile)
        {
            var piece = tile.m_Terrain!.m_SprPicture!;
            Assert.True(piece.SceneObject.ActiveInHierarchy);
            Assert.Equal(picture, piece.Sprite!.SourceKey);
            // Row and Col count the border cell, so one is taken off to get indices from 0.
            int r = tile.Row - 1, c = tile.Col - 1;
            // The region holds left, bottom, right and top as shares of the picture, with height
            // counted upwards, so row 0 takes the highest strip. For side 3 the width is 341, and
            // tile 0,0 expects (0, 2, 1, 3) * 341 / 1024, about (0, 0.666, 0.333, 0.999).
            var expected = new Vector4(c, side - 1 - r, c + 1, side - r) * width / PictureSide;
            Assert.True(Vector4.Distance(expected, piece.Sprite.Region!.Value) < Near, $"tile {r},{c} shows {piece.Sprite.Region}");
            Assert.True(Vector2.Distance(Vector2.One, piece.LocalSize) < Near, $"a piece is {piece.LocalSize} wide");

            // Turned to its solved step, the piece lies flat, face up, its top towards the board's top row.
            tile.SetTrueRot();
            Assert.True(Vector3.Distance(-Vector3.UnitY, piece.Transform.Forward) < Near, $"tile {r},{c} faces {piece.Transform.Forward}");
            Assert.True(Vector3.Distance(Vector3.UnitZ, piece.Transform.Up) < Near, $"tile {r},{c} points {piece.Transform.Up}");
        }

        // At the end of the level the pipes sink away and leave the picture whole.
        Group.SetHideAllPath();
        Assert.True(RunUntil(static () => Game.listTile.All(static t => !t.m_PathObj!.ActiveSelf), 2f), "the pipes never went");
        // The picture pieces must outlive the pipes, so hiding the whole tile would fail here.
        Assert.All(Game.listTile, static t => Assert.True(t.m_Terrain!.m_SprPicture!.SceneObject.ActiveInHierarchy));
        var pipes = new List<MeshRenderer>();
        foreach (var tile in Game.listTile)
        {
            tile.SceneObject.GetComponentsInChildren(pipes);
            // Looks for pipe meshes by name across the whole tile, which also catches one that
            // hangs outside m_PathObj.
            Assert.DoesNotContain(pipes, static p => p.Mesh!.Name.StartsWith("channel", StringComparison.OrdinalIgnoreCase) && p.SceneObject.ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_picture_level_won_by_taps_lets_its_pipes_sink_away_before_the_next_level_comes()
    {
        // Here the level starts from launch settings instead of an event, so the win runs through
        // the ordinary flow. Setting values are passed as text.
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = FirstPictureLevel, Settings = [new("pictureModeVer", "1")] });
        Assert.True(Group.isPictureMode);

        PuzzlePlay.Solve(this);

        Assert.True(RunUntil(static () => Game.listTile.All(static t => !t.m_PathObj!.ActiveSelf), 10f), "the pipes never went");
        // The win has already moved the player's level on while the solved board is still
        // standing. GameOver on the next line shows that the new level has not begun.
        Assert.Equal(FirstPictureLevel + 1, Player.level);
        Assert.Equal(GameState.GameOver, Game.GameState);
        PuzzlePlay.CloseInterstitial(this);
        // Each poll first tries to press away whatever interrupts play. A poll that pressed
        // something does not count, so the wait ends only with nothing left to press and the game
        // in Playing.
        Assert.True(RunUntil(() => !Vexa.Tools.Play.Interruptions.PressAway(Runtime) && Game.GameState == GameState.Playing, 15f), "the next level never came");
    }

    [Fact]
    public void Birds_wait_then_fly_across_beating_their_wings_as_fast_as_they_fly()
    {
        PuzzlePlay.PlayLevelOne(this);
        var birds = _BaseBehaviour.EffectController!.m_ListAnimal;
        Assert.NotEmpty(birds);
        // WaitMax bounds a bird's wait, and the extra 1 leaves room for the take-off itself.
        Assert.True(RunUntil(() => birds.Any(static b => b.IsMoving), AnimalComponent.WaitMax + 1f), "no bird ever took off");

        var bird = birds.First(static b => b.IsMoving);
        var animator = bird.m_Anim!;
        // The state takes its playback speed from the SPEED parameter, so the value checked next
        // is what sets the pace of the wing beat.
        Assert.Equal(AnimalComponent.SPEED, animator.CurrentState!.SpeedParameter);
        Assert.InRange(animator.GetFloat(AnimalComponent.SPEED), AnimalComponent.SpeedMin, AnimalComponent.SpeedMax);
        // The wings sit two levels below the bird, so the search goes through its grandchildren.
        var wing = bird.Transform.Children.SelectMany(static c => c.Children).First(static c => c.Name.StartsWith("Wing", StringComparison.Ordinal));
        // Both values are structs, so this keeps the pose from before the frames run.
        var start = (wing.LocalRotation, bird.Transform.LocalPosition);
        Frames(5);
        Assert.NotEqual(start.LocalRotation, wing.LocalRotation);
        Assert.NotEqual(start.LocalPosition, bird.Transform.LocalPosition);
    }
}
