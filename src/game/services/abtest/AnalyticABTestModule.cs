using Vexa.Engine;

namespace Tovik;

/// <summary>The A/B test engine over the plain store: checks each test, draws a group once per player and test, and answers it.</summary>
public sealed partial class AnalyticABTestModule : IAnalyticABTestService
{
    /// <summary>Prefix of the key under which the build version of an assignment is kept.</summary>
    public const string VersionKeyPrefix = "Ver";

    private readonly IDataService m_Data;
    private readonly Dictionary<string, ABTestConfig> m_Configs = new(StringComparer.Ordinal);

    public AnalyticABTestModule(IDataService data) => m_Data = data;

    /// <summary>Stops the application after a broken test outside the editor; tests replace it.</summary>
    internal Action<string> m_Abort = static message => Environment.FailFast(message);

    public void SetUpTest(ABTestConfig config, int versionCode, bool isNewInstall, Action<string> actionLog)
    {
        if (!Check(config))
        {
            if (!AppInfo.IsEditor)
            {
                m_Abort("AB test " + config.KeyName + " is broken");
            }

            return;
        }

        var key = config.KeyName;
        m_Configs[key] = config;
        var count = config.ListEventsAB.Length;
        if (!config.IsActive || count == 0 || (config.IsOnlyNewInstall && !isNewInstall) || m_Data.HasKey(key))
        {
            return;
        }

        var index = GetRandomIndexByRatioList(config.ListRandomRatio, count);
        var group = config.IsForceValue ? config.ForceValue : index % count;
        m_Data.SetInt(key, group);
        m_Data.SetInt(VersionKeyPrefix + key, versionCode);
        actionLog(group >= 0 && group < count ? config.ListEventsAB[group] : "");
        Log.Info("AB Test: " + key);
        Log.Info("AB Value: " + group);
    }

    public bool IsActive(string keyNameAB) => m_Configs.TryGetValue(keyNameAB, out var config) && config.IsActive;

    public bool HasValue(string keyNameAB) => m_Data.HasKey(keyNameAB);

    public int GetValue(string keyNameAB, int defaultValue)
    {
        if (!m_Configs.TryGetValue(keyNameAB, out var config))
        {
            return defaultValue;
        }

        if (config.IsForceValue)
        {
            return config.ForceValue;
        }

        var value = m_Data.GetInt(keyNameAB, config.DefaultValue);
        return value >= 0 ? value % config.ListEventsAB.Length : value;
    }

    public ABTestConfig? GetConfig(string keyNameAB) => m_Configs.GetValueOrDefault(keyNameAB);
}
