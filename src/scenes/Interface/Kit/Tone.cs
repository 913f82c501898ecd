namespace Vexa.Scenes.Interface;

/// <summary>The button colours of the style kit.</summary>
internal enum Tone
{
    Green,
    Blue,
    Yellow,
    Red,
    Cream,
}
