namespace Vexa.Sdks;

/// <summary>An analytics service with typed event parameters and user properties.</summary>
public interface IAnalyticsSdk
{
    /// <summary>The parameter name under which an event's value travels.</summary>
    const string ParameterValue = "value";

    /// <summary>The parameter name of the value's currency.</summary>
    const string ParameterCurrency = "currency";

    /// <summary>The app's id with the service, for the logs.</summary>
    string AppId { get; }

    /// <summary>Whether the service has started and takes calls.</summary>
    bool IsReady();

    /// <summary>Checks that the service can run on this device; the answer comes on a later frame, or never without a network.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onResult);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
