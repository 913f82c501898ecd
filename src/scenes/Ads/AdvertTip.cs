namespace Vexa.Scenes.Ads;

/// <summary>One of the game's own tips that the adverts show: a caption, one line of advice and its picture.</summary>
public sealed class AdvertTip
{
    /// <summary>The small heading over the advice, such as "Garden tip".</summary>
    public string caption = "";

    /// <summary>The advice itself, one short sentence.</summary>
    public string text = "";

    /// <summary>The picture's path under content/art.</summary>
    public string picture = "";
}
