using Microsoft.AspNetCore.Http;

namespace Vexa.Tools.Backend;

/// <summary>The maker's analytics form: five fields, appended as one JSON line each time.</summary>
public sealed partial class BackendServer
{
    /// <summary>Five short texts and their names fit well within this.</summary>
    public const int MaxAnalyticsFormBytes = 4 * 1024;

    /// <summary>The longest text any one field may hold.</summary>
    public const int MaxAnalyticsFieldLength = 256;

    /// <summary>The form's field names, in the order the game sends them.</summary>
    public static readonly string[] AnalyticsFields =
        ["data[bundleId]", "data[eventName]", "data[deviceModel]", "data[deviceVersion]", "data[appVersion]"];

    private async Task<Reply> TakeAnalyticsForm(HttpContext context)
    {
        if (await FormOf(context.Request, MaxAnalyticsFormBytes).ConfigureAwait(false) is not { } form)
        {
            return FormFailure(context.Request, MaxAnalyticsFormBytes);
        }

        if (RequestBody.Exactly(form, AnalyticsFields) is not { } fields || fields["data[eventName]"].Length == 0
            || fields.Values.Any(static v => v.Length > MaxAnalyticsFieldLength))
        {
            return Reply.Refused($"The form needs the five data fields, an event name, no text over {MaxAnalyticsFieldLength} characters, and nothing else");
        }

        Store.AppendForm(form);
        return Reply.Ok("OK");
    }
}
