using SkiaSharp;

namespace Vexa.Desktop.Art;

/// <summary>The one interface face, OpenSans ExtraBold, embedded in the program as "ui.ttf".</summary>
internal static class InterfaceFont
{
    private const string ResourceName = "ui.ttf";

    private static readonly Lazy<SKTypeface> s_Face = new(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SKTypeface Face => s_Face.Value;

    /// <summary>A font of the face at a size in pixels, set up the same way for measuring and for drawing.</summary>
    public static SKFont Create(float pixels, bool bold) => new(Face, pixels)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Embolden = bold,
    };

    private static SKTypeface Load()
    {
        using var stream = typeof(InterfaceFont).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The program carries no {ResourceName}");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return SKTypeface.FromData(SKData.CreateCopy(bytes));
    }
}
