using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's post of one event to the maker's own analytics form.</summary>
public sealed partial class ServicesController
{
    /// <summary>Posts the event with the application's and device's identity; the answer is not read, and an empty address fails on a later frame without a request.</summary>
    public WebRequest SendATTAnalytic(string eventName)
    {
        var settings = ServerSettings.Current;
        return WebRequest.PostForm(
            settings.AnalyticsFormUrl,
            [
                new("data[bundleId]", AppInfo.Identifier),
                new("data[eventName]", eventName),
                new("data[deviceModel]", AppInfo.DeviceModel),
                new("data[deviceVersion]", AppInfo.OperatingSystem),
                new("data[appVersion]", AppInfo.Version),
            ],
            settings.formTimeoutSeconds);
    }
}
