using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The trees' materials: one per colour a target can want, each shared by every tree that wants it.</summary>
/// <remarks>The tree shader reads how far a tree has grown from its size, so it is told the target's dry and grown sizes.</remarks>
public static class TreeMaterials
{
    public const string Shader = "tree";

    /// <summary>How much deeper the underside of a solid colour is than its top.</summary>
    private const float SolidUnderside = 0.8f;

    private static readonly Dictionary<string, Material> s_Made = new(StringComparer.Ordinal);
    private static readonly Lock s_Gate = new();

    /// <summary>A tree wearing one colour, a little deeper underneath.</summary>
    public static Material Solid(string name, Color blossom) => Made(name, blossom, Deeper(blossom), gray: false);

    /// <summary>A tree whose colour runs from one tone underneath to another on top.</summary>
    public static Material Gradient(string name, Color top, Color underside) => Made(name, top, underside, gray: false);

    /// <summary>A tree, or a trunk, in greys.</summary>
    public static Material Gray(string name, Color blossom) => Made(name, blossom, Deeper(blossom), gray: true);

    private static Color Deeper(Color c) => new(c.R * SolidUnderside, c.G * SolidUnderside, c.B * SolidUnderside);

    private static Material Made(string name, Color top, Color underside, bool gray)
    {
        lock (s_Gate)
        {
            if (!s_Made.TryGetValue(name, out var material))
            {
                material = new Material(Shader) { Name = name };
                material.SetColor("_Blossom", top);
                material.SetColor("_BlossomLow", underside);
                material.SetFloat("_Gray", gray ? 1f : 0f);
                material.SetFloat("_DryScale", GridTargetComponent.SMALL_SCALE);
                material.SetFloat("_GrownScale", GridTargetComponent.LARGE_SCALE);
                s_Made[name] = material;
            }

            return material;
        }
    }
}
