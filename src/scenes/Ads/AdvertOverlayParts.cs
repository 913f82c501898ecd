using Vexa.Engine;

namespace Vexa.Scenes.Ads;

/// <summary>The bottom banner's pieces that change while it shows.</summary>
internal sealed class BannerParts
{
    public required RectTransform Root { get; init; }

    public required Text Caption { get; init; }

    public required Text Line { get; init; }
}

/// <summary>The full-screen advert's pieces: the card with its tip, the close control and its countdown, and the reward row.</summary>
internal sealed class FullScreenParts
{
    public required CanvasGroup Group { get; init; }

    public required Image Picture { get; init; }

    public required Text Caption { get; init; }

    public required Text Line { get; init; }

    public required Button Close { get; init; }

    public required RectTransform Countdown { get; init; }

    public required Image CountdownRing { get; init; }

    public required Text CountdownNumber { get; init; }

    public required RectTransform Brand { get; init; }

    public required RectTransform Reward { get; init; }

    public required Text RewardText { get; init; }

    public required RectTransform RewardFill { get; init; }

    public required RectTransform RewardCheck { get; init; }
}

/// <summary>The audio advert's pill: its level meter, its skip control and the jingle it plays.</summary>
internal sealed class AudioParts
{
    public required RectTransform Pill { get; init; }

    public required RectTransform[] Bars { get; init; }

    public required Button Skip { get; init; }

    public required AudioSource Jingle { get; init; }
}
