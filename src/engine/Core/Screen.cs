namespace Vexa.Engine;

/// <summary>The logical screen: always 1080 x 1920 pixels, y up, letterboxed into the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
}
