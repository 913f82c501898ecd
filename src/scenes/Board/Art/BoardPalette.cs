using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The board's colours, by what they paint; the lit shader multiplies each mesh's vertex colours by light and shade.</summary>
public static class BoardPalette
{
    // Channel rim, from its foot in the water up over its rounded top and down its outer side.
    public static readonly Color RimFoot = Color.FromHex("#9A7040");
    public static readonly Color RimInner = Color.FromHex("#E2C794");
    public static readonly Color RimTop = Color.FromHex("#FCEDCB");
    public static readonly Color RimTopOuter = Color.FromHex("#F9E6BE");
    public static readonly Color RimOuter = Color.FromHex("#DFC08A");
    public static readonly Color RimBase = Color.FromHex("#A88B55");

    // Channel floor, lighter in the middle where the water runs.
    public static readonly Color FloorMiddle = Color.FromHex("#B98048");
    public static readonly Color FloorBank = Color.FromHex("#AD733F");
    public static readonly Color FloorEdge = Color.FromHex("#80502A");
    public static readonly Color FloorEnd = Color.FromHex("#86562E");

    // Ground tiles in a checkerboard of two greens, and the parched colour of dry ground.
    public static readonly Color GrassLight = Color.FromHex("#92DC48");
    public static readonly Color GrassDark = Color.FromHex("#74C83C");
    public static readonly Color GrassSide = Color.FromHex("#4A9E32");
    public static readonly Color Parched = Color.FromHex("#C9B26A");

    // Dressing on the ground.
    public static readonly Color TuftRoot = Color.FromHex("#4FA82B");
    public static readonly Color TuftMiddle = Color.FromHex("#5FB930");
    public static readonly Color TuftTip = Color.FromHex("#74C838");
    public static readonly Color DaisyWhite = Color.FromHex("#FFFFFF");
    public static readonly Color DaisyYellow = Color.FromHex("#FFEB6B");
    public static readonly Color FlowerEye = Color.FromHex("#FFB71F");
    public static readonly Color BlossomPink = Color.FromHex("#FFB3D1");
    public static readonly Color BlossomEye = Color.FromHex("#FFE36B");

    // A tree's bed of soil and its sprout.
    public static readonly Color SoilTop = Color.FromHex("#6B4022");
    public static readonly Color SoilRim = Color.FromHex("#5E381D");
    public static readonly Color SoilFoot = Color.FromHex("#54311A");
    public static readonly Color SproutDark = Color.FromHex("#3FB03A");
    public static readonly Color SproutLight = Color.FromHex("#6BD24A");

    // Bark, from the crown down to the root flare.
    public static readonly Color BarkTop = Color.FromHex("#7A4A26");
    public static readonly Color BarkMiddle = Color.FromHex("#9A6236");
    public static readonly Color BarkFoot = Color.FromHex("#8A552C");

    /// <summary>What a dry crown fades towards, and how far.</summary>
    public static readonly Color Withered = Color.FromHex("#D9C48A");

    // Stone of the wall, its posts and the fountain.
    public static readonly Color StoneLight = Color.FromHex("#FAEBCB");
    public static readonly Color StoneMiddle = Color.FromHex("#F6E3BC");
    public static readonly Color StoneWarm = Color.FromHex("#EDD5A8");
    public static readonly Color StoneHighlight = Color.FromHex("#FFF5DC");
    public static readonly Color StoneSide = Color.FromHex("#B8935E");
    public static readonly Color StoneShadow = Color.FromHex("#9A6E3A");
    public static readonly Color StoneDeep = Color.FromHex("#D9A95E");
    public static readonly Color StoneBowl = Color.FromHex("#C9A66C");
    public static readonly Color StonePedestal = Color.FromHex("#C9AE7C");
    public static readonly Color StonePedestalTop = Color.FromHex("#EBD3A2");
    public static readonly Color Culvert = Color.FromHex("#3A2614");

    // Leaves of ivy and the posts' caps.
    public static readonly Color LeafDark = Color.FromHex("#1B8438");
    public static readonly Color LeafLight = Color.FromHex("#62C943");
    public static readonly Color LeafMiddle = Color.FromHex("#56BE3E");

    // The soil under the whole board.
    public static readonly Color BaseTop = Color.FromHex("#3F8A2E");
    public static readonly Color BaseSide = Color.FromHex("#8A5A32");

    /// <summary>The fountain's water is drawn in these near-whites, tinted by its material to the source's colour.</summary>
    public static readonly Color WaterDeep = Color.FromHex("#8FB8D0");
    public static readonly Color WaterShallow = Color.FromHex("#D8F2FF");
    public static readonly Color WaterFoam = Color.FromHex("#FFFFFF");

    /// <summary>The classic water colour.</summary>
    public static readonly Color ClassicWater = Color.FromHex("#2CD6EE");

    // Markers: the one-way arrow, a fixed block's plugs and the padlock.
    public static readonly Color ArrowFace = Color.FromHex("#FFF8E6");
    public static readonly Color ArrowSide = Color.FromHex("#D8B476");
    public static readonly Color PlugTop = Color.FromHex("#C4CCDA");
    public static readonly Color PlugSide = Color.FromHex("#4E5666");
    public static readonly Color LockBody = Color.FromHex("#FFC83A");
    public static readonly Color LockSide = Color.FromHex("#D9901C");
    public static readonly Color LockShackle = Color.FromHex("#C8D0DC");
    public static readonly Color LockHole = Color.FromHex("#6A3A10");
}
