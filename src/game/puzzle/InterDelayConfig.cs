namespace Tovik;

/// <summary>Designer-made steps of the dynamic interstitial gap, each a count of today's interstitials (0 switches it off).</summary>
public sealed class InterDelayConfig
{
    public int inter30CountRequire;
    public int inter45CountRequire;
    public int inter60CountRequire;
    public int inter90CountRequire;
    public int inter120CountRequire;
}
