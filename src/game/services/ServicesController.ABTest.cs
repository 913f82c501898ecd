using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's A/B members: the engine, the start-up draw of every configured test, and the assignment report.</summary>
public sealed partial class ServicesController
{
    /// <summary>The user property that names the player's latest variant.</summary>
    public const string AbVersionProperty = "AB_Version";

    private IAnalyticABTestService? m_ABTest;

    /// <summary>The A/B engine; null until <see cref="InitABTests"/> has run.</summary>
    public IAnalyticABTestService? ABTest() => m_ABTest;

    /// <summary>The player's country as the A/B rows read it; the location service sets it when it answers, empty until then.</summary>
    public string AbCountryCode { get; set; } = "";

    /// <summary>Builds the engine over the plain store and sets up every configured test in order, drawing groups when due.</summary>
    public void InitABTests(bool isNewInstall)
    {
        m_ABTest = new AnalyticABTestModule(DataNormal());
        config.SetActiveAbByVersion();
        foreach (var test in config.abTestConfigs)
        {
            SetUpAbTest(test, config.bundleVersion, isNewInstall);
        }
    }

    private void SetUpAbTest(ABTestConfig test, int versionCode, bool isNewInstall) =>
        m_ABTest!.SetUpTest(test, versionCode, isNewInstall, static variant => ReportAbAssignment(variant));

    /// <summary>Logs a drawn variant with its number; the analytics event and user property follow once the sinks exist.</summary>
    internal static int ReportAbAssignment(string variant)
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
