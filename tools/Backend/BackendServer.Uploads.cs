using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vexa.Tools.Backend;

/// <summary>The support-data upload and the debug paste: form posts kept as plain text files, never run or opened.</summary>
public sealed partial class BackendServer
{
    /// <summary>A player's save record with its frame is a few kilobytes; this leaves room and stops a flood.</summary>
    public const int MaxUploadBytes = 256 * 1024;

    /// <summary>Application identifiers are reverse host names, far shorter than this.</summary>
    public const int MaxBundleIdLength = 128;

    /// <summary>The one operation of the paste service that the game asks for.</summary>
    public const string PasteOption = "paste";

    private async Task<Reply> TakeSupportUpload(HttpContext context)
    {
        if (await FormOf(context.Request, MaxUploadBytes).ConfigureAwait(false) is not { } form)
        {
            return FormFailure(context.Request, MaxUploadBytes);
        }

        if (RequestBody.Exactly(form, "BundleID", "Data") is not { } fields
            || fields["BundleID"] is not { Length: > 0 and <= MaxBundleIdLength } bundleId || fields["Data"].Length == 0)
        {
            return Reply.Refused($"The form needs a BundleID of 1 to {MaxBundleIdLength} characters and some Data, and nothing else");
        }

        return Store.Keep(BackendStore.UploadsFolder, $"BundleID: {bundleId}\nReceived: {DateTime.UtcNow:o}\n{fields["Data"]}") is null
            ? Reply.Full
            : Reply.Ok("Success");
    }

    private async Task<Reply> TakePaste(HttpContext context)
    {
        if (await FormOf(context.Request, MaxUploadBytes).ConfigureAwait(false) is not { } form)
        {
            return FormFailure(context.Request, MaxUploadBytes);
        }

        if (RequestBody.Exactly(form, "api_dev_key", "api_user_key", "api_option", "api_paste_code", "api_paste_name", "api_paste_expire_date") is not { } fields
            || fields["api_option"] != PasteOption)
        {
            return Reply.Refused("The form needs the two keys, api_option=paste, the paste's code, name and expiry, and nothing else");
        }

        if (!SameKey(fields["api_dev_key"], BackendAnswers.PasteDevKey) || !SameKey(fields["api_user_key"], BackendAnswers.PasteUserKey))
        {
            return Reply.WrongKey;
        }

        var path = Store.Keep(BackendStore.PastesFolder, $"{fields["api_paste_name"]}\nReceived: {DateTime.UtcNow:o}\n{fields["api_paste_code"]}");
        return path is null ? Reply.Full : Reply.Ok(Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>The form's fields in order, or null when the request is no form or too long.</summary>
    private static async Task<List<KeyValuePair<string, string>>?> FormOf(HttpRequest request, int maxBytes)
    {
        if (!RequestBody.IsForm(request))
        {
            return null;
        }

        return await RequestBody.ReadText(request, maxBytes).ConfigureAwait(false) is { } text ? RequestBody.ParseForm(text) : null;
    }

    private static Reply FormFailure(HttpRequest request, int maxBytes) =>
        RequestBody.IsForm(request) ? Reply.TooLarge(maxBytes) : Reply.NotAForm;

    /// <summary>Compares a key in a time that does not depend on where it first differs.</summary>
    private static bool SameKey(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
