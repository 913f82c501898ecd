using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our attribution service: writes its start and each tracked event to "attribution.jsonl".</summary>
public sealed class AttributionStandIn(string folder, StandInStart start) : IAttributionSdk
{
    /// <summary>The file's name in the analytics folder.</summary>
    public const string FileName = "attribution";

    private readonly EventLogFile m_File = new(folder, FileName);
    private readonly StandInStart m_Start = start;
    private bool m_Started;

    public string Version => "vexa-attribution-1.0";

    public string FilePath => m_File.Path;

    /// <summary>The settings of the last start, for inspection.</summary>
    public AttributionSettings? Settings { get; private set; }

    public void Start(AttributionSettings settings)
    {
        Settings = settings;
        m_Started = true;
        m_File.Append(new Dictionary<string, object>
        {
            ["start"] = settings.Sandbox ? "sandbox" : "production",
            ["app"] = SecretMask.Mask(settings.AppToken),
        });
    }

    public void SetPartnerSharing(bool enabled) => m_File.Append(new Dictionary<string, object> { ["partnerSharing"] = enabled });

    public void TrackEvent(AttributionEvent evt)
    {
        // Events before start-up, or while the service cannot reach its home, are lost, as with the real service.
        if (!m_Started || !m_Start.IsUp())
        {
            Log.Warning("attribution service is not up: event dropped");
            return;
        }

        var record = new Dictionary<string, object> { ["token"] = evt.Token };
        if (evt.Revenue is { } revenue)
        {
            record["revenue"] = revenue;
            record["currency"] = evt.Currency ?? "";
        }

        m_File.Append(record);
    }

    public void TrackAdRevenue(AttributionAdRevenue revenue)
    {
        if (!m_Started || !m_Start.IsUp())
        {
            Log.Warning("attribution service is not up: ad revenue dropped");
            return;
        }

        m_File.Append(new Dictionary<string, object>
        {
            ["adRevenue"] = revenue.Source,
            ["revenue"] = revenue.Revenue,
            ["currency"] = revenue.Currency,
            ["network"] = revenue.Network,
            ["adUnit"] = revenue.AdUnit,
            ["placement"] = revenue.Placement,
        });
    }
}
