namespace Tovik;

/// <summary>The source of the current time, from the maker's server when it has answered.</summary>
/// <remarks>A clock that never asks a server needs only the two readings; the request members default to doing nothing.</remarks>
public interface ITimeServer
{
    void SetCheckType(TimeCheckType checkType) { }

    /// <summary>Asks for the time now and then whenever <paramref name="delayTime"/> real seconds have passed.</summary>
    void RequestTimeAuto(float delayTime, Action<bool>? callback) { }

    void RequestTimeNow(Action<bool>? callback) { }

    bool IsHaveTimeNow() => false;

    /// <summary>The current time in the device's local time.</summary>
    DateTime GetTimeNowToLocal();

    /// <summary>The current time, in universal time.</summary>
    DateTime GetTimeNow();

    void SetServerURL(string url) { }
}
