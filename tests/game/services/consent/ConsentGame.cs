using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.Consent;

/// <summary>A headless game with a consent screen in its scene and the consent settings of the test.</summary>
public sealed class ConsentGame : GameFixture
{
    private JObject? m_Settings;

    public ConsentController Consent { get; private set; } = null!;

    public List<string> OpenedPages { get; } = [];

    /// <summary>The hub has gone on with its start-up.</summary>
    public bool IsStarted => EventController.Instance!.SceneObject.ActiveSelf;

    public ServicesController Services => Controllers.Get<ServicesController>()!;

    /// <summary>Changes the consent settings before anything reads them; changes add up.</summary>
    public void Configure(Action<JObject> change)
    {
        m_Settings ??= JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", ConsentSettings.FileName + ".json")));
        change(m_Settings);
        ConfigFiles.Current.Set(ConsentSettings.FileName, m_Settings);
    }

    /// <summary>Changes the stand-in SDKs' settings.</summary>
    public void ConfigureSdk(string key, JToken value) => Configure(s => s["sdk"]![key] = value);

    /// <summary>Opens the game with a consent screen: canvas, loading mark, panel and its two buttons.</summary>
    public void Open()
    {
        Build(() =>
        {
            var hub = Hub();
            Add<ServicesController>(hub);
            var canvas = new SceneObject("canvasConsent");
            Consent = canvas.AddComponent<ConsentController>();
            Consent.canvasConsent = canvas;
            Consent.loadingObj = new SceneObject("loading", canvas.Transform);
            Consent.panelConsent = new SceneObject("panel", canvas.Transform);
            Consent.btnConsentURL = new SceneObject("privacy", Consent.panelConsent.Transform).AddComponent<Button>();
            Consent.btnAccept = new SceneObject("accept", Consent.panelConsent.Transform).AddComponent<Button>();
            Consent.OpenPage = OpenedPages.Add;
        });
    }

    public bool HasFlag => Prefs.HasKey(ConsentController.IS_ACCEPT_CONSENT);
}
