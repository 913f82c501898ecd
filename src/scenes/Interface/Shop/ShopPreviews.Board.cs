/*
 * Draws two kinds of preview as SVG fragments: Theme makes a checkered board with its wall,
 * channel, fountain and tree, and Path a single channel bend on a patch of ground. Both start from
 * Sky and append shapes through Rect, Circle and Stroke to one StringBuilder; SVG paints in
 * document order, so the order of calls decides what covers what. Colours come from the board's
 * look tables by a key cut from a material name, with a fallback for unknown keys. Coordinates
 * belong to the 400 by 400 view that Svg wraps round the result, and the fountain drawings share
 * these helpers.
 */
using System.Globalization;
using System.Text;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>The small board of a theme and the pipe bend of a pipe style.</summary>
internal static partial class ShopPreviews
{
    private const int Cells = 4;
    private const float BoardLeft = 62f;
    private const float BoardTop = 92f;
    /// <summary>
    /// Four cells of 69 make 276, so the board runs from 62 to 338 and leaves 62 free on either
    /// side of the view; a change here needs BoardLeft changed too.
    /// </summary>
    private const float Cell = 69f;
    private const float WallWidth = 26f;
    private const float SoilDepth = 30f;

    /// <summary>The channel's rim, floor and water widths, as shares of a cell.</summary>
    private const float RimShare = 0.62f;
    private const float FloorShare = 0.44f;
    private const float WaterShare = 0.26f;

    private static readonly Color s_Water = Color.FromHex("#45D8F0");
    private static readonly Color s_WaterLight = Color.FromHex("#BDF4FB");
    private static readonly Color s_SkyTop = Color.FromHex("#9BE3F7");
    private static readonly Color s_SkyFoot = Color.FromHex("#E6FAEA");

    /// <summary>The channel's course over the small board, by cell (column, row): from the fountain to the tree.</summary>
    private static readonly (int Col, int Row)[] s_Course = [(0, 3), (1, 3), (1, 2), (1, 1), (2, 1), (3, 1), (3, 0)];

    private static string Theme(ThemeConfig theme, WaterLineConfig? line)
    {
        var ground = Ground(theme.listTerrains);
        var wall = MasonryLooks.Stones.GetValueOrDefault(Key(theme.wallMat, 1), BoardPalette.StoneMiddle);
        var channel = LineLook(line);
        var svg = new StringBuilder();
        svg.Append(Sky());
        var size = Cells * Cell;
        var frame = size + (2f * WallWidth);
        // Three frames of 328 (276 plus 26 twice) are stacked from the back: soil at y 96, the
        // darkened wall at 66, its face at 60. Each shows below the next, which gives the slab its
        // thickness.
        Rect(svg, BoardLeft - WallWidth, BoardTop - WallWidth + SoilDepth, frame, frame, 34f, BoardPalette.SoilTop);
        Rect(svg, BoardLeft - WallWidth, BoardTop - WallWidth, frame, frame, 34f, Shade(wall, 0.8f));
        Rect(svg, BoardLeft - WallWidth, BoardTop - WallWidth - 6f, frame, frame, 34f, wall);
        for (var row = 0; row < Cells; row++)
        {
            for (var col = 0; col < Cells; col++)
            {
                // Even sums of row and column are light, so (0, 0) is light and its neighbours (0,
                // 1) and (1, 0) are dark.
                var colour = (row + col) % 2 == 0 ? ground.Light : ground.Dark;
                Rect(svg, BoardLeft + (col * Cell), BoardTop + (row * Cell), Cell, Cell, 4f, colour);
            }
        }

        // The channel goes down before the fountain and the tree, so that both stand on top of its
        // ends.
        Course(svg, channel, s_Course);
        var (fx, fy) = Centre(s_Course[0]);
        Basin(svg, fx, fy, wall);
        var (tx, ty) = Centre(s_Course[^1]);
        Tree(svg, tx, ty, theme.leaveEffectColorMin, theme.leaveEffectColorMax);
        return svg.ToString();
    }

    private static string Path(WaterLineConfig line)
    {
        var svg = new StringBuilder();
        svg.Append(Sky());
        var grass = GroundLooks.ByKey["meadow"];
        Rect(svg, 40f, 70f, 320f, 300f, 36f, BoardPalette.SoilTop);
        Rect(svg, 40f, 40f, 320f, 300f, 36f, grass.Light);
        Rect(svg, 200f, 40f, 160f, 150f, 0f, grass.Dark);
        Rect(svg, 40f, 190f, 160f, 150f, 0f, grass.Dark);
        var look = LineLook(line);
        // The shares are taken of 150 here, not of Cell, so the rim is 93 wide, the floor 66 and
        // the water 39.
        var rim = 150f * RimShare;
        var floor = 150f * FloorShare;
        var water = 150f * WaterShare;
        // The curve's control point (200, 265) is where the two straights would meet, so the bend
        // joins both without a kink.
        const string bend = "M86 265 L140 265 Q200 265 200 205 L200 86";
        Stroke(svg, bend, rim + 14f, Shade(look.Rim, 0.7f));
        Stroke(svg, bend, rim, look.Rim);
        Stroke(svg, bend, floor, look.Floor);
        Stroke(svg, bend, water, s_Water);
        Stroke(svg, bend, water * 0.3f, s_WaterLight);
        return svg.ToString();
    }

