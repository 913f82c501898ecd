using System.Globalization;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The level picture helper: makes an empty picture of the level card's size and keeps nothing.</summary>
public sealed class SaveImageLevel : _KeshBaseBehaviour
{
    public const int resWidth = 1056;
    public const int resHeight = 1353;

    internal Camera? _camera;

    /// <summary>An empty picture of the card's size.</summary>
    public static Sprite GetImageLevel() =>
        Sprite.FromSvg("level-image", string.Create(CultureInfo.InvariantCulture,
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{resWidth}\" height=\"{resHeight}\"/>"), new Vector2(resWidth, resHeight));
}
