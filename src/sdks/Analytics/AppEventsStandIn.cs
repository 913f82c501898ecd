/*
 * Stands in for an app-events service by appending the calls it accepts to a JSON-lines log. Init
 * sets one flag on a later frame, and events and purchases are written only after that, while
 * activation and the two privacy switches are written at any time.
 */
using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our social app-events service: writes each event and purchase to "app_events.jsonl" once it has come up.</summary>
public sealed class AppEventsStandIn(string folder, StandInStart start) : IAppEventsSdk
{
    /// <summary>The file's name in the analytics folder.</summary>
    public const string FileName = "app_events";

    private readonly EventLogFile m_File = new(folder, FileName);
    private readonly StandInStart m_Start = start;

    public string FilePath => m_File.Path;

    private bool m_IsInit;

    public string SdkVersion => "local-1";

    public bool IsInitialized() => m_IsInit;

    public void Init(Action onInitComplete) =>
        FrameAnswers.Later(m_Start, () =>
        {
            // Set before the callback, so events logged from inside it are already accepted.
            m_IsInit = true;
            onInitComplete();
        });

    public void ActivateApp() => m_File.Append(new Dictionary<string, object?> { ["activate"] = true });

    public void SetAdvertiserTrackingEnabled(bool isEnabled) => m_File.Append(new Dictionary<string, object?> { ["advertiserTracking"] = isEnabled });

    public void SetAdvertiserIDCollectionEnabled(bool isEnabled) => m_File.Append(new Dictionary<string, object?> { ["advertiserIdCollection"] = isEnabled });

    /// <summary>
    /// Drops the event without a log line when Init has not answered yet. Null parameters are
    /// written as a JSON null.
    /// </summary>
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
