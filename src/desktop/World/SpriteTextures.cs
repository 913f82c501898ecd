using Raylib_cs;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>The world's one way to a sprite's texture; until the art cache is in, no sprite has one and sprites draw as nothing.</summary>
internal static class SpriteTextures
{
    public static bool TryGet(Sprite sprite, out Texture2D texture)
    {
        _ = sprite;
        texture = default;
        return false;
    }
}
