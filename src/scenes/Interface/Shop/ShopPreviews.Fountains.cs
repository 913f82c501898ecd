/*
 * Draws one of four fountains as an SVG fragment on the same sky and grass. Fountain picks the
 * drawing by kind, and each drawing combines Bowl and Jet with shapes of its own, using the
 * helpers shared with the board previews. Bowl, Jet and Ellipse take no x: they centre on
 * FountainX. Parts are appended from back to front, because later shapes cover earlier ones.
 */
using System.Text;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>The four fountains, seen from the front in the colours of their models.</summary>
internal static partial class ShopPreviews
{
    private const float FountainX = 200f;
    private const float PoolY = 270f;

    private static readonly Color s_Foam = Color.FromHex("#F4FBFD");
    private static readonly Color s_Spray = Color.FromHex("#E4F1F6");

    /// <summary>
    /// The caller reduces the item's place in the shop's list to a kind by remainder, so the order
    /// of that list decides the drawing. Kind 0 and any number without a case get the stone basin.
    /// </summary>
    private static string Fountain(int kind)
    {
        var svg = new StringBuilder();
        svg.Append(Sky());
        var grass = GroundLooks.ByKey["meadow"];
        // The dark ellipse lies 12 lower than the light one, so it shows as the lawn's lower edge.
        svg.Append("<ellipse cx=\"200\" cy=\"318\" rx=\"176\" ry=\"62\" fill=\"").Append(Hex(grass.Dark)).Append("\"/>");
        svg.Append("<ellipse cx=\"200\" cy=\"306\" rx=\"170\" ry=\"56\" fill=\"").Append(Hex(grass.Light)).Append("\"/>");
        switch (kind)
        {
            case 1:
                Lily(svg);
                break;
            case 2:
                Shell(svg);
                break;
            case 3:
                Tiered(svg);
                break;
            default:
                StoneBasin(svg);
                break;
        }

        return svg.ToString();
    }

    /// <summary>A bowl on a pedestal, its jet breaking into drops.</summary>
    private static void StoneBasin(StringBuilder svg)
    {
        // The pedestal runs from y 236 to 306 and is drawn first; the bowl then hides its top down
        // to about 283.
        Rect(svg, 170f, 236f, 60f, 70f, 10f, BoardPalette.StoneSide);
        Bowl(svg, PoolY - 40f, 120f, 44f, BoardPalette.StoneDeep, BoardPalette.RimTop);
        Jet(svg, PoolY - 50f, 130f);
    }

    /// <summary>A low mossy ring with pads about it and a pink lotus in the middle.</summary>
    private static void Lily(StringBuilder svg)
    {
        Bowl(svg, PoolY, 140f, 30f, Color.FromHex("#4E9636"), Color.FromHex("#A6DA6A"));
        Jet(svg, PoolY - 20f, 70f);
        foreach (var x in new[] { 96f, 160f, 248f, 306f })
        {
            svg.Append("<ellipse cx=\"").Append(F(x)).Append("\" cy=\"").Append(F(PoolY - 4f))
                .Append("\" rx=\"30\" ry=\"13\" fill=\"").Append(Hex(BoardPalette.SproutLight)).Append("\"/>");
        }

        // The lotus comes after the jet and covers its foot, so the water seems to rise from
        // behind the petals.
        Circle(svg, FountainX - 18f, PoolY - 28f, 18f, Color.FromHex("#FF9CC6"));
        Circle(svg, FountainX + 18f, PoolY - 28f, 18f, Color.FromHex("#FF9CC6"));
        Circle(svg, FountainX, PoolY - 40f, 20f, Color.FromHex("#FFC4DD"));
        Circle(svg, FountainX, PoolY - 30f, 10f, Color.FromHex("#FFE36B"));
    }

