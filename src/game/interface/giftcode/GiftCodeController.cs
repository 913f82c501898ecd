using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vexa.Engine;

namespace Tovik;

/// <summary>Checks a typed gift code with the maker's game server and pays what it is worth: coins, a level, or the support-data upload.</summary>
public sealed partial class GiftCodeController : _BaseBehaviour, IController
{
    public const string ErrorConnecting = "Error Connecting to Server!";
    public const string InvalidCode = "The code is invalid or expired!";

    /// <summary>The check answer that orders the support-data upload.</summary>
    public const string UploadOrder = "GameData";

    /// <summary>The query key of both gift-code requests.</summary>
    public const string CodeKey = "code";

    /// <summary>The popup, set by the scene.</summary>
    internal PopupGiftCode? popupGiftCode;

    private WebRequest? m_CheckRequest;
    private string? m_LogViewerCode;

    public void LocateController()
    {
        m_LogViewerCode = GiftCodeSettings.LoadLogViewerCode();
        Controllers.Add(this);
    }

    public bool IsActive() => SceneObject.ActiveSelf;

    /// <summary>A check is under way; further confirms wait for its answer.</summary>
    public bool IsChecking => m_CheckRequest is not null;

    /// <summary>The special code opens the log viewer on the device; any other code goes to the server, once at a time.</summary>
    public void ConfirmButton(string giftCodeInput)
    {
        if (m_LogViewerCode is not null && string.Equals(giftCodeInput.Trim(), m_LogViewerCode, StringComparison.OrdinalIgnoreCase))
        {
            OpenLogViewer();
            popupGiftCode?.Transform.SetAsLastSibling();
            return;
        }

        if (m_CheckRequest is not null)
        {
            return;
        }

        ShopInterface.SetActiveLoading(true);
        var settings = ServerSettings.Current;
        m_CheckRequest = WebRequest.Get(WithCode(settings.CheckGiftCodeValueUrl, giftCodeInput), settings.formTimeoutSeconds)
            .OnDone(request =>
            {
                m_CheckRequest = null;
                ShopInterface.SetActiveLoading(false);
                OnCheckAnswer(giftCodeInput, request, settings.maxReplyLength);
            });
    }

    /// <summary>Opens the log viewer that sits, switched off, among the developer modules' children.</summary>
    public void OpenLogViewer()
    {
        if (LogViewer.Of(ModuleController.instance) is { } viewer)
        {
            viewer.Show();
        }
        else
        {
            Log.Warning("gift code: there is no log viewer to open");
        }
    }

    /// <summary>Acts on the check's answer: the upload order, a reward, or an invalid code.</summary>
    public void ProcessGiftCode(string giftCode, string giftCodeData)
    {
        Log.Info("giftCodeData: " + giftCodeData);
        if (giftCodeData == UploadOrder)
        {
            SendGameData();
        }
        else if (CheckGiftCodeJson(giftCodeData))
        {
            UseGiftCode(giftCode);
        }
        else
        {
            popupGiftCode?.OnFail(InvalidCode);
        }
    }

    /// <summary>Pays a reward object of whole "gold" and "level" numbers and saves; false when the text is no JSON object.</summary>
    public bool CheckGiftCodeJson(string jsonData)
    {
        if (ReadObject(jsonData) is not { } reward)
        {
            return false;
        }

        var gold = WholeNumber(reward["gold"]);
        var level = WholeNumber(reward["level"]);
        var player = PlayerData;
        if (level > 0)
        {
            player.level = level;
        }

        if (gold <= 0)
        {
            popupGiftCode?.OnHide();
            StartLevel(level);
        }
        else
        {
            // The code stays in the field while its coins fly; without its button it cannot be confirmed and paid again.
            popupGiftCode?.SetActiveConfirm(false);
            player.AddGold(gold);
            ShopInterface.EffectCoinClaim(gold, player.gold, () =>
            {
                ShopInterface.OnUpdateShopData(Controllers.Get<ShopController>()?.PopupShop);
                popupGiftCode?.OnHide();
                StartLevel(level);
            });
        }

        DataController?.SaveData();
        return true;
    }

    /// <summary>Tells the server that the code was spent; its answer is not read.</summary>
    public void UseGiftCode(string giftCode) => HttpRequestUseGiftCode(giftCode);

    public void HttpRequestUseGiftCode(string giftCode)
    {
        var settings = ServerSettings.Current;
        WebRequest.Get(WithCode(settings.UseGiftCodeValueUrl, giftCode), settings.formTimeoutSeconds);
    }

    /// <summary>The check request on its own, answered as the confirm button's is.</summary>
    public void GetValue(string giftCode)
    {
        var settings = ServerSettings.Current;
        WebRequest.Get(WithCode(settings.CheckGiftCodeValueUrl, giftCode), settings.formTimeoutSeconds)
            .OnDone(request => OnCheckAnswer(giftCode, request, settings.maxReplyLength));
    }

    /// <summary>An error status is a failed request whatever its body, so it can never spend a code.</summary>
    private void OnCheckAnswer(string giftCode, WebRequest request, int maxReplyLength)
    {
        if (!request.IsSuccess || request.Text.Length > maxReplyLength)
        {
            Log.Warning($"gift code check failed: {request.Error ?? $"the answer is longer than {maxReplyLength} characters"}");
            popupGiftCode?.OnFail(ErrorConnecting);
            return;
        }

        ProcessGiftCode(giftCode, request.Text);
    }

    private void StartLevel(int level)
    {
        if (level > 0)
        {
            ShopInterface.TweenPannelTop(false, () => EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this)));
        }
    }

    /// <summary>The address with the code as one query value; an empty address stays empty and fails as no connection.</summary>
    private static string WithCode(string url, string code) =>
        url.Length == 0 ? "" : $"{url}?{CodeKey}={Uri.EscapeDataString(code)}";

    private static JObject? ReadObject(string text)
    {
        try
        {
            return JToken.Parse(text) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A number as a whole int, saturated; 0 when missing or not a number.</summary>
    private static int WholeNumber(JToken? token) => token?.Type switch
    {
        JTokenType.Integer or JTokenType.Float => (int)Math.Clamp(Math.Truncate(token.Value<double>()), int.MinValue, int.MaxValue),
        _ => 0,
    };
}
