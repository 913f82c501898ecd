/*
 * Runs a whole level spawn with the real playfield group as the level controller's stage, then
 * checks what the two leave behind. Boot wires the group, four wall corners and the level
 * controller into the hub, then sets the level and the look. The test raises the spawn event,
 * waits for play to start and the tiles to settle, and compares the board record, the group's cell
 * positions and the tile transforms.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Puzzle.Choice;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Puzzle.Playfield;

public class StageWiringTests : GameFixture
{
    /// <summary>
    /// Second of the two looks in the config; water effect version 2 has to select this very
    /// instance.
    /// </summary>
    private readonly WaterEffectData m_Look = new() { waterTile = new Vector2(2f, 3f) };
    private GamePlayGroup m_Group = null!;
    private int m_Starts;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    private void Boot(int level)
    {
        BootGame(hub =>
        {
            var config = ChoiceData.Config(choices: Enumerable.Repeat(-1, 20).ToArray());
            config.colorConfig.listWaterEffectConfig = [new WaterEffectData(), m_Look];
            hub.GetComponentInChildren<DataController>()!.m_GameConfig = config;
            m_Group = Add<GamePlayGroup>(hub);
            m_Group.transGridParent = new SceneObject("Grid", hub.Transform).Transform;
            m_Group.listWallCorners = Enumerable.Range(0, 4).Select(i => Add<CornerComponent>(hub, "Corner " + i)).ToList();
            var levels = Add<LevelController>(hub);
            levels.m_Templates = Templates.Build();
            levels.m_Stage = m_Group;
            // Counts the start-play events, which gives the test a signal that the spawn has
            // finished.
            Add<Vexa.Tests.Game.Framework.Probe>(hub).OnEvent = (name, _) => m_Starts += name == EventList.GamePlay.GAME_START_PLAY ? 1 : 0;
        });
        Pool.Get<PlayerSecret>()!.level = level;
        Game.waterEffectVersion = 2;
        Game.isStartLevelEffect = true;
    }

    [Fact]
    public void A_spawn_through_the_group_fills_the_cell_positions_the_switches_and_the_corners_and_starts_play()
    {
        Boot(2);

        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));
        Assert.True(RunUntil(() => m_Starts > 0));
        // Allows up to five seconds for the tiles to stop. The result is not asserted, but a tile
        // still away from its cell fails the distance check below.
        RunUntil(() => Game.listTile.All(static t => !t.IsMoving), 5f);

        Assert.Same(m_Group, _BaseBehaviour.GamePlay);
        Assert.Same(m_Group.Host, TileHost.Current);
        Assert.Same(m_Look, m_Group.waterEffectData);
        Assert.Equal((Game.rowSize, Game.colSize), (m_Group.gridPos.GetLength(0), m_Group.gridPos.GetLength(1)));
        // Without this, an empty spawn would pass the loop below with nothing checked.
        Assert.NotEmpty(Game.listTile);
        // The spawn tests' tiles keep no cell of their own, so the board record says where each one stands.
        var cells = from row in Enumerable.Range(0, Game.rowSize)
                    from col in Enumerable.Range(0, Game.colSize)
                    where Game.grids![row, col] is { } t && Game.listTile.Contains(t)
                    select (Tile: Game.grids![row, col]!, Row: row, Col: col);
        // Equal counts show that no listed tile is missing from the board or recorded in two
        // cells.
        Assert.Equal(Game.listTile.Count, cells.Count());
        foreach (var (tile, row, col) in cells)
        {
            Assert.Same(m_Group.transGridParent, tile.Transform.Parent);
            var cell = m_Group.gridPos[row, col];
            Assert.Equal(0f, cell.Y);
            Assert.True(Vector3.Distance(cell, tile.Transform.LocalPosition) < 1e-3f, $"{tile.Name} at {tile.Transform.LocalPosition}, cell {cell}");
        }

        Assert.All(m_Group.listWallCorners, static c => Assert.True(c.SceneObject.ActiveSelf));
        Assert.All(m_Group.listWallCorners, static c => Assert.Equal(0f, c.Transform.LocalPosition.Y, 3));
        // Four distinct positions mean that no two corners were laid on the same spot.
        Assert.Equal(4, m_Group.listWallCorners.Select(static c => c.Transform.LocalPosition).Distinct().Count());
    }
}
