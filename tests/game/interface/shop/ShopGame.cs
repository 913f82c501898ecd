using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Framework;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Interface.Shop;

/// <summary>A headless game with the shop's rules under the hub, a popup made of bare objects, the designer's shop data and a heads-up display that lands coins when told.</summary>
public sealed class ShopGame : GameFixture
{
    public ShopController Shop { get; private set; } = null!;

    public PopupShop Popup { get; private set; } = null!;

    public StandInDisplay Display { get; } = new();

    public List<string> Raised { get; } = [];

    public PlayerSecret Player => Pool.Get<PlayerSecret>()!;

    public Tovik.Game Game => Pool.Get<Tovik.Game>()!;

    public ShopConfig Config => Pool.Get<GameConfig>()!.shopConfig;

    /// <summary>Opens the game; rewarded adverts pay at once, as in the editor. The change runs on the stored record before the shop starts.</summary>
    public void Open(Action<PlayerSecret>? stored = null, bool withDisplay = true)
    {
        AppInfo.IsEditor = true;
        if (withDisplay)
        {
            Controllers.Add<IShopInterface>(Display);
        }

        Build(() =>
        {
            var hub = Hub();
            Add<ServicesController>(hub);
            Add<DataController>(hub).m_GameConfig = GameConfig.Load(ConfigFiles.Current);
            Add<StoredRecord>(hub).Change = stored;
            Shop = Add<ShopController>(hub);
            Add<Probe>(hub).OnEvent = (name, p) => Raised.Add(name);
            Popup = ShopPopupParts.Build();
            Shop.m_PopupShop = Popup;
            Display.Popup = Popup;
        });
        Frames(1);
    }

    /// <summary>Builds the shop's tiles as start-up does once the A/B settings are in.</summary>
    public void OpenShop()
    {
        Popup.SetupAbUI();
        Popup.SceneObject.SetActive(true);
        Popup.OnUpdateData(null);
        Frames(1);
    }

    public int Count(string eventName) => Raised.Count(e => e == eventName);

    /// <summary>How often the tracking event reached the analytics.</summary>
    public int Tracked(string eventName) => Preferences.GetInt("EventCount." + eventName, 0);

    /// <summary>The save record as stored, not as held in memory.</summary>
    public static PlayerSecret? Stored() =>
        Controllers.Get<ServicesController>()!.DataSecure().GetObject<PlayerSecret>(DataController.PLAYER_DATA_KEY, null!);

    /// <summary>Changes the loaded save record before anything else wakes, as a record from an earlier version would arrive.</summary>
    private sealed class StoredRecord : Behaviour, IEventAwake
    {
        public Action<PlayerSecret>? Change { get; set; }

        public bool IsActive() => true;

        public void BehaviourAwake() => Change?.Invoke(Pool.Get<PlayerSecret>()!);
    }
}
