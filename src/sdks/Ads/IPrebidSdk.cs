namespace Vexa.Sdks;

/// <summary>The pre-bid SDK: asks its bidders for a price before the mediation SDK loads a unit.</summary>
public interface IPrebidSdk
{
    void Initialize(string appKey, PrebidOptions options);

    /// <summary>A request for one slot; a video request for full-screen adverts, otherwise a banner.</summary>
    IPrebidRequest CreateRequest(int width, int height, string slotId, bool isVideo);
}

/// <summary>One pre-bid request: loads once and answers on a later frame.</summary>
public interface IPrebidRequest
{
    void Load(Action<string> onResponse, Action<string> onError);

    /// <summary>Ends the request's fetching; it answers nothing afterwards.</summary>
    void TearDown();
}

/// <summary>How the pre-bid SDK is started.</summary>
public sealed record PrebidOptions(bool IsTesting, bool IsLogging, bool UseGeoLocation, string RichMediaPolicy, string AdNetwork, IReadOnlyList<string> RichMediaVersions);
