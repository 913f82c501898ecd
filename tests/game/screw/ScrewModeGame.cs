using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

/// <summary>A headless screw mode on top of the puzzle's records: its controllers, its group, and levels that are named records only.</summary>
public class ScrewModeGame : GameFixture
{
    /// <summary>The levels built so far, by the name of their record.</summary>
    public List<string> Built { get; } = new();

    public KeshGamePlayGroup Group => _KeshBaseBehaviour.KeshGamePlay!;

    public KeshGameController Controller => _KeshBaseBehaviour.KeshGameController!;

    public KeshPlayerSecret Record => _KeshBaseBehaviour.KeshPlayerData;

    /// <summary>Levels are built as the game builds them, with bars, bolts and holes, in place of named records alone.</summary>
    public bool RealLevels { get; set; }

    public static KeshGameConfig Levels() => new()
    {
        dataLevelScrew = List("normal", 5),
        dataChallengeLevel = List("challenge", 5),
        dataLevelScrewV3 = List("v3", 5),
    };

    private static DataLevelScrew List(string kind, int count) =>
        new() { ListLevels = Enumerable.Range(1, count).Select(i => new ScrewLevelData { source = $"{kind}/{i:000}.json" }).ToList() };

    /// <summary>Boots the puzzle's records and the mode, which starts its first level as it wakes.</summary>
    public EventController BootScrew(Action<EventController>? more = null, KeshGameConfig? config = null) => BootGame(hub =>
    {
        Add<KeshDataController>(hub).mKeshGameConfig = config ?? Levels();
        Add<KeshGameController>(hub);
        Add<_Tovik_Kesh.Script.Controller.SoundController>(hub);
        var group = Add<KeshGamePlayGroup>(hub);
        group.buildLevel = (data, parent) =>
        {
            Built.Add(data.source);
            if (RealLevels)
            {
                return Vexa.Scenes.Screw.ScrewLevelBuilder.Build(data, parent);
            }

            var level = new SceneObject("Level " + data.source, parent);
            level.AddComponent<KeshLevelController>();
            return level;
        };
        if (RealLevels)
        {
            Runtime.Pointer.WorldPicker = new WorldPicker();
            var camera = new SceneObject("Screw Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = KeshGamePlayGroup.ScrewCameraSize;
            camera.Transform.Position = new System.Numerics.Vector3(0f, 0f, -CameraDistance);
            group.mainCamera = camera;
        }

        Recorder = Add<TimedRecorder>(hub);
        more?.Invoke(hub);
    });

    private const float CameraDistance = 20f;

    public TimedRecorder Recorder { get; private set; } = null!;
}
