using System.Globalization;
using System.Numerics;
using System.Text;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The water's two textures drawn in code, each tiling seamlessly: a pattern of light on the water and a noise that bends it.</summary>
/// <remarks>
/// Both travel to the shader as one picture, the pattern in the left half and the noise in the right, so that a
/// material's one picture carries them. Every shape that crosses a side is drawn again across the opposite one.
/// </remarks>
public static partial class WaterTextures
{
    /// <summary>Pixels along the side of each half.</summary>
    public const int Side = 256;

    /// <summary>The patterns by the names that the water presets give them.</summary>
    public static readonly IReadOnlyList<string> Names = ["water.ripple", "water.flow", "water.glint", "water.noise", "water.swirl"];

    /// <summary>Cells of light: how many, how far each cell's dark middle is drawn in from its edge, and the soft fringe.</summary>
    private const int RippleCells = 9;
    private const int GlintCells = 14;
    private const float CellCore = 0.74f;
    private const float CellFringe = 0.88f;

    /// <summary>Streaks of running water: how many, and their length and width (of the side).</summary>
    private const int Streaks = 26;
    private const float StreakLength = 0.32f;
    private const float StreakWidth = 0.035f;

    /// <summary>Soft blobs of the bending noise: how many, and their size range (of the side).</summary>
    private const int NoiseBlobs = 40;
    private const int SwirlBlobs = 18;

    private static readonly Dictionary<string, Sprite> s_Made = new(StringComparer.Ordinal);
    private static readonly Lock s_Gate = new();

    /// <summary>Whether a pattern of this name can be drawn.</summary>
    public static bool Knows(string name) => Names.Contains(name);

    /// <summary>The picture of one water preset: its pattern beside its noise.</summary>
    public static Sprite Of(WaterEffectData look)
    {
        var key = look.waterTex + "+" + look.distTex;
        lock (s_Gate)
        {
            if (!s_Made.TryGetValue(key, out var sprite))
            {
                var svg = new StringBuilder();
                svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns='http://www.w3.org/2000/svg' width='{Side * 2}' height='{Side}' viewBox='0 0 2 1'>");
                svg.Append("<defs><radialGradient id='w'><stop offset='0' stop-color='#fff' stop-opacity='0.85'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>");
                svg.Append("<radialGradient id='k'><stop offset='0' stop-color='#000' stop-opacity='0.85'/><stop offset='1' stop-color='#000' stop-opacity='0'/></radialGradient>");
                svg.Append("<clipPath id='half0'><rect width='1' height='1'/></clipPath><clipPath id='half1'><rect x='1' width='1' height='1'/></clipPath></defs>");
                Half(svg, look.waterTex, 0);
                Half(svg, look.distTex, 1);
                svg.Append("</svg>");
                sprite = Sprite.FromSvg("water " + key, svg.ToString(), new Vector2(Side * 2, Side));
                s_Made[key] = sprite;
            }

            return sprite;
        }
    }

    private static void Half(StringBuilder svg, string name, int slot)
    {
        // The clip is drawn in the picture's own space, the half's shapes in a space moved over to it.
        svg.Append(CultureInfo.InvariantCulture, $"<g clip-path='url(#half{slot})'><g transform='translate({slot} 0)'>");
        switch (name)
        {
            case "water.ripple":
                Cells(svg, RippleCells, seed: 11);
                break;
            case "water.glint":
                Cells(svg, GlintCells, seed: 23);
                break;
            case "water.flow":
                Flow(svg);
                break;
            case "water.swirl":
                Noise(svg, SwirlBlobs, 0.18f, 0.34f, seed: 5);
                break;
            default:
                Noise(svg, NoiseBlobs, 0.08f, 0.2f, seed: 3);
                break;
        }

        svg.Append("</g></g>");
    }

    /// <summary>Long soft streaks running down the picture on a dark ground.</summary>
    private static void Flow(StringBuilder svg)
    {
        var random = new RandomPro(7);
        svg.Append("<rect width='1' height='1' fill='#000'/>");
        for (var i = 0; i < Streaks; i++)
        {
            var at = new Vector2(random.Range(0f, 1f), random.Range(0f, 1f));
            var length = StreakLength * random.Range(0.5f, 1.2f);
            var width = StreakWidth * random.Range(0.5f, 1.3f);
            foreach (var copy in Around(at))
            {
                svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx='{copy.X:0.####}' cy='{copy.Y:0.####}' rx='{width:0.####}' ry='{length:0.####}' fill='url(#w)'/>");
            }
        }
    }

    /// <summary>Light and dark soft blobs on a middle grey: a smooth noise about one half.</summary>
    private static void Noise(StringBuilder svg, int count, float smallest, float largest, int seed)
    {
        var random = new RandomPro(seed);
        svg.Append("<rect width='1' height='1' fill='#808080'/>");
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(random.Range(0f, 1f), random.Range(0f, 1f));
            var radius = random.Range(smallest, largest);
            var fill = i % 2 == 0 ? "w" : "k";
            foreach (var copy in Around(at))
            {
                svg.Append(CultureInfo.InvariantCulture, $"<circle cx='{copy.X:0.####}' cy='{copy.Y:0.####}' r='{radius:0.####}' fill='url(#{fill})' opacity='0.6'/>");
            }
        }
    }

    /// <summary>A point and its eight copies one side away, so that what crosses a side shows again across the other.</summary>
    private static IEnumerable<Vector2> Around(Vector2 p)
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                yield return p + new Vector2(dx, dy);
            }
        }
    }
}
