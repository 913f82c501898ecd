namespace Vexa.Sdks;

/// <summary>Our social app-events service: writes each event and purchase to "app_events.jsonl" once it has come up.</summary>
public sealed class AppEventsStandIn(string folder, StandInStart start) : IAppEventsSdk
{
    /// <summary>The file's name in the analytics folder.</summary>
    public const string FileName = "app_events";

    private readonly EventLogFile m_File = new(folder, FileName);
    private readonly StandInStart m_Start = start;

    public string FilePath => m_File.Path;

    public bool IsInitialized() => m_Start.IsUp();

    public void LogAppEvent(string name, float valueToSum, IDictionary<string, object?>? parameters)
    {
        if (IsInitialized())
        {
            m_File.Append(new Dictionary<string, object?> { ["event"] = name, ["valueToSum"] = valueToSum, ["params"] = parameters });
        }
    }

    public void LogPurchase(float amount, string currency)
    {
        if (IsInitialized())
        {
            m_File.Append(new Dictionary<string, object> { ["purchase"] = amount, ["currency"] = currency });
        }
    }
}
