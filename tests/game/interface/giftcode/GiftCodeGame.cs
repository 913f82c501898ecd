using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Framework;
using Vexa.Tests.Game.Interface.Shop;
using Vexa.Tests.Support;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Game.Interface.GiftCode;

/// <summary>A headless game with the gift-code popup made of bare objects, whose requests go to the local backend over real HTTP on loopback.</summary>
public sealed class GiftCodeGame : GameFixture
{

    public GiftCodeGame()
    {
        Backend = BackendServer.StartAsync(0).GetAwaiter().GetResult();
        PointAt(Backend.BaseUrl);
    }

    public BackendServer Backend { get; }

    public GiftCodeController Codes { get; private set; } = null!;

    public PopupGiftCode Popup { get; private set; } = null!;

    public StandInDisplay Display { get; } = new();

    public List<string> Raised { get; } = [];

    public PlayerSecret Player => Pool.Get<PlayerSecret>()!;

    public string[] Uploads => Kept(BackendStore.UploadsFolder);

    public string[] Pastes => Kept(BackendStore.PastesFolder);

    /// <summary>Points the game server, the support script and the paste service at the address; empty means none.</summary>
    public static void PointAt(string baseUrl, string sheetPath = BackendRoutes.SupportUpload) =>
        ConfigFiles.Current.Set(ServerSettings.FileName, JObject.FromObject(new
        {
            gameServerUrl = baseUrl,
            sheetScriptUrl = baseUrl.Length == 0 ? "" : baseUrl + sheetPath,
            pasteServerUrl = baseUrl,
            pasteDevKey = BackendAnswers.PasteDevKey,
            pasteUserKey = BackendAnswers.PasteUserKey,
            formTimeoutSeconds = 2f,
        }));

    /// <summary>Opens the game with the gift-code popup showing, as the settings popup leaves it.</summary>
    public void Open()
    {
        Controllers.Add<IShopInterface>(Display);
        BootGame(hub =>
        {
            Codes = Add<GiftCodeController>(hub);
            Add<Probe>(hub).OnEvent = (name, p) => Raised.Add(name);
            Popup = Parts();
            Codes.popupGiftCode = Popup;
        });
        Popup.OnInit();
        Popup.ResetUI();
    }

    /// <summary>Types the code and presses confirm, as the player does.</summary>
    public void Confirm(string code)
    {
        Popup.giftCodeInputField.Value = code;
        Popup.btnConfirm.Press();
    }

    public int Count(string eventName) => Raised.Count(e => e == eventName);

    public override void Dispose()
    {
        Backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        base.Dispose();
    }

    private string[] Kept(string kind)
    {
        var folder = Path.Combine(Backend.Store.Folder, kind);
        return Directory.Exists(folder) ? Directory.GetFiles(folder).Select(File.ReadAllText).ToArray() : [];
    }

    private static PopupGiftCode Parts()
    {
        var root = new SceneObject("Popup Gift Code", null, rect: true);
        var popup = root.AddComponent<PopupGiftCode>();
        popup.btnClose = new SceneObject("Close", root.Transform, rect: true).AddComponent<Button>();
        popup.btnConfirm = new SceneObject("Confirm", root.Transform, rect: true).AddComponent<Button>();
        popup.giftCodeInputField = new SceneObject("Input", root.Transform, rect: true).AddComponent<TextInput>();
        popup.txtHint = new SceneObject("Hint", root.Transform, rect: true).AddComponent<Text>();
        return popup;
    }
}
