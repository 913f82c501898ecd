/*
 * Checks how LevelController turns a spawn request into a board over several frames. Boot starts
 * the game with small tables and a recording stage, RequestSpawn raises the event, and the tests
 * then step frames and read the grid lists, the stage's journal and the times at which play
 * started. The recording stage never ends a shuffle itself, so a test decides when, and in which
 * order, the callbacks run.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Framework;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Puzzle.Choice;

public class LevelSpawnTests : GameFixture
{
    // The 2 × 3 board: ten wall cells around six tiles, four of which are probes (the ends are not).
    private const int BoardCells = 16;
    /// <summary>
    /// The probes are the cells 100, 201, 990 and 102; the source and the target have components of
    /// their own.
    /// </summary>
    private const int BoardProbes = 4;

    private readonly RecordingStage m_Stage = new();
    /// <summary>
    /// One entry per start of play, so its count shows double starts and its values show the delay.
    /// </summary>
    private readonly List<float> m_Starts = new();
    private LevelController m_Levels = null!;

    private Tovik.Game Game => Pool.Get<Tovik.Game>()!;

    /// <summary>
    /// The tables, templates and stage go in while the hub is built; the level and the switches are
    /// set afterwards and must be in place before RequestSpawn.
    /// </summary>
    private void Boot(int level, Action<Tovik.Game>? set = null)
    {
        BootGame(hub =>
        {
            hub.GetComponentInChildren<DataController>()!.m_GameConfig = ChoiceData.Config(choices: Enumerable.Repeat(-1, 20).ToArray());
            m_Levels = Add<LevelController>(hub);
            m_Levels.m_Templates = Templates.Build();
            m_Levels.m_Stage = m_Stage;
            Add<Probe>(hub).OnEvent = (name, _) =>
            {
                if (name == EventList.GamePlay.GAME_START_PLAY)
                {
                    m_Starts.Add(GameTime.Time);
                }
            };
        });
        Pool.Get<PlayerSecret>()!.level = level;
        set?.Invoke(Game);
    }

    private static void RequestSpawn() => EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));

    /// <summary>
    /// Counts only tiles active in the scene, so a leftover first board that still shows would push
    /// the number above four.
    /// </summary>
    private int LiveProbes() => Runtime.Scenes.FindAll<ProbeTile>().Count(static t => t.SceneObject.ActiveInHierarchy);

    [Fact]
    public void A_spawn_clears_at_once_builds_on_the_next_frame_and_starts_play_a_tenth_of_a_second_after_the_third()
    {
        Boot(2);

        RequestSpawn();
        // No frame has run yet, so the reset must happen inside the event call itself.
        Assert.Equal(["before reset", "after reset"], m_Stage.Journal);
        Assert.Empty(Game.listGrids);

        Frames(1);
        Assert.Equal(BoardCells, Game.listGrids.Count);
        Assert.IsType<GridSourceComponent>(Game.grids![1, 1]);
        Assert.Equal("Row 1 | Col 1", Game.grids[1, 1]!.Name);
        Assert.IsType<WallComponent>(Game.grids[0, 1]);
        // The walls line the four sides but not the corners: 2 × (2 + 3) = 10, which with six
        // tiles makes 16 grids.
        Assert.Null(Game.grids[0, 0]);
        Assert.Equal((1, 1, 6), (Game.listSource.Count, Game.listTarget.Count, Game.listTile.Count));
        Assert.DoesNotContain("check solution", m_Stage.Journal);

        Frames(1);
        var thirdFrame = GameTime.Time;
        Assert.Contains("check solution", m_Stage.Journal);
        Assert.Empty(m_Starts);

        RunUntil(() => m_Starts.Count > 0);
        // Time moves in whole frames, so the start may come up to one frame of 1/60 s late; the
        // 1e-4 allows for float error.
        Assert.InRange(m_Starts[0] - thirdFrame, 0.1f - 1e-4f, 0.1f + (1f / 60f) + 1e-4f);
        Assert.Equal(2, m_Levels.CurrentPlan!.Level);
    }

    /// <summary>
    /// The second request falls before the build, after it, after the solution check, or within the
    /// tenth of a second before play.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_second_request_during_a_spawn_builds_one_board_and_starts_play_once(int framesBetween)
    {
        Boot(2);

        RequestSpawn();
        Frames(framesBetween);
        RequestSpawn();
        Runtime.RunFor(1f, 1f / 60f);

        Assert.Single(m_Starts);
        Assert.Equal(BoardCells, Game.listGrids.Count);
        Assert.Equal(BoardProbes, LiveProbes());
        Assert.False(m_Levels.IsSpawning);
    }

    [Fact]
    public void A_swap_level_starts_when_its_shuffle_ends_and_a_stale_shuffle_starts_nothing()
    {
        Boot(13, static g => g.swapModeVer = 1);

        RequestSpawn();
        RunUntil(() => m_Stage.Shuffles.Count == 1);
        RequestSpawn();
        RunUntil(() => m_Stage.Shuffles.Count == 2);
        Assert.True(m_Levels.IsSpawning);

        // This callback belongs to the spawn that the second request replaced, so running it must
        // start nothing, even after a full second.
        m_Stage.Shuffles[0]();
        Runtime.RunFor(1f, 1f / 60f);
        Assert.Empty(m_Starts);

        m_Stage.Shuffles[1]();
        RunUntil(() => m_Starts.Count > 0);
        Assert.Single(m_Starts);
        // The board's one empty cell does not take part in swaps, so six tiles give five.
        Assert.Equal(Game.listTile.Count - 1, Game.listGridSwap.Count);
    }

    [Fact]
    public void The_built_tiles_take_the_turns_and_blocks_of_the_plan()
    {
        Boot(12, static g => { g.isHaveFixedBlock = true; g.isHaveOneWayBlock = true; });

        RequestSpawn();
        RunUntil(() => m_Starts.Count > 0);

        var plan = m_Levels.CurrentPlan!;
        Assert.NotEmpty(plan.Fixed);
        // Codes 10 and 20 are the cells built as probes that can carry blocks; source, target and
        // empty cell are passed over.
        foreach (var cell in plan.Cells.Where(static c => c.Code is 10 or 20))
        {
            var tile = Assert.IsType<ProbeTile>(Game.grids![cell.Row, cell.Col]);
            Assert.Equal((cell.StartRot, cell.IsFixed, cell.IsOneWay), (tile.StartRot, tile.IsLocked, tile.IsArrow));
        }

        Assert.Equal(plan.Special.Count, Game.listGridSpecial.Count);

        // The level number seeds the board; each target then takes one draw of its tree from it.
        Assert.Equal(12 + Game.listTarget.Count, Game.levelSeed);
    }

    [Fact]
    public void A_picture_is_cut_top_strip_first_and_handed_to_the_tiles_in_order()
    {
        Boot(2);
        RequestSpawn();
        Frames(1);

        m_Levels.Split("picture.svg", 2);

        // Keys are the x and y of each cut. Two strips of two 512-wide pieces run left to right,
        // and the strip at y 512 comes before the one at 0, so y grows upwards.
        Assert.Equal(["0,512", "512,512", "0,0", "512,0"], m_Levels.listImageTiles.Select(static s => s.Key));
    }

    /// <summary>A stage that notes the calls it gets and keeps each shuffle's callback for the test to run.</summary>
    private sealed class RecordingStage : ILevelStage
    {
        public List<string> Journal { get; } = new();

        public List<Action> Shuffles { get; } = new();

        public void BeforeReset() => Journal.Add("before reset");

        public void AfterReset() => Journal.Add("after reset");

        public void CheckSolution() => Journal.Add("check solution");

        /// <summary>
        /// Keeps the callback without calling it, which leaves the spawn open until a test runs the
        /// entry.
        /// </summary>
        public void ShuffleLevel(int level, Action callback) => Shuffles.Add(callback);

        /// <summary>
        /// Names the sprite after its corner, so the cutting order can be read without a real
        /// picture.
        /// </summary>
        public Sprite? CutPicture(string picture, int x, int y, int width) =>
            Sprite.FromSvg($"{x},{y}", "<svg/>", new System.Numerics.Vector2(width, width));
    }
}