    /// <summary>
    /// Strokes one path through the cell centres five times, widest first, so each layer leaves a
    /// border of the one beneath: about 50.8, 42.8, 30.4, 17.9 and 5.4 for a cell of 69. Neighbours
    /// in the course must share a side, or the channel cuts across a corner.
    /// </summary>
    private static void Course(StringBuilder svg, LineLooks.Look look, (int Col, int Row)[] course)
    {
        var points = new StringBuilder();
        foreach (var cell in course)
        {
            var (x, y) = Centre(cell);
            // An empty builder marks the first cell, which takes the move command; the small
            // board's course begins "M96.5 333.5 L165.5 333.5".
            points.Append(points.Length == 0 ? "M" : " L").Append(F(x)).Append(' ').Append(F(y));
        }

        var path = points.ToString();
        Stroke(svg, path, (Cell * RimShare) + 8f, Shade(look.Rim, 0.7f));
        Stroke(svg, path, Cell * RimShare, look.Rim);
        Stroke(svg, path, Cell * FloorShare, look.Floor);
        Stroke(svg, path, Cell * WaterShare, s_Water);
        Stroke(svg, path, Cell * WaterShare * 0.3f, s_WaterLight);
    }

    /// <summary>The source as the board draws its plain fountain, seen from above: a stone bowl, its pool and the jet's foam.</summary>
    private static void Basin(StringBuilder svg, float x, float y, Color stone)
    {
        Circle(svg, x, y + 5f, 30f, Shade(stone, 0.7f));
        Circle(svg, x, y, 30f, stone);
        Circle(svg, x, y, 21f, s_Water);
        Circle(svg, x, y, 9f, s_WaterLight);
        Circle(svg, x, y - 4f, 5f, Color.White);
    }

    private static void Tree(StringBuilder svg, float x, float y, Color light, Color dark)
    {
        // The trunk ends at y + 6 and the dark crown, painted over it, at y + 1, so only the
        // trunk's foot shows.
        Rect(svg, x - 7f, y - 24f, 14f, 30f, 5f, BoardPalette.BarkMiddle);
        Circle(svg, x, y - 30f, 31f, dark);
        Circle(svg, x - 9f, y - 40f, 20f, light);
        Circle(svg, x + 12f, y - 26f, 14f, Shade(light, 0.92f));
    }

    /// <summary>
    /// Has to be appended first, since its rectangle fills the view and would hide earlier shapes.
    /// The gradient's id and the fill that refers to it must change together.
    /// </summary>
    private static string Sky() =>
        $"<defs><linearGradient id=\"sky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{Hex(s_SkyTop)}\"/><stop offset=\"1\" stop-color=\"{Hex(s_SkyFoot)}\"/></linearGradient></defs>"
        + "<rect width=\"400\" height=\"400\" rx=\"30\" fill=\"url(#sky)\"/>"
        + "<ellipse cx=\"76\" cy=\"44\" rx=\"44\" ry=\"16\" fill=\"#FFFFFF\" fill-opacity=\"0.9\"/><ellipse cx=\"96\" cy=\"34\" rx=\"24\" ry=\"16\" fill=\"#FFFFFF\" fill-opacity=\"0.9\"/>"
        + "<ellipse cx=\"330\" cy=\"36\" rx=\"36\" ry=\"13\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>";

    /// <summary>
    /// Takes the light squares from the first terrain and the dark ones from the second. An unknown
    /// or missing first terrain gives meadow; an unknown or missing second one gives the first
    /// look's own dark.
    /// </summary>
    private static GroundLooks.Look Ground(List<string> terrains)
    {
        var light = GroundLooks.ByKey.GetValueOrDefault(Key(terrains.Count > 0 ? terrains[0] : "", 1), GroundLooks.ByKey["meadow"]);
        var dark = GroundLooks.ByKey.GetValueOrDefault(Key(terrains.Count > 1 ? terrains[1] : "", 1), light);
        return new GroundLooks.Look(light.Light, dark.Dark, light.Parched);
    }

    /// <summary>
    /// A null line, an empty material list and an unknown key end alike in the clay look.
    /// </summary>
    private static LineLooks.Look LineLook(WaterLineConfig? line) =>
        LineLooks.ByKey.GetValueOrDefault(Key(line?.listWaterLineMat.FirstOrDefault() ?? "", 1), LineLooks.ByKey["clay"]);

    /// <summary>The part of a material name at the place: "ground.sand.light" has "sand" at 1.</summary>
    private static string Key(string material, int place) => material.Split('.') is var parts && parts.Length > place ? parts[place] : "";

    /// <summary>
    /// Half a cell is added to reach the middle: (1, 2) gives 62 + 1.5 * 69 = 165.5 and 92 + 2.5 *
    /// 69 = 264.5.
    /// </summary>
    private static (float X, float Y) Centre((int Col, int Row) cell) => (BoardLeft + ((cell.Col + 0.5f) * Cell), BoardTop + ((cell.Row + 0.5f) * Cell));

    private static Color Shade(Color c, float by) => new(c.R * by, c.G * by, c.B * by, c.A);

    private static void Rect(StringBuilder svg, float x, float y, float w, float h, float r, Color fill) =>
        svg.Append(CultureInfo.InvariantCulture, $"<rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{F(w)}\" height=\"{F(h)}\" rx=\"{F(r)}\" fill=\"{Hex(fill)}\"/>");

    private static void Circle(StringBuilder svg, float x, float y, float r, Color fill) =>
        svg.Append(CultureInfo.InvariantCulture, $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"{Hex(fill)}\"/>");

    private static void Stroke(StringBuilder svg, string path, float width, Color colour) =>
        svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{path}\" fill=\"none\" stroke=\"{Hex(colour)}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>");

    /// <summary>
    /// Keeps at most one decimal, so 42.78 becomes "42.8" and 34 stays "34". The invariant culture
    /// matters: a decimal comma would split one SVG number into two.
    /// </summary>
    private static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
