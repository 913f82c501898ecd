/*
 * Draws the padlock, key, saw, bomb and advert marker as SVG text and hands each to Piece with a
 * name, a size in world units, shared definitions and a body. The bodies are drawn around a middle
 * origin with y pointing down, at 112 drawing units to one world unit: the bomb's spark at (11.2,
 * -56) is the world point (0.1, 0.5). Shapes paint in the order written, so shadows come first and
 * gleams last. An id given to Vertical, Diagonal or Blur must match the url(#...) in the body that
 * uses it.
 */
using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Screw.ScrewPalette;
using static Vexa.Scenes.Screw.ScrewSvg;

namespace Vexa.Scenes.Screw;

/// <summary>The pieces that ride on bars or mark holes: padlock, key, saw, bomb and the advert marker.</summary>
internal static partial class ScrewPieceArt
{
    /// <summary>
    /// Sets the angular step of the blade, 360 / 14 or about 25.7 degrees per tooth; SawBlade
    /// writes two outline points for each.
    /// </summary>
    private const int SawTeeth = 14;

    /// <summary>A brass padlock: its shackle behind, its body with a keyhole and a gleam.</summary>
    public static Sprite Padlock() => Piece("padlock", new Vector2(0.9f, 1.1f),
        Vertical("p", BrassLight, Sun),
        "<g transform=\"translate(0 2)\">"
        + $"<rect x=\"-40\" y=\"-6\" width=\"84\" height=\"62\" rx=\"20\" fill=\"{Ink}\" opacity=\"0.22\"/>"
        + $"<path d=\"M-22 -8V-26A22 22 0 0 1 22 -26V-8\" fill=\"none\" stroke=\"{BrassDeep}\" stroke-width=\"18\" stroke-linecap=\"round\"/>"
        + $"<path d=\"M-22 -8V-26A22 22 0 0 1 22 -26V-8\" fill=\"none\" stroke=\"{Brass}\" stroke-width=\"10\" stroke-linecap=\"round\"/>"
        + $"<rect x=\"-42\" y=\"-12\" width=\"84\" height=\"66\" rx=\"20\" fill=\"{BrassDark}\"/>"
        + $"<rect x=\"-42\" y=\"-14\" width=\"84\" height=\"60\" rx=\"20\" fill=\"url(#p)\" stroke=\"{BrassDark}\" stroke-width=\"3\"/>"
        + $"<circle cx=\"0\" cy=\"10\" r=\"10\" fill=\"{Ink}\"/><rect x=\"-4.5\" y=\"11\" width=\"9\" height=\"20\" rx=\"4\" fill=\"{Ink}\"/>"
        + "<path d=\"M-31 8Q-31 -3 -20 -4\" fill=\"none\" opacity=\"0.8\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
        + "</g>");

    /// <summary>A brass key, ring up and bit down, leaning a little.</summary>
    public static Sprite Key() => Piece("key", new Vector2(1.2f, 1.8f),
        Blur("b", 4f),
        "<g transform=\"translate(-10 -50) rotate(-12)\">"
        + $"<g filter=\"url(#b)\" opacity=\"0.25\" transform=\"translate(4 9)\"><circle r=\"27\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"17\"/><path d=\"M0 28V112M0 108H26M0 80H20\" stroke=\"{Ink}\" stroke-width=\"17\" fill=\"none\"/></g>"
        + $"<circle r=\"27\" fill=\"none\" stroke=\"{BrassDark}\" stroke-width=\"23\"/>"
        + $"<path d=\"M0 28V112M0 108H26M0 80H20\" fill=\"none\" stroke=\"{BrassDark}\" stroke-width=\"23\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
        + $"<circle r=\"27\" fill=\"none\" stroke=\"{Brass}\" stroke-width=\"15\"/>"
        + $"<path d=\"M0 28V112M0 108H26M0 80H20\" fill=\"none\" stroke=\"{Brass}\" stroke-width=\"15\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M-25 -10A27 27 0 0 1 -10 -25\" fill=\"none\" opacity=\"0.9\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\"/>"
        + "</g>");

    /// <summary>A round saw blade: steel teeth around a disc with a brass hub and a bolt at its middle.</summary>
    public static Sprite Saw() => Piece("saw", new Vector2(1.5f), Diagonal("s", SteelLight, SteelDark) + Blur("b", 5f), SawBlade());

    /// <summary>A round bomb with a steel cap and a short fuse whose spark sits at (0.1, 0.5) from its middle, where its fuse effect burns.</summary>
    public static Sprite Bomb() => Piece("bomb", new Vector2(1.6f),
        "<radialGradient id=\"g\" cx=\"0.33\" cy=\"0.28\" r=\"0.8\"><stop offset=\"0\" stop-color=\"" + BombLight + "\"/><stop offset=\"1\" stop-color=\"" + ScrewPalette.Bomb + "\"/></radialGradient>" + Blur("b", 5f),
        $"<g filter=\"url(#b)\"><ellipse cx=\"4\" cy=\"60\" rx=\"40\" ry=\"10\" fill=\"{Ink}\" opacity=\"0.3\"/></g>"
        + $"<path d=\"M2 -34Q4 -50 11.2 -56\" fill=\"none\" stroke=\"{Fuse}\" stroke-width=\"7\" stroke-linecap=\"round\"/>"
        + "<g transform=\"translate(0 -30) rotate(12)\"><rect x=\"-15\" y=\"-9\" width=\"30\" height=\"18\" rx=\"6\" fill=\"#8FA3B0\" stroke=\"#33495A\" stroke-width=\"3\"/></g>"
        + "<circle cy=\"14\" r=\"44\" fill=\"url(#g)\"/>"
        + "<path d=\"M-32 6A34 34 0 0 1 -10 -18\" fill=\"none\" opacity=\"0.6\" stroke=\"#FFFFFF\" stroke-width=\"7\" stroke-linecap=\"round\"/>"
        + Spark(11.2f, -56f, 1.5f));

