using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Puzzle.Tiles;

/// <summary>A game in play with a small hand-built board, an event log, a stand-in world picker, and the game and hint controllers.</summary>
public class TileFixture : GameFixture
{
    public TileFixture()
    {
        BootGame(hub =>
        {
            // The recorder hears each event before any controller answers it, so its log is in the order of raising.
            Events = Add<EventRecorder>(hub);
            Controller = Add<GameController>(hub);
            Hints = Add<HintController>(hub);
        });
        Runtime.Pointer.WorldPicker = World;
        Runtime.Pointer.InterfacePicker = Interface;
        Game.SetGameState(GameState.Playing);
    }

    public EventRecorder Events { get; private set; } = null!;

    public GameController Controller { get; private set; } = null!;

    public HintController Hints { get; private set; } = null!;

    public FixedPicker World { get; } = new();

    public FixedPicker Interface { get; } = new();

    public static Tovik.Game Game => _BaseBehaviour.Game;

    public static TileHost Host => TileHost.Current;

    /// <summary>An empty board of this size, wall ring included.</summary>
    public void Board(int rows, int cols)
    {
        Game.rowSize = rows;
        Game.colSize = cols;
        Game.grids = new BaseComponent?[rows, cols];
    }

    /// <summary>A dry target at [1, 2], which keeps a board without sources in play: a board without targets is won at its first flood.</summary>
    public GridTargetComponent KeepInPlay() => Target(1, 2, rot: 0);

    /// <summary>A tile of kind T at the cell, set up and shown at its start step, with a collider for the picker.</summary>
    public T Tile<T>(GridType kind, int row, int col, int trueRot = 0, int rot = -1, int color = 0, int style = 0, Action<T>? wire = null)
        where T : BaseComponent, new()
    {
        var obj = new SceneObject("Row " + row + " | Col " + col);
        obj.AddComponent<BoxCollider>();
        var tile = obj.AddComponent<T>();
        obj.Transform.Position = new Vector3(col, 0f, -row);
        var styled = tile is GridSourceComponent or GridTargetComponent;
        tile.m_MaskItems = Enumerable.Range(0, styled ? 4 : 1).Select(i => MaskItem(obj, i)).ToArray();
        wire?.Invoke(tile);
        tile.OnInit(kind, row, col, trueRot, rot < 0 ? trueRot : rot, color, style);
        Game.grids![row, col] = tile;
        Game.listGrids.Add(tile);
        if (kind != GridType.WALL)
        {
            Game.listTile.Add(tile);
        }

        if (tile is GridSourceComponent source)
        {
            Game.listSource.Add(source);
        }

        if (tile is GridTargetComponent target)
        {
            Game.listTarget.Add(target);
        }

        tile.BeforeInit();
        return tile;
    }

    /// <summary>A shader-masked child with a renderer, as the tile templates give.</summary>
    public static BaseMaskItem MaskItem(SceneObject tile, int index)
    {
        var obj = new SceneObject("Mask " + index, tile.Transform);
        var item = obj.AddComponent<BaseMaskItem>();
        item.m_MainRenderer = obj.AddComponent<MeshRenderer>();
        return item;
    }

    /// <summary>A ground piece under the tile with a lock, plugs, three arrows and a pipe path, as the templates give.</summary>
    public static TerrainComponent Ground(BaseComponent tile)
    {
        var obj = new SceneObject("Ground", tile.Transform);
        var ground = obj.AddComponent<TerrainComponent>();
        ground.m_MainRenderer = obj.AddComponent<MeshRenderer>();
        ground.m_LockObj = new SceneObject("Lock", obj.Transform);
        ground.plugsObj = new SceneObject("Plugs", obj.Transform);
        ground.m_TransArrows = Enumerable.Range(0, 3).Select(i => new SceneObject("Arrow " + i, obj.Transform).Transform).ToArray();
        tile.m_Terrain = ground;
        tile.m_PathObj = new SceneObject("Path", tile.Transform);
        return ground;
    }

    public GridStraightComponent Straight(int row, int col, int trueRot, int rot = -1) => Tile<GridStraightComponent>(GridType.GRID_STRAIGHT, row, col, trueRot, rot);

    public GridCurveComponent Curve(int row, int col, int trueRot, int rot = -1) => Tile<GridCurveComponent>(GridType.GRID_CURVE, row, col, trueRot, rot);

    public GridSourceComponent Source(int row, int col, int rot, int color = 0, int style = 0) => Tile<GridSourceComponent>(GridType.GRID_SOURCE, row, col, rot, rot, color, style);

    public GridTargetComponent Target(int row, int col, int rot, int color = 0, int style = 0) => Tile<GridTargetComponent>(GridType.GRID_TARGET, row, col, rot, rot, color, style);

    public WallComponent Wall(int row, int col, StartPoint side, bool pipe)
    {
        var wall = Tile<WallComponent>(GridType.WALL, row, col);
        wall.SetupWall(pipe, side, false);
        return wall;
    }

    /// <summary>The game controller's flood over the board as it stands.</summary>
    public void Flood() => Controller.CheckConnect();

    /// <summary>Runs frames for this long, in which the game controller updates every cell.</summary>
    public void Play(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Step);
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(Step);
        }
    }

    /// <summary>A press and release on the tile through the engine's pointer routing.</summary>
    public void TapTile(Component tile)
    {
        World.Hit = tile.SceneObject;
        Tap(Vector2.Zero);
    }

    /// <summary>Names that the hub delivered, in order.</summary>
    public List<string> Names => Events.Received.Select(static e => e.Name).ToList();
}

/// <summary>A picker that always finds the object it is given.</summary>
public sealed class FixedPicker : IPicker
{
    public SceneObject? Hit { get; set; }

    public SceneObject? Pick(Vector2 screenPoint) => Hit;
}

/// <summary>Records every named event the hub delivers.</summary>
public sealed class EventRecorder : Behaviour, IEventListener
{
    public List<(string Name, EventParam Param)> Received { get; } = new();

    /// <summary>Whether the services' own traffic (server time, location, SDK start-up) is kept; the play stories leave it out.</summary>
    public bool HearsServices { get; set; }

    public bool IsActive() => true;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (HearsServices || !IsServiceTraffic(gameEvent))
        {
            Received.Add((gameEvent, param));
        }
    }

    private static bool IsServiceTraffic(string gameEvent) =>
        gameEvent.StartsWith("Service.", StringComparison.Ordinal) || gameEvent == EventList.GamePlay.APPLY_AB_TEST_LOCATION;
}
