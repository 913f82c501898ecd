using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Scenes.Screw.Pin;

namespace Vexa.Tools.Play;

/// <summary>One pin level without a window, on the virtual clock: the real stage and pins, played by taps and drags at screen points.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class PinSession : HeadlessSession
{
    /// <summary>The longest a pull or a fall with its consequences takes to settle.</summary>
    public const float SettleSeconds = 3f;

    private PinSession(DataLevelList levels, int level)
    {
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Pool.Set(new KeshPlayerSecret());
        var config = new KeshGameConfig { ListDataLevelList = [levels] };
        Pool.Set(config);
        using (Runtime.Lifecycle.Batch())
        {
            var hub = new SceneObject("Hub").AddComponent<EventController>();
            Listen(hub.Transform);
        }

        var root = new SceneObject("Kesh");
        Group = new SceneObject(nameof(KeshGamePlayGroup), root.Transform).AddComponent<KeshGamePlayGroup>();
        Pool.Set(Group);
        PinLevelScene.Build(root.Transform, Group);
        Level = Group.GameLevel!;
        Camera = Group.mainCameraZund!;
        Level.SceneObject.SetActive(true);
        Camera.SceneObject.SetActive(true);
        Runtime.RunFrames(1, FrameSeconds);
        Level.InitNewLevel(level);
        Runtime.RunFrames(2, FrameSeconds);
    }

    // The whole game, entered as the editor's pin entry does: the level path opens pin level <paramref name="level"/>.
    private PinSession(int level)
    {
        EnterGame(KeshGameController.PathGame.Pin, level, "Pin", static () => Pool.Peek<KeshGamePlayGroup>() is { GameLevel: { SceneObject.ActiveInHierarchy: true, ListPins.Count: > 0 } });
        Group = Pool.Peek<KeshGamePlayGroup>()!;
        Level = Group.GameLevel!;
        Camera = Group.mainCameraZund!;
        Runtime.RunFrames(2, FrameSeconds);
    }

    /// <summary>How long the last fall and the end panel may take after the last tap.</summary>
    public const float EndSeconds = 8f;

    public override Camera Camera { get; }

    public KeshGamePlayGroup Group { get; }

    public GameLevel Level { get; }

    /// <summary>The level has reported its win; in the whole game, the end panel has opened on it too.</summary>
    public bool Won => InGame ? Level.IsWin && EndPanelShown : HeardWins > 0;

    /// <summary>How many times the level reported its win (in the whole game, whose hub has no ear of ours: once or not at all).</summary>
    public int Wins => InGame ? (Won ? 1 : 0) : HeardWins;

    /// <summary>Pin level <paramref name="level"/> (from 1) of a level list, as the game starts it.</summary>
    public static PinSession Open(DataLevelList levels, int level) => new(levels, level);

    /// <summary>The whole game on pin level <paramref name="level"/> (from 1), entered down the level path as the editor's pin entry does.</summary>
    /// <exception cref="InvalidOperationException">The level did not open.</exception>
    public static PinSession OpenGame(int level) => new(level);

    /// <summary>A single level record, played as level 1 of a list that holds it alone past the loop.</summary>
    public static PinSession Open(DataLevel data)
    {
        var list = new DataLevelList();
        for (var i = 0; i <= list.LeveStartLoop; i++)
        {
            list.ListLevels.Add(data);
        }

        return new PinSession(list, 1);
    }

    /// <summary>The pin whose collider a press at the screen point lands on first, or none.</summary>
    public Tovik.Pin? PinUnder(Vector2 screen) =>
        !Runtime.Pointer.IsOverInterface(screen) && Runtime.Pointer.WorldPicker?.Pick(screen) is { } hit ? FindPin(hit.Transform) : null;

    private static Tovik.Pin? FindPin(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Tovik.Pin>() is { } pin)
            {
                return pin;
            }
        }

        return null;
    }

    /// <summary>A press, a drag in steps to another point, and a release, one frame each.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, from));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, from));
        RunPending();
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
            RunPending();
        }

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, to));
        RunSignals();
    }

    /// <summary>Turns of the mouse wheel at a screen point.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, at, notches));
        RunSignals();
    }

    /// <summary>Runs until no pin is on its way out.</summary>
    public bool Settle() => RunUntil(() => Level.ListPins.All(p => !p.IsLeaving), SettleSeconds);
}
