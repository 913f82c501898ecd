namespace Tovik;

/// <summary>The advert part of the services configuration: the switch, the editor's source, the waterfall and the pre-bid ids.</summary>
public sealed partial class ServicesConfig
{
    /// <summary>Adverts off: interstitials and audio adverts close at once, rewarded adverts pay at once.</summary>
    public bool IsNoAds;

    /// <summary>Whether the editor's do-nothing advert source reports loaded.</summary>
    public bool IsEditorAdsLoaded;

    /// <summary>Advert sources with their eCPM, unranked as the designers list them.</summary>
    public EcpmAdConfig[] EcpmAds = [];

    /// <summary>The pre-bid ids per platform.</summary>
    public AmazonConfig AmazonConfig = new();

    private EcpmAdConfig[] EcpmAdsWaterfall = [];

    /// <summary>The advert sources, highest eCPM first; ranked in place once, then handed back as they are.</summary>
    public EcpmAdConfig[] GetEcpmAdsWaterfall()
    {
        if (EcpmAdsWaterfall.Length > 0)
        {
            return EcpmAdsWaterfall;
        }

        EcpmAdsWaterfall = EcpmAds;
        for (var i = 0; i < EcpmAdsWaterfall.Length - 1; i++)
        {
            for (var j = i + 1; j < EcpmAdsWaterfall.Length; j++)
            {
                if (EcpmAdsWaterfall[i].Ecpm < EcpmAdsWaterfall[j].Ecpm)
                {
                    (EcpmAdsWaterfall[i], EcpmAdsWaterfall[j]) = (EcpmAdsWaterfall[j], EcpmAdsWaterfall[i]);
                }
            }
        }

        return EcpmAdsWaterfall;
    }
}
