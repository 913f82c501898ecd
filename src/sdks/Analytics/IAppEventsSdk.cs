namespace Vexa.Sdks;

/// <summary>A social network's app events: named events with an amount to sum, and purchases.</summary>
public interface IAppEventsSdk
{
    bool IsInitialized();

    void LogAppEvent(string name, float valueToSum, IDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency);
}
