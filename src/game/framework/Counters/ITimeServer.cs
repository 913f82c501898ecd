namespace Tovik;

/// <summary>The source of the current time, from the maker's server when it has answered.</summary>
public interface ITimeServer
{
    /// <summary>The current time, in universal time.</summary>
    DateTime GetTimeNow();

    /// <summary>The current time in the device's local time.</summary>
    DateTime GetTimeNowToLocal();
}
