namespace Tovik;

/// <summary>The mediation part of the services configuration, which consent asks before the adverts start.</summary>
public sealed partial class ServicesConfig
{
    /// <summary>The mediation ids per platform.</summary>
    public AdsConfig ApplovinConfig = new();
}
