using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's designer-made configuration: its tables from content/config/screw.json and its level lists.</summary>
public sealed partial class KeshGameConfig : _Tovik_Kesh.Script.BaseConfig
{
    public const string ConfigName = "screw";
    private const int DefaultUnlockChallengeModeLevel = 4;

    public DailyChalengeConfig dailyChalengeConfig = new();
    public LevelGiftBoxConfig levelGiftBoxConfig = new();
    public int unlockChallengeModeLevel = DefaultUnlockChallengeModeLevel;

    // The scene's templates: the scene sets them when it builds the mode.
    [JsonIgnore]
    public Template? holeShadowObj;

    [JsonIgnore]
    public Template? keyEffectObj;

    [JsonIgnore]
    public Template? progressEffect;

    [JsonIgnore]
    public Template? prefabBomb;

    [JsonIgnore]
    public Template? prefabClickVfx;

    [JsonIgnore]
    public Template? prefabBoltVfx;

    [JsonIgnore]
    public Template? prefabBombExplosionVfx;

    [JsonIgnore]
    public Template? prefabCircleMask;

    [JsonIgnore]
    public DataLevelScrew dataLevelScrew = new();

    [JsonIgnore]
    public DataLevelScrew dataChallengeLevel = new();

    [JsonIgnore]
    public DataLevelScrew dataLevelScrewV3 = new();

    /// <summary>The configuration of the running game, with the level lists of content/levels/screw.</summary>
    public static KeshGameConfig Load(ConfigFiles files) =>
        Load(files, Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, ScrewLevelFiles.Folder));

    /// <summary>The configuration with the level lists of a folder; a bad file is reported with its path and line.</summary>
    /// <exception cref="ContentException">A level, a list or a setting cannot be used.</exception>
    public static KeshGameConfig Load(ConfigFiles files, string levelsFolder)
    {
        var config = files.Get<KeshGameConfig>(ConfigName);
        RecordSources.Remember(config.dailyChalengeConfig, new RecordSource(files.Origin(ConfigName), nameof(dailyChalengeConfig)));
        config.dataLevelScrew = DataLevelScrew.Load(Path.Combine(levelsFolder, ScrewLevelFiles.Normal));
        config.dataChallengeLevel = DataLevelScrew.Load(Path.Combine(levelsFolder, ScrewLevelFiles.Challenge));
        config.dataLevelScrewV3 = DataLevelScrew.Load(Path.Combine(levelsFolder, ScrewLevelFiles.V3));
        config.LoadPinLevels(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(levelsFolder))!, PinLevelFiles.Folder), files.Origin(ConfigName));
        config.Check(files.Origin(ConfigName));
        return config;
    }

    public void Check(string origin)
    {
        GameConfig.Require(unlockChallengeModeLevel >= 1, origin, "unlockChallengeModeLevel must be a level number");
        levelGiftBoxConfig.Check(origin);
    }
}
