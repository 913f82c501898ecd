using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Screw.Hud;

/// <summary>The workshop display's own pictures: the wooden tray and wall, the helpers, the extra hole and the open padlock.</summary>
internal static class ScrewHudArt
{
    public static Sprite Tray => Sprite.FromFile("ui/screw/tray.svg", new Vector2(1080f, 320f));

    /// <summary>A helper's coloured picture on its cream button.</summary>
    public static Sprite Helper(string name) => Sprite.FromFile("ui/screw/" + name + ".svg", new Vector2(200f));

    public static Sprite Hole => Sprite.FromFile("ui/screw/hole.svg", new Vector2(128f));

    public static Sprite Planks => Sprite.FromFile("ui/screw/planks.svg", new Vector2(1080f, 1920f));

    public static Sprite OpenPadlock => Sprite.FromFile("ui/screw/padlock-open.svg", new Vector2(128f));
}
