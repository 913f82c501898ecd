namespace Tovik;

/// <summary>Base of the puzzle's controllers, groups and popups: named look-ups of the shared controllers and records.</summary>
public abstract class _BaseBehaviour : BaseBehaviour
{
    public static ServicesController? Services => Controllers.Get<ServicesController>();

    public static SoundController? SoundController => Controllers.Get<SoundController>();

    public static DataController? DataController => Controllers.Get<DataController>();

    public static Game Game => Pool.Get<Game>()!;

    public static GamePlayGroup GamePlay => Pool.Get<GamePlayGroup>()!;

    public static EffectController? EffectController => Controllers.Get<EffectController>();

    public static PlayerSecret PlayerData => Pool.Get<PlayerSecret>()!;

    /// <summary>The scene's configuration record, placed by <see cref="Tovik.DataController"/> at start-up.</summary>
    public static GameConfig? Config => Pool.Get<GameConfig>();

    public static ShopConfig? ShopConfig => Config?.shopConfig;

    public static ComponentConfig? PrefabConfig => Config?.componentConfig;

    public static ColorConfig? ColorConfig => Config?.colorConfig;

    public static LevelGenerate? LevelGenerate => Pool.Get<LevelGenerate>();
}
