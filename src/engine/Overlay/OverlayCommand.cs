using System.Numerics;

namespace Vexa.Engine;

/// <summary>What one overlay drawing command paints.</summary>
public enum OverlayCommandKind
{
    /// <summary>A filled rectangle with rounded corners.</summary>
    Fill,

    /// <summary>The outline of a rounded rectangle.</summary>
    Frame,

    /// <summary>One line of text from a baseline point.</summary>
    Text,
}

/// <summary>One thing the overlay paints this frame, in logical pixels from the top left, clipped to a rectangle.</summary>
/// <param name="Layer">0 for the page, higher for windows drawn over it.</param>
/// <param name="Origin">For text: the start of its baseline.</param>
public readonly record struct OverlayCommand(
    OverlayCommandKind Kind,
    Rect Rect,
    Rect Clip,
    Color Color,
    float Radius,
    float LineWidth,
    string? Text,
    float FontSize,
    bool Bold,
    Vector2 Origin,
    int Layer);
