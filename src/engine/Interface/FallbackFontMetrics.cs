namespace Vexa.Engine;

/// <summary>A deterministic stand-in for the interface font in headless runs: a few width classes close to the real face.</summary>
public sealed class FallbackFontMetrics : IFontMetrics
{
    private const float SpaceWidth = 0.26f;
    private const float NarrowWidth = 0.3f;
    private const float WideWidth = 0.9f;
    private const float CapitalWidth = 0.68f;
    private const float LetterWidth = 0.58f;
    private const float BoldWidening = 1.05f;

    public static FallbackFontMetrics Instance { get; } = new();

    public float Ascent => 1.07f;

    public float Descent => 0.29f;

    public float LineHeight => 1.36f;

    /// <summary>The width of one character at size 1.</summary>
    public static float Width(char c) => c switch
    {
        ' ' => SpaceWidth,
        'i' or 'l' or 'j' or '1' or '.' or ',' or '!' or '\'' or ':' or ';' or '|' or 'I' => NarrowWidth,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => WideWidth,
        >= 'A' and <= 'Z' => CapitalWidth,
        _ => LetterWidth,
    };

    public float Measure(string text, float size, bool bold)
    {
        var sum = 0f;
        foreach (var c in text)
        {
            sum += Width(c);
        }

        return sum * size * (bold ? BoldWidening : 1f);
    }
}
