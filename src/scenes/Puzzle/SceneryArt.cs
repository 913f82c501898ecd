using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>The designer's sprites of the scenery by their paths under content/art, each read once.</summary>
internal static class SceneryArt
{
    private static readonly Dictionary<string, Sprite?> s_Found = new(StringComparer.Ordinal);
    private static readonly Lock s_Gate = new();

    /// <summary>The sprite at this path at its own size, or null for an empty path or a missing file.</summary>
    public static Sprite? Find(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        lock (s_Gate)
        {
            if (!s_Found.TryGetValue(path, out var sprite))
            {
                sprite = new _TovikModules.EngineLoadResource().LoadTexture2D(path);
                if (sprite is null)
                {
                    Log.Warning($"No scenery art at {path}");
                }

                s_Found[path] = sprite;
            }

            return sprite;
        }
    }
}