    /// <summary>A pink scallop standing behind a pale basin, a pearl at its hinge.</summary>
    private static void Shell(StringBuilder svg)
    {
        for (var i = 0; i < 7; i++)
        {
            // Spreads seven ribs evenly from -1.3 to 1.3 radians about straight up. The first tip
            // falls near (84, 198), the fourth at (200, 110); the cosine is subtracted because y
            // grows downwards.
            var angle = (i / 6f - 0.5f) * 2.6f;
            var tipX = FountainX + (MathF.Sin(angle) * 120f);
            var tipY = PoolY - 40f - (MathF.Cos(angle) * 120f);
            Stroke(svg, $"M{F(FountainX)} {F(PoolY - 40f)} L{F(tipX)} {F(tipY)}", 44f, i % 2 == 0 ? Color.FromHex("#FFB7C5") : Color.FromHex("#FF9DB3"));
            // The radius is half the rib's stroke width, so the circle exactly covers the rib's
            // round end.
            Circle(svg, tipX, tipY, 22f, Color.FromHex("#F08AA3"));
        }

        Circle(svg, FountainX, PoolY - 48f, 20f, Color.FromHex("#D8D4E6"));
        Circle(svg, FountainX - 5f, PoolY - 53f, 7f, Color.White);
        // Drawn last, so that the basin's rim, whose top is at y 231, hides the ribs' feet and the
        // pearl's lower part.
        Bowl(svg, PoolY, 130f, 38f, Color.FromHex("#D9A996"), Color.FromHex("#FFF1E6"));
    }

    /// <summary>A wide low bowl, a column and a small bowl on top that overflows.</summary>
    private static void Tiered(StringBuilder svg)
    {
        var marble = Color.FromHex("#F4F1EA");
        var shade = Color.FromHex("#C9C4B8");
        Bowl(svg, PoolY, 150f, 36f, shade, marble);
        Rect(svg, 186f, 150f, 28f, 110f, 8f, shade);
        Rect(svg, 190f, 150f, 14f, 110f, 6f, marble);
        Bowl(svg, 160f, 64f, 20f, shade, marble);
        Jet(svg, 150f, 70f);
        foreach (var x in new[] { 140f, 160f, 240f, 260f })
        {
            // Each spill drifts away from the centre line in proportion to its distance from it:
            // from x 140 it bends through 122 and lands at 110, while from 260 it mirrors this to
            // 290.
            Stroke(svg, $"M{F(x)} 168 Q{F(x + ((x - FountainX) * 0.3f))} 210 {F(x + ((x - FountainX) * 0.5f))} 250", 7f, s_Spray);
        }
    }

    /// <summary>A bowl seen from a little above: its outside, its rim and its pool.</summary>
    private static void Bowl(StringBuilder svg, float rimY, float radius, float depth, Color outside, Color rim)
    {
        // A quadratic curve reaches only halfway to its control point, so the bowl's bottom lies
        // 1.2 times depth below the rim: 52.8 for a depth of 44.
        svg.Append("<path d=\"M").Append(F(FountainX - radius)).Append(' ').Append(F(rimY))
            .Append(" Q").Append(F(FountainX)).Append(' ').Append(F(rimY + (depth * 2.4f)))
            .Append(' ').Append(F(FountainX + radius)).Append(' ').Append(F(rimY)).Append(" Z\" fill=\"").Append(Hex(outside)).Append("\"/>");
        // The rim must follow the body to cover its flat top edge, and the water must follow the
        // rim to leave a ring of it showing.
        Ellipse(svg, rimY, radius, radius * 0.3f, rim);
        Ellipse(svg, rimY, radius * 0.84f, radius * 0.22f, s_Water);
        Ellipse(svg, rimY - 2f, radius * 0.5f, radius * 0.1f, s_WaterLight);
    }

    /// <summary>The jet: a column of foam from the pool and a ball of spray on top.</summary>
    private static void Jet(StringBuilder svg, float fromY, float height)
    {
        // The column's corner radius is half its width, which rounds both ends. The side drops
        // scale with the height only vertically; they stay 30 from the centre.
        Rect(svg, FountainX - 7f, fromY - height, 14f, height, 7f, s_Foam);
        Circle(svg, FountainX, fromY - height, 16f, s_Spray);
        Circle(svg, FountainX - 30f, fromY - (height * 0.7f), 7f, s_Spray);
        Circle(svg, FountainX + 30f, fromY - (height * 0.7f), 7f, s_Spray);
    }

    private static void Ellipse(StringBuilder svg, float y, float rx, float ry, Color fill) =>
        svg.Append("<ellipse cx=\"").Append(F(FountainX)).Append("\" cy=\"").Append(F(y)).Append("\" rx=\"").Append(F(rx))
            .Append("\" ry=\"").Append(F(ry)).Append("\" fill=\"").Append(Hex(fill)).Append("\"/>");
}
