using Raylib_cs;
using Vexa.Desktop.Art;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>The world's one way to a sprite's texture: the shared art cache, at the sprite's natural size.</summary>
internal static class SpriteTextures
{
    /// <summary>The window's art cache; without one (tests of the pass alone) sprites draw as nothing.</summary>
    public static TextureCache? Cache { get; set; }

    public static bool TryGet(Sprite sprite, out Texture2D texture)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y));
        if (Cache?.Get(sprite, width, height) is { } ready)
        {
            texture = ready;
            return true;
        }

        texture = default;
        return false;
    }
}
