using Vexa.Engine;

namespace Vexa.Desktop.Drawing;

/// <summary>One layer of drawing (the world, then the interface) that reads the scene tree each frame.</summary>
public interface IDrawPass
{
    void Draw(Runtime runtime, DrawContext context);
}
