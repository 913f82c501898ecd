using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The support-data upload that a gift code can order, and the developer's debug uploads.</summary>
public sealed partial class GiftCodeController
{
    public const string Uploading = "Uploading...";
    public const string UploadSuccess = "Upload Data Success! Thank you!";
    public const string UploadErrorPrefix = "Upload Error: ";

    /// <summary>The debug paste's fixed text.</summary>
    public const string TestPasteData = "Test Data Lul";

    private const string Rule = "\n--------";

    /// <summary>Uploads the player's save record for the support team; the confirm button stays hidden until the popup is opened again.</summary>
    public void SendGameData()
    {
        popupGiftCode?.SetActiveConfirm(false);
        popupGiftCode?.ShowInInput(Uploading);
        SendSheet(SupportData(PlayerData));
    }

    /// <summary>The support text: the application, then the save record as stored, between rules.</summary>
    public static string SupportData(PlayerSecret player) =>
        "\nBundleID: " + AppInfo.Identifier + "\nPlayerSecret: " + Rule + "\n" + JsonConvert.SerializeObject(player) + Rule;

    /// <summary>Uploads a new player's default record, to try the spreadsheet script.</summary>
    public void TestSendDataGoogleSheet() =>
        SendSheet(Rule + "\nPlayer Secret: " + "\n" + JsonConvert.SerializeObject(new PlayerSecret()) + Rule);

    public void TestSendPasteBin() => SendDataPasteBin(TestPasteData);

    /// <summary>Posts the text to the paste service with the account's keys.</summary>
    public void SendDataPasteBin(string data)
    {
        var settings = ServerSettings.Current;
        var fields = new KeyValuePair<string, string>[]
        {
            new("api_dev_key", settings.pasteDevKey),
            new("api_user_key", settings.pasteUserKey),
            new("api_option", "paste"),
            new("api_paste_code", data),
            new("api_paste_name", "Debug Data " + "None"),
            new("api_paste_expire_date", "N"),
        };
        Report(WebRequest.PostForm(settings.PasteUrl, fields, settings.formTimeoutSeconds));
    }

    private void SendSheet(string data)
    {
        var settings = ServerSettings.Current;
        var fields = new KeyValuePair<string, string>[] { new("BundleID", AppInfo.Identifier), new("Data", data) };
        Report(WebRequest.PostForm(settings.sheetScriptUrl, fields, settings.formTimeoutSeconds));
    }

    /// <summary>An error status counts as a failed upload, whatever its body says.</summary>
    private void Report(WebRequest request) => request.OnDone(done =>
    {
        if (done.IsSuccess)
        {
            popupGiftCode?.ShowInInput(UploadSuccess);
        }
        else
        {
            Log.Warning("upload failed: " + done.Error);
            popupGiftCode?.ShowInInput(UploadErrorPrefix + done.Error);
        }
    });
}
