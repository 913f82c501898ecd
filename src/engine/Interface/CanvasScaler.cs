using System.Numerics;

namespace Vexa.Engine;

/// <summary>The size a canvas was laid out for and how it meets the logical screen; the banner sizing reads it.</summary>
/// <remarks>The logical screen is always the reference size, so the factor stays one; the window's letterbox does the rest.</remarks>
public sealed class CanvasScaler : Behaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.Width, Screen.Height);

    /// <summary>0 fits the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Logical pixels per layout pixel.</summary>
    public float ScaleFactor
    {
        get
        {
            var byWidth = Screen.Width / ReferenceResolution.X;
            var byHeight = Screen.Height / ReferenceResolution.Y;
            return MathF.Pow(byWidth, 1f - MatchWidthOrHeight) * MathF.Pow(byHeight, MatchWidthOrHeight);
        }
    }
}
