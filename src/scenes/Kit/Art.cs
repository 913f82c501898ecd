using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes;

/// <summary>The pictures under content/art that scenes place, each at its natural size.</summary>
internal static class Art
{
    public static readonly Sprite Garden = Sprite.FromFile("backgrounds/garden.svg", new Vector2(1080, 1920));
    public static readonly Sprite Logo = Sprite.FromFile("ui/logo.svg", new Vector2(460, 192));
}
