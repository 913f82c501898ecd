using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw;

namespace Vexa.Tools.Play;

/// <summary>One screw level without a window, on the virtual clock: built as the game builds it, played by taps at the pieces' screen points.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class ScrewSession : HeadlessSession
{
    /// <summary>Where the screw camera stands in front of the board.</summary>
    public const float CameraDistance = 20f;

    private ScrewSession(ScrewLevelData data)
    {
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Pool.Set(new KeshPlayerSecret());
        Pool.Set(new KeshGameConfig { prefabBomb = ScrewLevelBuilder.BombTemplate });
        using (Runtime.Lifecycle.Batch())
        {
            var hub = new SceneObject("Hub").AddComponent<EventController>();
            Listen(hub.Transform);
        }

        Camera = new SceneObject("Screw Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        Camera.Orthographic = true;
        Camera.OrthographicSize = KeshGamePlayGroup.ScrewCameraSize;
        Camera.Transform.Position = new Vector3(0f, 0f, -CameraDistance);
        Group = new SceneObject("Screw Play").AddComponent<KeshGamePlayGroup>();
        Group.mainCamera = Camera;
        Pool.Set(Group);
        Level = ScrewLevelBuilder.Build(data, null).GetComponent<KeshLevelController>()!;
        Group.currentKeshLevelV2 = Level;
        Runtime.RunFrames(2, FrameSeconds);
    }

    public override Camera Camera { get; }

    public KeshGamePlayGroup Group { get; }

    public KeshLevelController Level { get; }

    /// <summary>Bars still in the level.</summary>
    public int BarsLeft => Level.GetCurrentBarAmount();

    /// <summary>Whether the level has reported its win.</summary>
    public bool Won => HeardWins > 0;

    /// <summary>How many times the level reported a win.</summary>
    public int Wins => HeardWins;

    /// <summary>The sounds the level asked for, in order.</summary>
    public List<KeshSoundName> Sounds { get; } = new();

    public static ScrewSession Open(ScrewLevelData data) => new(data);

    /// <summary>A level file read as the game reads it.</summary>
    /// <exception cref="ContentException">The file holds no usable level.</exception>
    public static ScrewSession Open(string path) => new(ScrewLevelReader.Load(path));

    /// <summary>Where a piece shows on the logical screen (pixels, y up).</summary>
    public Vector2 ScreenPoint(Transform piece) => ScreenPoint(piece.Position);

    public void TapBolt(int bolt) => Tap(ScreenPoint(Level.Bolts[bolt].Transform));

    public void TapHole(int hole) => Tap(ScreenPoint(Level.Holes[hole].Transform));

    /// <summary>Lifts a bolt and seats it in a board hole, as a player's two taps.</summary>
    public void Move(int bolt, int hole)
    {
        TapBolt(bolt);
        TapHole(hole);
    }

    /// <summary>A tap where a point of the level's world shows.</summary>
    public void TapAt(Vector3 world) => Tap(ScreenPoint(world));

    /// <summary>Also keeps the sounds the level asks for.</summary>
    protected override void Hear(string gameEvent, EventParam param)
    {
        base.Hear(gameEvent, param);
        if (gameEvent == KeshEventList.GamePlay.GAME_PLAY_SOUND && param.sender is KeshSoundName sound)
        {
            Sounds.Add(sound);
        }
    }
}
