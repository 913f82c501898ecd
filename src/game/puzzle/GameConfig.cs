using Newtonsoft.Json;

namespace Tovik;

/// <summary>The pipe puzzle's designer-made configuration record, reached as <see cref="_BaseBehaviour.Config"/>.</summary>
/// <remarks>The level lists come from content/levels; everything else from content/config/game.json.</remarks>
public sealed partial class GameConfig : BaseConfig
{
    public ColorConfig colorConfig = new();
    public ComponentConfig componentConfig = new();
    public ShopConfig shopConfig = new();

    /// <summary>Name of the leaves effect's template.</summary>
    public string effectLeavesObj = "";
    public List<TutorialConfig> listTuts = new();

    /// <summary>Seconds of one drop-in move at level start.</summary>
    public float startEffectMoveTime;

    /// <summary>Copied into <see cref="Game.interDelayConfig"/> at start-up.</summary>
    public InterDelayConfig interDelayConfig = new();

    /// <summary>Per level: the interior size of the board.</summary>
    [JsonIgnore]
    public DataTextConfig DataDifficutyV4Config = new();

    /// <summary>Per level: an index into the classic lists, or a negative number for a seeded draw by board size.</summary>
    [JsonIgnore]
    public DataTextConfig LevelDifficutyV4Config = new();

    [JsonIgnore]
    public DataTextConfig ListLevelRemoveMixColorConfig = new();

    [JsonIgnore]
    public DataTextConfig ListLevelsMixColorsConfig = new();

    [JsonIgnore]
    public DataTextConfig ListSolutionMixColorsConfig = new();

    /// <summary>Solutions of the classic puzzles, line for line; also the quarters of merged levels.</summary>
    [JsonIgnore]
    public DataTextConfig ListSolutionRemoveMixColorConfig = new();

    /// <summary>Per level: the number of source paths of a generated level.</summary>
    [JsonIgnore]
    public DataTextConfig ListSourceData = new();

    [JsonIgnore]
    public DataTextConfig ListLevelDataV9 = new();

    /// <summary>Level numbers of the special levels, line for line with <see cref="ListLevelDataV9"/>.</summary>
    [JsonIgnore]
    public DataTextConfig ListLevelV9 = new();

    public string waterTexNormal = "";
    public string waterTexNew = "";
    public string distTexNormal = "";
    public string distTexNew = "";

    private readonly Dictionary<int, int> m_DictLevelV9 = new();

    /// <summary>Name of the progress-reward effect's template.</summary>
    public string effectProgressObj = "";

    /// <summary>Pictures of the picture boss levels, as art paths.</summary>
    public List<string> listPicture = new();
    public DecorConfig decorConfig = new();
}
