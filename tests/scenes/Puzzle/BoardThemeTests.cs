/*
 * Checks the board's looks without drawing them: the materials on tiles, walls and pipe lines, the
 * values in their property blocks, and where world points fall on the screen. Most tests start
 * level one, then change the player's theme, pipe style or level and have the board take it up
 * through SetupTheme or SpawnLevel. Expected materials come from a separately loaded shop
 * configuration and are resolved through BoardLooks, so they follow the configured names.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class BoardThemeTests : GameFixture
{
    /// <summary>How far a corner reaches round its middle, and how high its tallest model stands.</summary>
    private const float CornerReach = 0.2f;
    private const float CornerTop = 0.45f;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    [Fact]
    public void A_material_that_the_shop_names_but_no_look_has_stops_the_start_with_its_name_and_file()
    {
        var shop = GameConfig.Load(ConfigFiles.Current).shopConfig;
        // The unchanged configuration must pass first; only then does the exception below prove
        // that the altered name caused it.
        PuzzleMaterials.Check(shop, "content/config/game.json");
        shop.listThemeConfigs[3].wallMat = "wall.marble";

        var error = Assert.Throws<ContentException>(() => PuzzleMaterials.Check(shop, "content/config/game.json"));
        Assert.Contains("\"wall.marble\"", error.Message);
        Assert.Contains("content/config/game.json", error.Message);
        Assert.Contains("listThemeConfigs[3].wallMat", error.Message);
    }

    [Fact]
    public void Ground_that_the_water_reaches_takes_its_fill_and_dry_ground_stays_parched()
    {
        PuzzlePlay.PlayLevelOne(this);
        PuzzlePlay.Solve(this);
        // Level 1 starts half solved, so its last ground may still be filling when the tree completes.
        RunUntil(static () => Game.listTarget.All(static t => t.IsComplete) && Game.listTile.All(static t => t is GridNoneComponent || t.m_Terrain!.PropertyBlock!.GetFloat("_FillAmount") >= 1f), 5f);

        foreach (var tile in Game.listTile.Where(static t => t is not GridNoneComponent))
        {
            var ground = tile.m_Terrain!.PropertyBlock!;
            Assert.Equal(1f, ground.GetFloat("_Version"));
            Assert.True(ground.GetFloat("_FillAmount") >= 1f, $"{tile.SceneObject.Name} is watered, but its ground has fill {ground.GetFloat("_FillAmount")}");
        }

        // A blank tile carries no water, so it serves as the dry ground that must keep a fill of 0
        // after the level is solved.
        var blank = Game.listTile.OfType<GridNoneComponent>().First();
        Assert.Equal(0f, blank.m_Terrain!.PropertyBlock!.GetFloat("_FillAmount"));
    }

    [Fact]
    public void Choosing_a_theme_repaints_the_ground_and_walls_and_shows_its_wall_style()
    {
        PuzzlePlay.PlayLevelOne(this);
        var shop = ConfigFilesShop();
        const int brick = 5;
        _BaseBehaviour.PlayerData.themeSelected = brick;
        Controllers.Get<LevelController>()!.SetupTheme(true);

        var theme = shop.listThemeConfigs[brick];
        // A theme lists several grounds and a tile may wear any of them, so membership in the set
        // is checked and not one exact material.
        var grounds = theme.listTerrains.Select(BoardLooks.Find).ToHashSet();
        Assert.All(Game.listTile, tile => Assert.Contains(tile.m_Terrain!.m_MainRenderer!.Material, grounds));
        var wall = Game.listGrids.OfType<WallComponent>().First();
        // Exactly one style object may be active. For this theme it is the fourth, so the search
        // for the first active one below gives index 3, which must equal the theme's wallType.
        Assert.Equal([false, false, false, true], wall.m_WallTypeObj.Select(static m => m!.ActiveSelf));
        Assert.All(Game.listGrids.OfType<WallComponent>(), w => Assert.Equal(theme.wallType, Array.FindIndex(w.m_WallTypeObj, static m => m!.ActiveSelf)));
    }

    [Fact]
    public void Choosing_a_pipe_style_repaints_the_line_of_every_tile_pipes_included_and_the_roots_round_trees()
    {
        PuzzlePlay.PlayLevelOne(this);
        const int stone = 2;
        _BaseBehaviour.PlayerData.waterLineSelected = stone;
        Controllers.Get<LevelController>()!.SetupTheme(true);

        var style = BoardLooks.Find(ConfigFilesShop().listWaterLine[stone].listWaterLineMat[0]);
        Assert.NotNull(style);
        var lines = Game.listTile.SelectMany(static t => t.m_LineStyleObjs.OfType<SceneObject>()).ToList();
        // Makes sure that straight or curved pipes are among the lines; otherwise the check on all
        // lines could pass without covering any pipe.
        Assert.Contains(lines, static l => l.GetComponentInParent<GridStraightComponent>() is not null || l.GetComponentInParent<GridCurveComponent>() is not null);
        // Same compares references, so the lines have to share the very material that the look
        // table returns, not one that merely equals it.
        Assert.All(lines, line => Assert.Same(style, line.GetComponent<MeshRenderer>()!.Material));
        Assert.All(Game.listTarget, target => Assert.Same(style, target.m_LineAroundMesh!.Material));
    }

    [Fact]
    public void On_a_blank_level_every_pipe_line_hides_until_water_reaches_it_and_elsewhere_lines_always_show()
    {
        PuzzlePlay.PlayLevelOne(this);
        // On an ordinary level the lines carry version 0, the contrast for the blank level's style
        // below.
        Assert.All(Lines(), line => Assert.Equal(0f, line.PropertyBlock!.GetFloat("_Version")));

        const int blank = 8;
        SpawnLevel(blank);

        Assert.True(LevelKinds.Of(blank, Game).IsBlankBoss);
        Assert.All(Lines(), line => Assert.Equal(WaterLineComponent.BlankStyle, line.PropertyBlock!.GetFloat("_Version")));
        var source = Game.listSource[0];
        // Single also demands that the fountain has exactly one active line among its mask items;
        // none or two would throw.
        var line = source.m_MaskItems.OfType<WaterLineComponent>().Single(static l => l.IsActive);
        Assert.True(line.PropertyBlock!.GetFloat("_FillAmount") > 1f, "a fountain's own line is always revealed");
    }

    [Fact]
    public void A_padlock_keeps_its_face_to_the_camera_on_a_turned_fixed_block()
    {
        PuzzlePlay.PlayLevelOne(this);
        SpawnLevel(29);

        // Only an odd number of rotation steps will do here, so that a padlock turning along with
        // its tile would stand visibly off the camera's heading.
        var turned = Game.listTile.Where(static t => t.IsLock && t.TrueRot % 2 == 1 && t.m_Terrain!.m_LockObj!.ActiveInHierarchy).ToList();
        // Without a turned, locked tile on this level, the check on all of them would pass while
        // testing nothing.
        Assert.NotEmpty(turned);
        var forward = Vector3.Transform(Vector3.UnitZ, Camera.Main!.Transform.Rotation);
        // Takes only the camera's heading about the vertical axis, so its downward tilt does not
        // enter into the expected rotation.
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, FacesBoardCamera.HeadingOf(forward));
        Assert.All(turned, tile => Assert.True(
            MathF.Abs(Quaternion.Dot(tile.m_Terrain!.m_LockObj!.Transform.Rotation, facing)) > 0.999f,
            $"{tile.SceneObject.Name}'s padlock is turned with its tile"));
    }

    [Theory]
    [InlineData(7, 4)]
    [InlineData(29, 4)]
    [InlineData(81, 4)]
    [InlineData(300, 4)]
    [InlineData(17, 7)]
    [InlineData(57, 7)]
    public void The_whole_board_and_its_walls_stay_in_view_whatever_its_size_and_shape(int level, int levelVersion)
    {
        PuzzlePlay.PlayLevelOne(this);
        // Has to be set before the level is spawned, so that the spawn reads this version and not
        // the one level one was played with.
        Game.levelVersion = levelVersion;
        SpawnLevel(level);

        var camera = Camera.Main!;
        var corners = new List<CornerComponent>();
        Game.listTile[0].Transform.Parent!.SceneObject.GetComponentsInChildren(corners, includeInactive: false);
        Assert.Equal(4, corners.Count);
        foreach (var corner in corners)
        {
            // Tests the eight points of a box round each corner piece, four on the ground and four
            // at the top, because a tall model can leave the screen while its foot is still in
            // view.
            foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            {
                foreach (var height in new[] { 0f, CornerTop })
                {
                    var at = camera.WorldToScreenPoint(corner.Transform.Position + new Vector3(x * CornerReach, height, z * CornerReach));
                    Assert.InRange(at.X, 0f, Screen.Width);
                    Assert.InRange(at.Y, 0f, Screen.Height);
                }
            }
        }
    }

    [Theory]
    [InlineData(16)]
    [InlineData(300)]
    public void A_flying_island_turned_on_its_corner_keeps_every_wall_in_view(int level)
    {
        // The level and the setting go in with the launch, so the island is built turned from the
        // start and no second spawn is needed.
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = level, Settings = [new("isFlyingIsland", "true")] });

        var camera = Camera.Main!;
        foreach (var wall in Game.listGrids.OfType<WallComponent>())
        {
            foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            {
                // Half a unit each way from the wall's position gives the corners of a one-by-one
                // footprint at ground height.
                var at = camera.WorldToScreenPoint(wall.Transform.Position + new Vector3(x * 0.5f, 0f, z * 0.5f));
                Assert.True(at.X is >= 0f and <= Screen.Width && at.Y is >= 0f and <= Screen.Height, $"{wall.SceneObject.Name} reaches {at}");
            }
        }
    }

    private static IEnumerable<WaterLineComponent> Lines() => Game.listTile.SelectMany(static t => t.m_MaskItems.OfType<WaterLineComponent>());

    private void SpawnLevel(int level)
    {
        // The spawn event carries no level number, so the player's level must be set before it is
        // raised.
        _BaseBehaviour.PlayerData.level = level;
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        // Playing may still hold from the level before, so a few frames pass before the state is
        // polled; otherwise the wait could end at once on the old level.
        Frames(2);
        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing, 15f), $"level {level} never came into play");
        Assert.True(RunUntil(static () => Game.listTile.All(static t => !t.IsMoving), 8f), "the tiles never landed");
        Frames(60);
    }

    private static ShopConfig ConfigFilesShop() => GameConfig.Load(ConfigFiles.Current).shopConfig;
}
