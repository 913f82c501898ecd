using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Screw.ScrewSvg;

namespace Vexa.Scenes.Screw;

/// <summary>The effects' white pictures, tinted by each particle: a soft puff, a thin ring, a four-pointed spark, a paper scrap, and the hole's shadow.</summary>
internal static class ScrewEffectArt
{
    private const float Side = 64f;

    public static Sprite Puff { get; } = Sprite.FromSvg("screw-fx:puff", Square(
        "<radialGradient id=\"g\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/><stop offset=\"0.55\" stop-color=\"#FFFFFF\" stop-opacity=\"0.7\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></radialGradient>",
        "<circle cx=\"32\" cy=\"32\" r=\"32\" fill=\"url(#g)\"/>"), new Vector2(Side));

    public static Sprite Ring { get; } = Sprite.FromSvg("screw-fx:ring", Square("", "<circle cx=\"32\" cy=\"32\" r=\"27\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>"), new Vector2(Side));

    public static Sprite Spark { get; } = Sprite.FromSvg("screw-fx:spark", Square("",
        "<path d=\"M32 2Q35.5 28.5 62 32Q35.5 35.5 32 62Q28.5 35.5 2 32Q28.5 28.5 32 2Z\" fill=\"#FFFFFF\"/>"), new Vector2(Side));

    public static Sprite Scrap { get; } = Sprite.FromSvg("screw-fx:scrap", Square("",
        "<rect x=\"8\" y=\"22\" width=\"48\" height=\"20\" rx=\"5\" fill=\"#FFFFFF\"/>"), new Vector2(Side));

    public static Sprite Dot { get; } = Sprite.FromSvg("screw-fx:dot", Square("", "<circle cx=\"32\" cy=\"32\" r=\"20\" fill=\"#FFFFFF\"/>"), new Vector2(Side));

    /// <summary>The shade a hole casts on a bolt seated in it: a dark rim fading inwards.</summary>
    public static Sprite HoleShadow { get; } = ScrewPieceArt.Piece("hole-shadow", new Vector2(0.8f),
        "<radialGradient id=\"g\" cx=\"0.5\" cy=\"0.45\" r=\"0.5\"><stop offset=\"0.55\" stop-color=\"#3D1F10\" stop-opacity=\"0\"/><stop offset=\"0.85\" stop-color=\"#3D1F10\" stop-opacity=\"0.55\"/><stop offset=\"1\" stop-color=\"#3D1F10\" stop-opacity=\"0\"/></radialGradient>",
        "<circle r=\"44\" fill=\"url(#g)\"/>");

    private static string Square(string defs, string body) => Document(Side, Side, defs, body);
}
