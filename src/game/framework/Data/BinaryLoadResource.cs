/*
 * Turns a path under the content folder into a sprite, giving null for an empty path, a missing
 * file or content without an svg tag.
 */
using System.Text;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>Loads a packaged file's bytes and decodes them as a picture.</summary>
public sealed class BinaryLoadResource : ILoadResourceService
{
    public Sprite? LoadTexture2D(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var file = Path.Combine(AppInfo.ContentPath, path);
        if (!File.Exists(file))
        {
            return null;
        }

        var text = Encoding.UTF8.GetString(File.ReadAllBytes(file));
        // The text itself decides, not the file extension.
        return text.Contains("<svg", StringComparison.Ordinal) ? Sprite.FromSvg(path, text, SvgSize.Of(text)) : null;
    }
}
