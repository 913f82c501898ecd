using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>One type style of the kit: size, colour and an optional outline.</summary>
internal readonly record struct TextStyle(float Size, Color Color, Color? Outline = null, float OutlineWidth = 0f)
{
    /// <summary>The same style in another colour.</summary>
    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>The same style at another size.</summary>
    public TextStyle At(float size) => this with { Size = size };
}
