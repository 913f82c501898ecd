using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Screw.ScrewPalette;
using static Vexa.Scenes.Screw.ScrewSvg;

namespace Vexa.Scenes.Screw;

/// <summary>The pin board's own pictures: the glow under a raised pin, and the strip of extra holes.</summary>
internal static class PinBoardArt
{
    private static readonly Lazy<Sprite> s_Marker = new(static () => ScrewPieceArt.Piece("pin marker", new Vector2(1.1f),
        "<radialGradient id=\"g\"><stop offset=\"0.55\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/><stop offset=\"0.75\" stop-color=\"" + Sun + "\" stop-opacity=\"0.9\"/><stop offset=\"1\" stop-color=\"" + Sun + "\" stop-opacity=\"0\"/></radialGradient>",
        "<circle r=\"50\" fill=\"url(#g)\"/>"
        + $"<circle r=\"34\" fill=\"none\" stroke=\"{Cream}\" stroke-width=\"5\" stroke-dasharray=\"12 9\"/>"));

    /// <summary>The ring that glows around a raised pin's hole.</summary>
    public static Sprite Marker => s_Marker.Value;

    /// <summary>The strip of extra holes: a short board of this size with its holes drawn in.</summary>
    public static Sprite Strip(IReadOnlyList<Vector2> holes, Vector2 size) => ScrewArt.Board(holes, size);
}
