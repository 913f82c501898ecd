using System.Globalization;
using System.Numerics;
using System.Text;
using Tovik;

namespace Vexa.Scenes.Board;

/// <summary>The cells of light: each seed's share of the picture, the nearest of the seeds and their copies about it.</summary>
public static partial class WaterTextures
{
    /// <summary>Light where the cells meet: a white ground with each cell's middle laid over it in grey, then black.</summary>
    private static void Cells(StringBuilder svg, int count, int seed)
    {
        var random = new RandomPro(seed);
        var seeds = Enumerable.Range(0, count).Select(_ => new Vector2(random.Range(0f, 1f), random.Range(0f, 1f))).ToList();
        var copies = Wrapped(seeds);
        svg.Append("<rect width='1' height='1' fill='#fff'/>");
        foreach (var (share, color) in new[] { (CellFringe, "#7a7a7a"), (CellCore, "#000") })
        {
            foreach (var site in copies)
            {
                var cell = Cell(site, copies);
                var middle = cell.Aggregate(Vector2.Zero, (s, p) => s + p) / cell.Count;
                svg.Append(CultureInfo.InvariantCulture, $"<polygon fill='{color}' stroke='{color}' stroke-width='0.03' stroke-linejoin='round' points='");
                foreach (var p in cell)
                {
                    var q = middle + (p - middle) * share;
                    svg.Append(CultureInfo.InvariantCulture, $"{q.X:0.####},{q.Y:0.####} ");
                }

                svg.Append("'/>");
            }
        }
    }

    private static List<Vector2> Wrapped(List<Vector2> seeds) => seeds.SelectMany(Around).ToList();

    /// <summary>The cell of one site among all: a square about it cut by the half-way line to every other site.</summary>
    private static List<Vector2> Cell(Vector2 site, List<Vector2> sites)
    {
        var polygon = new List<Vector2> { site + new Vector2(-1, -1), site + new Vector2(1, -1), site + new Vector2(1, 1), site + new Vector2(-1, 1) };
        foreach (var other in sites)
        {
            if (other == site || Vector2.DistanceSquared(other, site) > 1f)
            {
                continue;
            }

            var normal = other - site;
            var middle = (other + site) * 0.5f;
            polygon = Clip(polygon, normal, Vector2.Dot(normal, middle));
        }

        return polygon;
    }

    /// <summary>Keeps the part of a convex polygon where dot(p, normal) is at most the limit.</summary>
    private static List<Vector2> Clip(List<Vector2> polygon, Vector2 normal, float limit)
    {
        var kept = new List<Vector2>(polygon.Count + 1);
        for (var i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            var da = Vector2.Dot(a, normal) - limit;
            var db = Vector2.Dot(b, normal) - limit;
            if (da <= 0f)
            {
                kept.Add(a);
            }

            if (da * db < 0f)
            {
                kept.Add(a + (b - a) * (da / (da - db)));
            }
        }

        return kept;
    }
}