    /// <summary>The advert hole's marker: a dashed ring round the hole and a small "AD" tag at its upper right.</summary>
    public static Sprite AdsMarker() => Piece("ads", new Vector2(1.6f, 1.6f), "",
        $"<circle r=\"52\" fill=\"none\" stroke=\"{Fuse}\" stroke-width=\"5\" stroke-linecap=\"round\" stroke-dasharray=\"12 14\"/>"
        + "<g transform=\"translate(48 -46)\">"
        + "<rect x=\"-40\" y=\"-18\" width=\"80\" height=\"42\" rx=\"21\" fill=\"#12454F\" opacity=\"0.25\"/>"
        + "<rect x=\"-40\" y=\"-22\" width=\"80\" height=\"42\" rx=\"21\" fill=\"#FFFFFF\"/>"
        + "<rect x=\"-36\" y=\"-18\" width=\"72\" height=\"34\" rx=\"17\" fill=\"#12454F\"/>"
        + $"<path d=\"M-24 -8L-12 -1L-24 6Z\" fill=\"{Brass}\" stroke=\"{Brass}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
        + Letters()
        + "</g>");

    /// <summary>"AD" in strokes, so that the tag needs no font.</summary>
    private static string Letters() =>
        "<path d=\"M-6 8L1 -9L8 8M-3.5 2.5H5.5M13 -9V8H17Q25 8 25 -0.5Q25 -9 17 -9Z\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>";

    /// <summary>A four-pointed spark of this size.</summary>
    private static string Spark(float x, float y, float scale) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(scale)})\"><path d=\"M0 -10Q1.6 -1.6 10 0Q1.6 1.6 0 10Q-1.6 1.6 -10 0Q-1.6 -1.6 0 -10Z\" fill=\"{Coral}\"/><path d=\"M0 -6Q1 -1 6 0Q1 1 0 6Q-1 1 -6 0Q-1 -1 0 -6Z\" fill=\"{BrassLight}\"/></g>";

    /// <summary>
    /// Builds the body for Saw and relies on the definitions Saw passes beside it: gradient "s" for
    /// the steel and blur "b" for the shadow. The outline is computed once and drawn twice, first
    /// as the shadow and then as the blade.
    /// </summary>
    private static string SawBlade()
    {
        // Radius of the tooth tips. The picture's half size is 0.75 world units, or 84 drawing
        // units, and the shadow sits 10 lower, so a larger blade needs a larger size in Saw.
        const float Outer = 74f;
        // Radius of the valleys between teeth. It stays above 46, the radius of the ring drawn on
        // the disc, so that the ring and the gleam lie on solid steel.
        const float Root = 60f;
        var teeth = new System.Text.StringBuilder("M");
        for (var i = 0; i < SawTeeth; i++)
        {
            // Angle of the valley where this tooth starts; for i = 0 it is 0, which puts the first
            // point at (60, 0).
            var a = i * MathF.Tau / SawTeeth;
            // The tip stands 62% of the way to the next valley, so the teeth lean: a long rise of
            // about 15.9 degrees, then a short drop of about 9.8. For i = 0 the tip is near (71.2,
            // 20.3). The fraction must stay between 0 and 1, or the outline would double back on
            // itself.
            var b = (i + 0.62f) * MathF.Tau / SawTeeth;
            // Each pass writes valley, line, tip, and ends with an "L" that waits for the next
            // point. The first valley follows the opening "M" instead, and so starts the path.
            teeth.Append($"{N(MathF.Cos(a) * Root)} {N(MathF.Sin(a) * Root)}L{N(MathF.Cos(b) * Outer)} {N(MathF.Sin(b) * Outer)}L");
        }

        // Gives the last "L" its point by returning to the first valley at angle 0, which draws
        // the short drop of the last tooth; "Z" then closes the outline.
        teeth.Append($"{N(Root)} 0Z");
        // From back to front: blurred shadow, toothed steel, ring, gleam, brass hub and bolt. The
        // hub's upper disc and the bolt sit 2 or 3 units higher than the dark disc below, which
        // leaves a thicker dark edge at the bottom and makes the hub look raised.
        return $"<g filter=\"url(#b)\" opacity=\"0.3\" transform=\"translate(4 10)\"><path d=\"{teeth}\" fill=\"{Ink}\"/></g>"
            + $"<path d=\"{teeth}\" fill=\"url(#s)\" stroke=\"{SteelSlot}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>"
            + $"<circle r=\"46\" fill=\"none\" stroke=\"{SteelDark}\" stroke-width=\"3\" opacity=\"0.8\"/>"
            + "<path d=\"M-40 -18A44 44 0 0 1 -18 -40\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.8\"/>"
            + $"<circle r=\"24\" fill=\"{BrassDark}\"/><circle r=\"21\" cy=\"-2\" fill=\"{Brass}\"/>"
            + $"<circle r=\"8\" cy=\"-2\" fill=\"{SteelSide}\"/><circle r=\"5\" cy=\"-3\" fill=\"{SteelDish}\"/>";
    }
}
