namespace Tovik;

/// <summary>The names of the level text lists under content/levels, one item per line.</summary>
public static class LevelFiles
{
    public const string Folder = "levels";
    public const string Classic = "classic.txt";
    public const string ClassicSolutions = "classic-solutions.txt";
    public const string Mixed = "mixed.txt";
    public const string MixedSolutions = "mixed-solutions.txt";
    public const string Special = "special.txt";
    public const string SpecialLevels = "special-levels.txt";
    public const string BoardSizes = "board-sizes.txt";
    public const string BoardChoices = "board-choices.txt";
    public const string SourceCounts = "source-counts.txt";
}
