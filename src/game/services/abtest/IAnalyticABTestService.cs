namespace Tovik;

/// <summary>Puts the player once and for good into a group of every active A/B test and answers the stored groups.</summary>
public interface IAnalyticABTestService
{
    /// <summary>Checks and registers one test, and draws the player's group when one is due.</summary>
    void SetUpTest(ABTestConfig config, int versionCode, bool isNewInstall, Action<string> actionLog);

    /// <summary>True when the test is registered and its record is active.</summary>
    bool IsActive(string keyNameAB);

    /// <summary>True when a group is stored under the key, registered or not.</summary>
    bool HasValue(string keyNameAB);

    /// <summary>The player's group of a registered test; <paramref name="defaultValue"/> for an unknown key.</summary>
    int GetValue(string keyNameAB, int defaultValue);

    /// <summary>The registered record, or null.</summary>
    ABTestConfig? GetConfig(string keyNameAB);
}
