using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's A/B members: the engine, the start-up draw of every configured test, and the assignment report.</summary>
public sealed partial class ServicesController
{
    /// <summary>The user property that names the player's latest variant.</summary>
    public const string AbVersionProperty = "AB_Version";

    /// <summary>The parameter of the assignment event that names the variant.</summary>
    private const string VersionParameter = "version";

    private IAnalyticABTestService? m_ABTest;

    /// <summary>The A/B engine; none before the services start.</summary>
    public IAnalyticABTestService? ABTest() => m_ABTest;

    /// <summary>The player's country as the A/B rows read it; the location service sets it when it answers, empty until then.</summary>
    public string AbCountryCode { get; set; } = "";

    /// <summary>Builds the engine again and sets up every configured test, as a run that is or is not the install's first.</summary>
    internal void InitABTests(bool isNewInstall)
    {
        m_IsNewInstall = isNewInstall;
        m_ABTest = new AnalyticABTestModule(DataNormal());
        SetUpAbTests();
    }

    /// <summary>Sets up every configured test in order, drawing groups when due.</summary>
    private void SetUpAbTests()
    {
        config.SetActiveAbByVersion();
        foreach (var test in config.abTestConfigs)
        {
            SetUpAbTest(test, config.bundleVersion);
        }
    }

    private void SetUpAbTest(ABTestConfig test, int versionCode) =>
        m_ABTest!.SetUpTest(test, versionCode, m_IsNewInstall, variant => ReportAbAssignment(test.KeyName, variant));

    /// <summary>Tells analytics which group the player was drawn into: an event named after the test, and the user property.</summary>
    private void ReportAbAssignment(string keyName, string variant)
    {
        var number = VariantNumber(variant);
        PushEvent(keyName, number, new Dictionary<string, object?> { [VersionParameter] = variant });
        SetUserProperty(AbVersionProperty, variant);
    }

    /// <summary>The number after the "v" of a variant named key + "_v" + number, logged; 1 when it has no number.</summary>
    internal static int VariantNumber(string variant)
    {
        Log.Info("AB Test event:" + variant);
        var pieces = variant.Split('_');
        var number = 1;
        if (pieces.Length < 3 || pieces[2].Length < 1
            || !int.TryParse(pieces[2][1..], NumberStyles.Integer, CultureInfo.InvariantCulture, out number))
        {
            number = 1;
            Log.Error("Version Ab is not a number");
        }

        Log.Warning("AbTest event value:" + number);
        return number;
    }
}
