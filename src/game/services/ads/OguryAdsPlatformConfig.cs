namespace Tovik;

/// <summary>One platform's ids of an advert source that also has a thumbnail unit.</summary>
public sealed class OguryAdsPlatformConfig : AdsPlatformConfig
{
    public string thumbnailID = "";
}
