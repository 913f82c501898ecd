namespace Vexa.Engine;

/// <summary>Anything whose opacity a fade can drive: images, texts, canvas groups, sprites.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}

/// <summary>Anything whose colour a tween can drive.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
