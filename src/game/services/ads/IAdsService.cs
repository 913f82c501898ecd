namespace Tovik;

/// <summary>One advert source: loads and shows adverts by kind and answers on the main thread.</summary>
public interface IAdsService
{
    /// <summary>The source's id for the kind.</summary>
    string GetInfo(AdsEnum adsType);

    bool IsAcceptGDPR();

    void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback);

    void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback);

    void SetOnClick(AdsEnum adsType, Action? clickCallback);

    bool IsLoaded(AdsEnum adsType);

    void Hide(AdsEnum adsType);

    /// <summary>The expected revenue per thousand impressions of the kind.</summary>
    double GetEcpm(AdsEnum adsType);

    /// <summary>The banner's height in screen pixels.</summary>
    float GetBannerHeight();
}
