namespace Tovik;

/// <summary>The folders of screw level files under content/levels.</summary>
public static class ScrewLevelFiles
{
    public const string Folder = "screw";
    public const string Normal = "normal";
    public const string Challenge = "challenge";
    public const string V3 = "v3";
}
