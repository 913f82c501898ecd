namespace Tovik;

/// <summary>The do-nothing advert source of the editor and of the time before the SDKs start: loaded or not, as it was made.</summary>
public sealed class AdsMock(bool isTestLoaded) : IAdsService
{
    /// <summary>Dots per inch of the logical screen, which counts as a baseline-density screen.</summary>
    private const float ScreenDpi = 160f;

    private const float BaselineDpi = 160f;

    private const float BannerHeightDp = 50f;

    private readonly bool m_IsTestLoaded = isTestLoaded;

    public string GetInfo(AdsEnum adsType) => "AdsMock";

    public bool IsAcceptGDPR() => true;

    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback) =>
        AdsStateData.SafeInvoke(loadCallback, m_IsTestLoaded ? AdsEventArgs.DONE : AdsEventArgs.FAIL);

    /// <summary>Shows only when loaded: a show reported done with nothing loaded would count an advert nobody saw.</summary>
    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback) =>
        AdsStateData.SafeInvoke(showCallback, m_IsTestLoaded ? AdsEventArgs.DONE_NO_SKIP : AdsEventArgs.FAIL);

    public void SetOnClick(AdsEnum adsType, Action? clickCallback)
    {
    }

    public bool IsLoaded(AdsEnum adsType) => m_IsTestLoaded;

    public void Hide(AdsEnum adsType)
    {
    }

    public double GetEcpm(AdsEnum adsType) => 0;

    public float GetBannerHeight() => ScreenDpi / BaselineDpi * BannerHeightDp;
}
