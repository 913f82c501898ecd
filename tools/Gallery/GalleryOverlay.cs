namespace Vexa.Tools.Gallery;

/// <summary>What a picture shows over its board: opened once the board has settled, pictured after <paramref name="Seconds"/>, then closed.</summary>
public sealed record GalleryOverlay(Action Open, float Seconds, Action Close);
