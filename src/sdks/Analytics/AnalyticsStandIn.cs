using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our analytics service: writes each event and user property to "analytics.jsonl" once it has come up.</summary>
public sealed class AnalyticsStandIn(string folder, StandInStart start) : IAnalyticsSdk
{
    /// <summary>The file's name in the analytics folder.</summary>
    public const string FileName = "analytics";

    private readonly EventLogFile m_File = new(folder, FileName);
    private readonly StandInStart m_Start = start;

    public string FilePath => m_File.Path;

    /// <summary>The app id the stand-in reports.</summary>
    public const string LocalAppId = "vexa-local";

    public string AppId => LocalAppId;

    public bool IsReady() => m_Start.IsUp();

    public void CheckAndFixDependencies(Action<DependencyStatus> onResult) =>
        FrameAnswers.Later(m_Start, () => onResult(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!Accepts())
        {
            return;
        }

        var values = new Dictionary<string, object>(parameters.Count);
        foreach (var p in parameters)
        {
            values[p.Name] = p.Value;
        }

        m_File.Append(new Dictionary<string, object> { ["event"] = name, ["params"] = values });
    }

    public void SetUserProperty(string name, string value)
    {
        if (Accepts())
        {
            m_File.Append(new Dictionary<string, object> { ["property"] = name, ["value"] = value });
        }
    }

    // A call before start-up is lost, as it would be with the real service.
    private bool Accepts()
    {
        if (IsReady())
        {
            return true;
        }

        Log.Warning("analytics service is not ready: call dropped");
        return false;
    }
}
