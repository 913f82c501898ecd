using Vexa.Engine;

namespace Tovik;

/// <summary>Shows a material on an object whichever way it draws: a picture takes the material's texture and tint, a mesh the material itself.</summary>
public static class PinBoardLook
{
    public const string PlainShader = "unlit";

    /// <summary>Shows the material on the object's renderer; nothing without either.</summary>
    public static void Show(SceneObject? obj, Material? material)
    {
        if (obj is null || material is null)
        {
            return;
        }

        switch (obj.GetComponent<Renderer>())
        {
            case SpriteRenderer sprite:
                sprite.Material = material;
                if (material.Texture is { } texture)
                {
                    sprite.Sprite = texture;
                }

                sprite.Color = material.Color;
                break;
            case Renderer renderer:
                renderer.Material = material;
                break;
        }
    }

    /// <summary>Tints the object's own material, made its own first so that others sharing it keep their colour.</summary>
    public static void Tint(SceneObject? obj, Color color)
    {
        if (obj?.GetComponent<Renderer>() is not { } renderer)
        {
            return;
        }

        if (renderer is SpriteRenderer sprite)
        {
            sprite.Color = color;
            return;
        }

        renderer.Material = renderer.Material is { } shared ? new Material(shared) { Color = color } : new Material(PlainShader, color);
    }

    /// <summary>Switches the object's renderer on or off.</summary>
    public static void Draw(SceneObject? obj, bool on)
    {
        if (obj?.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = on;
        }
    }

    /// <summary>The colour the object's renderer shows.</summary>
    public static Color ColorOf(SceneObject? obj) => obj?.GetComponent<Renderer>() switch
    {
        SpriteRenderer sprite => sprite.Color,
        Renderer { Material: { } material } => material.Color,
        _ => Color.White,
    };
}
