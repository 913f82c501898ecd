using Tovik;

namespace Vexa.Tools.Gallery;

/// <summary>One picture, or a pair at the start and once solved: a level under some settings, with the player's shop picks for the look.</summary>
public sealed record GalleryShot(string Name, int Level, IReadOnlyList<KeyValuePair<string, string>> Settings, bool Solve)
{
    /// <summary>Sets the player's picks (theme, background, pipe style, fountain) before the level is built.</summary>
    public Action<PlayerSecret>? Pick { get; init; }

    /// <summary>Something put over the settled board before the picture (an advert, a screen), and how to take it away after.</summary>
    public GalleryOverlay? Overlay { get; init; }

    /// <summary>The file names this shot writes.</summary>
    public IEnumerable<string> Files => Solve ? [Name + "-start.png", Name + "-solved.png"] : [Name + ".png"];
}
