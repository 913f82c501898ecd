/*
 * Holds the hex colour strings that the piece pictures paste straight into SVG attributes, so a
 * value must stay a colour SVG can read, such as "#A2653A". Bars groups three shades of one hue
 * per entry, while the constants name single colours for materials and outlines. The class only
 * supplies text: no colour is parsed or checked here, and a mistyped value still compiles.
 */
namespace Vexa.Scenes.Screw;

/// <summary>The workshop's colours from the kit: wood, steel, brass and the seven bar tints.</summary>
internal static class ScrewPalette
{
    /// <summary>One bar tint: its lit face, its body, its shaded edge.</summary>
    public readonly record struct Tint(string Light, string Body, string Edge);

    /// <summary>Coral, sunflower, sky, plum, turquoise, grass and tangerine, one per bar layer.</summary>
    public static readonly Tint[] Bars =
    [
        new("#FF9A7E", "#FF7863", "#C5443C"),
        new("#FFE05C", "#FFC837", "#D4850F"),
        new("#79B0FF", "#5590F1", "#2F5CB5"),
        new("#BC9BF5", "#A17AE7", "#6847AE"),
        new("#52DCE6", "#29BFD4", "#11829E"),
        new("#8CE052", "#5FC53D", "#2F8A2E"),
        new("#FFB773", "#FF9A45", "#C2611C"),
    ];

    public const string Ink = "#5A3018";
    /// <summary>
    /// The same brown is written out as a literal in the gradient of ScrewEffectArt.HoleShadow, so
    /// a change here does not reach that picture.
    /// </summary>
    public const string DeepInk = "#3D1F10";
    public const string WallLight = "#AB6D3F";
    public const string Wall = "#A2653A";
    public const string WallDark = "#965B33";
    public const string PlankSeam = "#5A3018";
    public const string FrameTop = "#E2A765";
    public const string FrameBottom = "#C6843F";
    public const string PlateTop = "#F2C283";
    public const string PlateBottom = "#DFA05A";
    public const string PaperTop = "#FDE5B6";
    public const string PaperBottom = "#F3CD90";
    public const string HoleRim = "#A8692F";
    public const string HoleGlow = "#FFEBC2";
    public const string HoleDeep = "#7A4526";
    public const string SteelLight = "#FFFFFF";
    public const string SteelDark = "#A3B6C2";
    public const string SteelDish = "#BFCDD6";
    public const string SteelDishLight = "#EEF4F7";
    public const string SteelSide = "#5F7482";
    public const string SteelLine = "#6F8594";
    public const string SteelSlot = "#4A606E";
    /// <summary>
    /// The particle colour s_Glint in ScrewEffects repeats this hex, and s_Ember repeats Coral;
    /// change both sides to keep sparks and pictures matched.
    /// </summary>
    public const string BrassLight = "#FFE978";
    public const string Brass = "#FFD23E";
    public const string BrassDark = "#B56C08";
    public const string BrassDeep = "#9A5A06";
    public const string Coral = "#FF6F5C";
    public const string CoralDark = "#C5443C";
    public const string Cream = "#FFFDF5";
    /// <summary>
    /// ScrewPieceArt has a method called Bomb too, so code there must write ScrewPalette.Bomb to
    /// reach this colour.
    /// </summary>
    public const string Bomb = "#16323F";
    public const string BombLight = "#5F8797";
    public const string Fuse = "#A2622F";
    public const string Sun = "#FFC22E";
    public const string Turquoise = "#1FB8D0";
    public const string TurquoiseDark = "#11829E";
}
