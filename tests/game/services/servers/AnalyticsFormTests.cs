/*
 * Sends an analytics event through the hub to the test backend and reads back the line the backend
 * wrote to its form log. The request object is polled for its end, and with an empty address it
 * must fail without reaching the backend.
 */
using Newtonsoft.Json.Linq;
using Vexa.Engine;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Game.Services.Servers;

public class AnalyticsFormTests : ServersFixture
{
    private string[] FormLines() => File.Exists(Backend.Store.FormLogPath) ? File.ReadAllLines(Backend.Store.FormLogPath) : [];

    [Fact]
    public void An_event_reaches_the_makers_form_with_the_five_fields_in_order()
    {
        // The space, & and = in the name would split or change the field if it were not escaped in
        // the form body.
        var request = Boot().SendATTAnalytic("att_allow & track=1");
        Settle(() => request.IsDone);

        Assert.True(request.IsSuccess, request.Error);
        var line = JObject.Parse(Assert.Single(FormLines()));
        // Skip(1) passes over the line's first property, which is not one of the five form fields.
        Assert.Equal(
            [
                ("data[bundleId]", AppInfo.Identifier), ("data[eventName]", "att_allow & track=1"), ("data[deviceModel]", AppInfo.DeviceModel),
                ("data[deviceVersion]", AppInfo.OperatingSystem), ("data[appVersion]", AppInfo.Version),
            ],
            line.Properties().Skip(1).Select(static p => (p.Name, (string)p.Value!)));
    }

    [Fact]
    public void An_empty_address_fails_on_a_later_frame_without_a_request()
    {
        PointAt("");

        var request = Boot().SendATTAnalytic("att_allow");
        Assert.False(request.IsDone);
        Frames(1);

        Assert.True(request.IsDone);
        Assert.False(request.IsSuccess);
        Assert.Equal(0, Backend.RequestCount);
        Assert.Empty(FormLines());
    }
}
