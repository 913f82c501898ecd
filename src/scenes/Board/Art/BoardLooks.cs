using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The board's named looks: every ground, wall, hole, corner, pipe-line, root and island material a theme or a pipe style names, each made once and shared.</summary>
/// <remarks>
/// Names read family first: "ground.meadow.light", "island.rock.dark", "wall.stone", "wall.pipe.copper",
/// "corner.post.granite", "line.clay.curve", "root.stone.end". A pipe style's shapes share one material, since its
/// shapes are told apart by their meshes.
/// </remarks>
public static class BoardLooks
{
    private const string Light = "light";
    private const string Dark = "dark";

    /// <summary>How bright each channel looks, as the ground shader weighs them.</summary>
    private const float LumaRed = 0.299f;
    private const float LumaGreen = 0.587f;
    private const float LumaBlue = 0.114f;

    /// <summary>The painted shader: vertices of alpha 1 take _Tint, those of alpha 0 _UnderTint.</summary>
    public const string PaintedShader = "painted";

    private static readonly Dictionary<string, Material> s_Made = new(StringComparer.Ordinal);
    private static readonly Lock s_Gate = new();

    /// <summary>The material a name stands for, or null when no look goes by that name.</summary>
    public static Material? Find(string name)
    {
        if (KeyOf(name) is not { } key)
        {
            return null;
        }

        lock (s_Gate)
        {
            if (!s_Made.TryGetValue(key, out var material))
            {
                material = Make(key);
                s_Made[key] = material;
            }

            return material;
        }
    }

    /// <summary>The look a name stands for, or null: names of one look share a key.</summary>
    private static string? KeyOf(string name) => name.Split('.') switch
    {
        ["ground", var key, Light or Dark] when GroundLooks.ByKey.ContainsKey(key) => name,
        ["island", var key, Light or Dark] when GroundLooks.IslandByKey.ContainsKey(key) => name,
        ["wall", "pipe", var key] when MasonryLooks.Pipes.ContainsKey(key) => name,
        ["wall", var key] when MasonryLooks.Stones.ContainsKey(key) => name,
        ["corner", "post", var key] when MasonryLooks.Stones.ContainsKey(key) => "wall." + key,
        ["line" or "root", var key, var shape] when LineLooks.ByKey.ContainsKey(key) && LineLooks.Shapes.Contains(shape) => "line." + key,
        _ => null,
    };

    private static Material Make(string key) => key.Split('.') switch
    {
        ["ground", var look, var shade] => Ground(key, GroundLooks.ByKey[look], shade == Light),
        ["island", var look, var shade] => Island(key, GroundLooks.IslandByKey[look], shade == Light),
        ["wall", "pipe", var look] => Tinted(key, MasonryLooks.Pipes[look]),
        ["wall", var look] => Tinted(key, MasonryLooks.Stones[look]),
        [_, var look] => Painted(key, LineLooks.RimTint(LineLooks.ByKey[look]), LineLooks.FloorTint(LineLooks.ByKey[look])),
        _ => throw new InvalidOperationException($"no look is made for {key}"),
    };

    /// <summary>A ground face in its theme's colour, parched to its theme's dry colour while dry.</summary>
    private static Material Ground(string name, GroundLooks.Look look, bool light)
    {
        var material = new Material("ground", light ? look.Light : look.Dark) { Name = name };
        // The dark face parches darker by as much, so that a dry board still shows its checkerboard.
        var shade = light ? 1f : Luma(look.Dark) / Luma(look.Light);
        material.SetColor("_DryColor", new Color(look.Parched.R * shade, look.Parched.G * shade, look.Parched.B * shade));
        material.SetFloat("_FillAmount", 0f);
        material.SetVector("_MaskPos", BoardMaterials.NoWater);
        material.SetFloat("_Version", 0f);
        return material;
    }

    private static float Luma(Color c) => (c.R * LumaRed) + (c.G * LumaGreen) + (c.B * LumaBlue);

    /// <summary>A floating tile: its top in the island's colour over its own rock.</summary>
    private static Material Island(string name, GroundLooks.Look look, bool light) =>
        Painted(name, light ? look.Light : look.Dark, Color.White);

    private static Material Tinted(string name, Color color) => new("lit", MasonryLooks.Tint(color)) { Name = name };

    private static Material Painted(string name, Color tint, Color underTint)
    {
        var material = new Material(PaintedShader) { Name = name };
        material.SetColor("_Tint", tint);
        material.SetColor("_UnderTint", underTint);
        material.SetFloat("_FillAmount", 0f);
        material.SetVector("_MaskPos", BoardMaterials.NoWater);
        material.SetFloat("_Version", 0f);
        return material;
    }
}
