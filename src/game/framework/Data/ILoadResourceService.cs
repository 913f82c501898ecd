using Vexa.Engine;

namespace Tovik;

/// <summary>Loads a picture from the packaged content by its path.</summary>
public interface ILoadResourceService
{
    Sprite? LoadTexture2D(string path);
}
