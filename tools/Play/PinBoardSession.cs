using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw;

namespace Vexa.Tools.Play;

/// <summary>One pin board without a window, on the virtual clock: built and started as the level path starts it, played by presses at the pieces' screen points.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class PinBoardSession : HeadlessSession
{
    /// <summary>The camera as the level path sets it: standing in front of the board, larger for a big board.</summary>
    public const float CameraDistance = 10f;
    public const float CameraDrop = 1f;
    public const float SmallBoardSize = 5.5f;
    public const float BigBoardSize = 7f;

    /// <summary>Where the level path puts the board group.</summary>
    public static readonly Vector3 GroupPosition = new(0f, -0.8f, 0f);

    private PinBoardSession(PinBoardData data, int level, Action<KeshGame>? setup)
    {
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Pool.Set(new KeshPlayerSecret { level = level });
        var config = new KeshGameConfig();
        PinBoardSkins.Plain(config);
        Pool.Set(config);
        setup?.Invoke(KeshGame);
        using (Runtime.Lifecycle.Batch())
        {
            var hub = new SceneObject("Hub").AddComponent<EventController>();
            Listen(hub.Transform);
        }

        var root = new SceneObject("Pin Board Play");
        var markers = new SceneObject("Plug Markers", root.Transform).AddComponent<_BasePool>();
        markers.itemPrefab = new Template("Plug Marker", parent => new SceneObject("Plug Marker", parent));
        PinBoardBuilder.Markers = markers;
        Ground = new SceneObject(nameof(GroundCheck), root.Transform).AddComponent<GroundCheck>();
        Pool.Set(Ground);
        Camera = new SceneObject("Screw Camera", root.Transform) { Tag = Camera.MainTag }.AddComponent<Camera>();
        Camera.Orthographic = true;
        Camera.Transform.Position = new Vector3(0f, -CameraDrop, -CameraDistance);
        Group = new SceneObject("Screw Play", root.Transform).AddComponent<KeshGamePlayGroup>();
        Group.mainCamera = Camera;
        Group.groupBoard = new SceneObject("Group Board", Group.Transform).Transform;
        Group.groupBoard.LocalPosition = GroupPosition;
        Pool.Set(Group);
        var obj = PinBoardBuilder.Build(data, Group.groupBoard);
        Board = obj.GetComponent<Tovik.Board>()!;
        Camera.OrthographicSize = IsBig(Board) ? BigBoardSize : SmallBoardSize;
        KeshGame.board = obj;
        Board.GetObjectLock();
        Runtime.RunFrames(1, FrameSeconds);
        Board.OnInit();
        RunUntil(() => Board.isCanPlay, 1f);
    }

    public override Camera Camera { get; }

    public KeshGamePlayGroup Group { get; }

    public GroundCheck Ground { get; }

    public Tovik.Board Board { get; }

    public static KeshGame KeshGame => _KeshBaseBehaviour.KeshGame;

    /// <summary>Plates not yet dropped.</summary>
    public int PlatesLeft => Board.dicPuzzle.Count;

    /// <summary>Whether the board reported its win, and how many times.</summary>
    public bool Won => HeardWins > 0;

    public int Wins => HeardWins;

    public List<KeshSoundName> Sounds { get; } = new();

    /// <summary>A board as the game reads it, played at a level of the player's record (1 is the tutorial), with switches set first.</summary>
    public static PinBoardSession Open(PinBoardData data, int level = 2, Action<KeshGame>? setup = null) => new(data, level, setup);

    /// <summary>The level path's rule for the larger camera: a wide or tall backing plate.</summary>
    public static bool IsBig(Tovik.Board board)
    {
        var plate = board.board!.GetChild(0).LocalScale;
        return plate.Y > BigHeight || plate.X >= BigWidth;
    }

    private const float BigHeight = 6f;
    private const float BigWidth = 5f;

    /// <summary>Presses a pin where it shows.</summary>
    public void TapPin(int pin)
    {
        var plug = Board.listPlug[pin];
        var head = plug.anim?.TransformPoint(new Vector3(0f, PinBoardMeshes.ShaftLength + (PinBoardMeshes.HeadHeight * 0.5f), 0f));
        Tap(ScreenPoint(head ?? plug.Transform.Position));
    }

    /// <summary>Presses a board hole where it shows: through any plate's hole over it.</summary>
    public void TapHole(int hole) => Tap(ScreenPoint(Board.listHole[hole].Transform.Position));

    /// <summary>Also keeps the sounds the board asks for.</summary>
    protected override void Hear(string gameEvent, EventParam param)
    {
        base.Hear(gameEvent, param);
        if (gameEvent == KeshEventList.GamePlay.GAME_PLAY_SOUND && param.sender is KeshSoundName sound)
        {
            Sounds.Add(sound);
        }
    }
}
