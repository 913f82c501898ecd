using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw.BoardPath;

/// <summary>The screw mode down the pin board path, headless: small boards named as the templates are, the board group, and the game's own rope and pin levels.</summary>
public class LevelPathGame : ScrewModeGame
{
    /// <summary>The boards built so far, by name.</summary>
    public List<string> Boards { get; } = new();

    public Camera ScrewCamera { get; private set; } = null!;

    /// <summary>The shares of the screen's height under the top bar and the tray.</summary>
    public const float ViewTop = 0.12f;
    public const float ViewBottom = 0.19f;
    public Camera RopeCamera { get; private set; } = null!;
    public Camera PinCamera { get; private set; } = null!;

    public static KeshGame State => _KeshBaseBehaviour.KeshGame;

    /// <summary>A board template: "Board_NN" with its board; a backing object whose child 0 is a plate of the size given, and two holes two levels under it;
    /// a pin under its holder at the first hole, two plates and a loose key.</summary>
    public Template BoardTemplate(int number, float width = 4f, float height = 4f) => new($"Board_{number:00}", parent =>
    {
        var obj = new SceneObject($"Board_{number:00}", parent);
        var board = obj.AddComponent<Board>();
        var backing = new SceneObject("Backing", obj.Transform);
        board.board = backing.Transform;
        var plate = new SceneObject("plate", backing.Transform);
        plate.Transform.LocalScale = new Vector3(width, height, 1f);
        plate.AddComponent<SpriteRenderer>().Sprite = s_Square;
        var holes = new SceneObject("Holes", backing.Transform);
        foreach (var x in new[] { -1f, 1f })
        {
            var hole = new SceneObject($"Hole {number}", holes.Transform);
            hole.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            board.listHole.Add(hole.AddComponent<Hole>());
        }

        var pins = new SceneObject("Pins", obj.Transform);
        var holder = new SceneObject($"Holder {number}", pins.Transform) { Layer = 8 };
        holder.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
        board.listPlug.Add(new SceneObject($"Pin {number}", holder.Transform).AddComponent<Plug>());
        var plates = new SceneObject("Plates", obj.Transform);
        foreach (var y in new[] { 0.5f, -0.5f })
        {
            var body = new SceneObject($"Plate {number}", plates.Transform);
            body.Transform.LocalPosition = new Vector3(0f, y, 0f);
            new SceneObject("Mesh", body.Transform);
            board.listPuzzle.Add(body.AddComponent<Rigidbody2D>());
        }

        var key = new SceneObject(KeshGameController.KeyName, obj.Transform);
        key.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        key.AddComponent<KeyNew>();
        Boards.Add(obj.Name);
        return obj;
    });

    /// <summary>A picture one unit square.</summary>
    private static readonly Sprite s_Square = Sprite.FromSvg("test-square", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"/>", Vector2.One);

    /// <summary>The extra-hole strip: its backing and three holes.</summary>
    public static Template StripTemplate() => new("Strip", parent =>
    {
        var obj = new SceneObject("Strip", parent);
        var backing = new SceneObject("Backing", obj.Transform);
        backing.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        backing.AddComponent<SpriteRenderer>().Sprite = s_Square;
        var strip = obj.AddComponent<HintAddHoleBoard>();
        strip.listHole = Enumerable.Range(0, 3).Select(i => new SceneObject("Extra Hole " + i, obj.Transform).AddComponent<Hole>()).ToList();
        return obj;
    });

    /// <summary>Boots the mode with <paramref name="boards"/> normal boards (numbered from 1) and the path opened on game <paramref name="kind"/>'s level <paramref name="number"/>.</summary>
    public void BootPath(KeshGameController.PathGame kind, int number, int boards = 12, Action<KeshGame>? switches = null)
    {
        var config = Levels();
        config.listLevelV2.levelGame = Enumerable.Range(1, boards).Select(i => (Template?)BoardTemplate(i)).ToList();
        config.listLevelV1.levelGame = [BoardTemplate(90)];
        config.hintAddHoleBoard = StripTemplate();
        config.dailyChalengeConfig.ListLevels = Enumerable.Range(1, 28).Select(static d => new DailyChalengeData { day = d, level = 1 + (d % 12) }).ToList();
        config.LoadPinLevels(Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, PinLevelFiles.Folder), "screw.json");
        BootScrew(hub =>
        {
            var group = hub.GetComponentInChildren<KeshGamePlayGroup>()!;
            group.groupBoard = new SceneObject("Group Board", group.Transform).Transform;
            ScrewCamera = new SceneObject("Screw Camera").AddComponent<Camera>();
            ScrewCamera.Transform.Position = new Vector3(0f, 0f, -10f);
            group.mainCamera = ScrewCamera;
            (group.boardViewTop, group.boardViewBottom) = (ViewTop, ViewBottom);
            Vexa.Scenes.Screw.Pin.PinLevelScene.Build(hub.Transform, group);
            Vexa.Scenes.Screw.RopeScene.Build(hub.Transform, group, config);
            RopeCamera = group.mainCameraFenk!;
            PinCamera = group.mainCameraZund!;
            group.reverseGravityEffect = new SceneObject("Reverse Gravity").AddComponent<ParticleEmitter>();
            group.transTut = new SceneObject("Hand").Transform;
        }, config);
        // The mode's own start loads a screw level first; it settles before the path takes over.
        Frames(1);
        switches?.Invoke(State);
        Controller.OpenLevelPath(kind, number);
        Start();
    }

    /// <summary>Starts the level of the player's record, as the mode's start event does.</summary>
    public void Start() => EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null));

    /// <summary>A plate of the board on screen reaches the ground, as the ground reports it: to the board, then to the controller.</summary>
    public void Drop(int plate)
    {
        var board = State.board!.GetComponent<Board>()!;
        board.MovePuzzleInDic(InstanceIds.Of(board.listPuzzle[plate].SceneObject));
        Controller.CheckEndGame();
    }

    public static void Win() => EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));

    /// <summary>Every <typeparamref name="T"/> under <paramref name="root"/>, switched off or not.</summary>
    public static List<T> Under<T>(Component root) where T : class
    {
        var found = new List<T>();
        root.SceneObject.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    /// <summary>The boards standing under the group once the frame's destruction is done.</summary>
    public List<SceneObject> Standing()
    {
        Frames(1);
        var boards = Group.groupBoard!;
        return Enumerable.Range(0, boards.ChildCount).Select(i => boards.GetChild(i).SceneObject).Where(static o => o.GetComponent<Board>() is not null).ToList();
    }
}
