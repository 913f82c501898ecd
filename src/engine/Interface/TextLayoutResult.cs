using System.Numerics;

namespace Vexa.Engine;

/// <summary>Where a text's lines sit in their rectangle.</summary>
public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>One run to draw: text in one style, or an inline sprite, placed at its left end on the baseline.</summary>
/// <param name="Color">The colour of a colour tag, or null for the text's own colour.</param>
public readonly record struct TextRun(string Text, Vector2 Origin, float Width, float Size, Color? Color, bool Bold, Sprite? Sprite);

/// <summary>A laid-out text: its runs in the rectangle's own space, its size and the font size that fitted.</summary>
public sealed class TextLayoutResult
{
    public List<TextRun> Runs { get; } = new();

    public int LineCount { get; internal set; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; internal set; }

    public float FontSize { get; internal set; }

    /// <summary>Whether the text fits its rectangle at this size.</summary>
    public bool Fits { get; internal set; }
}
