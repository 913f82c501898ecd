using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Writes the screw pieces' SVG: numbers in the invariant culture, a document of a given size, and world sprites keyed by their content.</summary>
internal static class ScrewSvg
{
    /// <summary>A number as SVG wants it: a point for decimals, two places at most.</summary>
    public static string N(float value) => MathF.Round(value, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>An SVG document of this many logical pixels with its own definitions and body.</summary>
    public static string Document(float width, float height, string defs, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{N(width)}\" height=\"{N(height)}\" viewBox=\"0 0 {N(width)} {N(height)}\"><defs>{defs}</defs>{body}</svg>";

    /// <summary>A world sprite of this SVG: its key names the art and a digest of its text, so two different pictures never share a cache entry.</summary>
    public static Sprite WorldSprite(string name, string svg, Vector2 size, float pixelsPerUnit, Vector2 pivot) =>
        Sprite.FromSvg($"screw:{name}:{Digest(svg)}", svg, size).Placed(pivot, pixelsPerUnit);

    /// <summary>A short, stable digest of a text.</summary>
    public static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    /// <summary>A soft blur filter of this spread in pixels.</summary>
    public static string Blur(string id, float spread) =>
        $"<filter id=\"{id}\" x=\"-50%\" y=\"-50%\" width=\"200%\" height=\"200%\"><feGaussianBlur stdDeviation=\"{N(spread)}\"/></filter>";

    /// <summary>A top-to-bottom gradient from one colour to another.</summary>
    public static string Vertical(string id, string top, string bottom) =>
        $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>";

    /// <summary>A diagonal gradient, lit from the upper left.</summary>
    public static string Diagonal(string id, string light, string dark) =>
        $"<linearGradient id=\"{id}\" x1=\"0.2\" y1=\"0\" x2=\"0.8\" y2=\"1\"><stop offset=\"0\" stop-color=\"{light}\"/><stop offset=\"1\" stop-color=\"{dark}\"/></linearGradient>";
}
