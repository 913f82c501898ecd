using Vexa.Engine;

namespace Tovik;

/// <summary>Turns the player's level number into a board: clears the last level, chooses the record, builds it over three frames and starts play.</summary>
public sealed partial class LevelController : _BaseBehaviour, IController, IEventListener, IEventAwake
{
    /// <summary>The cell templates by the names of the configuration's template fields; set in the scene.</summary>
    internal IReadOnlyDictionary<string, Template> m_Templates = new Dictionary<string, Template>();

    /// <summary>The scene parts that the spawn calls; set in the scene.</summary>
    internal ILevelStage m_Stage = EmptyLevelStage.Instance;

    /// <summary>Makes the generated levels; set in the scene.</summary>
    internal ILevelGenerator? m_Generator;

    /// <summary>The picture pieces of a picture level, in the order of the tiles.</summary>
    public readonly List<Sprite> listImageTiles = new();

    // Each spawn request gets a new number; the routines and callbacks of an older one see that they are stale and stop.
    /// <summary>Records in the classic list, counted when the controller wakes.</summary>
    private int m_TotalLevel;
    private int m_SpawnId;
    private Routine? m_Spawn;
    private Routine? m_Start;
    private bool m_IsAwaitingShuffle;

    /// <summary>The plan of the level built last, for the workshop and the tests.</summary>
    public LevelPlan? CurrentPlan { get; private set; }

    /// <summary>A spawn is under way: from the request until "GamePlay.GAME_START_PLAY" is raised.</summary>
    public bool IsSpawning => m_Spawn is { IsDone: false } || m_Start is { IsDone: false } || m_IsAwaitingShuffle;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
        m_TotalLevel = GameConfig.ListLevelRemoveMixColorConfig.totalItem;
        foreach (var (_, name) in GameConfig.componentConfig.All())
        {
            if (m_Templates.TryGetValue(name, out var template))
            {
                PrefabHelper.SetUpPrefab(template);
            }
        }
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.GAME_SPAWN_LEVEL)
        {
            SpawnLevel();
        }
    }

    /// <summary>Starts building the player's level; a spawn still under way is dropped with its pending start.</summary>
    public void SpawnLevel()
    {
        StopRoutine(m_Spawn);
        StopRoutine(m_Start);
        m_IsAwaitingShuffle = false;
        var id = ++m_SpawnId;
        m_Spawn = StartRoutine(IESpawnLevel(id));
    }

    /// <summary>Records in the classic list.</summary>
    public int TotalLevel => m_TotalLevel;

    public bool IsBlankBossLevel(int level) => LevelKinds.IsBlankBossLevel(level, Game);

    public bool IsSwapModeBossLevel(int level) => LevelKinds.IsSwapModeBossLevel(level, Game);

    public bool IsPictureModeBossLevel(int level) => LevelKinds.IsPictureModeBossLevel(level, Game);

    public int GetConditionLevelDifficulty() => LevelKinds.GetConditionLevelDifficulty(Game);

    private static GameConfig GameConfig => Config ?? throw new InvalidOperationException("The level controller needs the game configuration");
}
