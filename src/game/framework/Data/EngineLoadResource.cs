using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>Loads a picture from the packaged art by its path.</summary>
public sealed class EngineLoadResource : ILoadResourceService
{
    public Sprite? LoadTexture2D(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var file = Path.Combine(AppInfo.ContentPath, "art", path);
        return File.Exists(file) ? Sprite.FromFile(path, SvgSize.Of(File.ReadAllText(file))) : null;
    }
}
