namespace Tovik;

/// <summary>The A/B part of the services configuration: the build version, the platform's version records and the tests.</summary>
public sealed partial class ServicesConfig
{
    /// <summary>The build version stored with every group drawn.</summary>
    public int bundleVersion;

    /// <summary>When set, only the test named by the platform's version record is active.</summary>
    public bool isVersionByPlatform;

    /// <summary>"ios" in any case picks the iOS version record; anything else the Android one.</summary>
    public string platform = "android";
    public VersionConfig versionAndroid = new();
    public VersionConfig versionIOS = new();
    public ABTestConfig[] abTestConfigs = [];

    /// <summary>With platform versions on, makes exactly the platform's named test active; else changes nothing.</summary>
    public void SetActiveAbByVersion()
    {
        if (!isVersionByPlatform)
        {
            return;
        }

        var name = GetPlatformVersion().abTest;
        foreach (var test in abTestConfigs)
        {
            test.IsActive = test.KeyName == name;
        }
    }

    /// <summary>A platform's build version and the A/B test that it runs.</summary>
    public sealed class VersionConfig
    {
        public string version = "1.0.0";
        public string abTest = "AB_20220414";
    }
}
