using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The few materials the whole board shares; what differs from tile to tile goes in each renderer's own values, so tiles still draw together.</summary>
public static class BoardMaterials
{
    /// <summary>Where a ground tile's wet spot starts before any water has come: far off the board.</summary>
    public static readonly Vector4 NoWater = new(30f, 30f, 30f, 0f);

    private static readonly Dictionary<Color, Material> s_FountainWater = new();
    private static readonly Lock s_Gate = new();

    /// <summary>Everything solid that keeps its own vertex colours.</summary>
    public static Material Lit { get; } = new("lit") { Name = "board" };

    /// <summary>Water in the channels; each tile sets _MaskPos, _FillAmount and _MainColor of its own.</summary>
    public static Material Water { get; } = MakeWater();

    /// <summary>The ground tiles: green where the water has reached and, while _Version is 1, parched elsewhere.</summary>
    public static Material Ground { get; } = MakeGround();

    /// <summary>The fountain's pool and ripples in a source's colour; one material per colour.</summary>
    public static Material FountainWater(Color color)
    {
        lock (s_Gate)
        {
            if (!s_FountainWater.TryGetValue(color, out var material))
            {
                material = new Material("lit", color) { Name = $"fountain water {color.ToHex()}" };
                s_FountainWater[color] = material;
            }

            return material;
        }
    }

    private static Material MakeWater()
    {
        var material = new Material("water") { Name = "water" };
        material.SetColor("_MainColor", BoardPalette.ClassicWater);
        material.SetFloat("_FillAmount", 0f);
        material.SetVector("_MaskPos", NoWater);
        return material;
    }

    private static Material MakeGround()
    {
        var material = new Material("ground") { Name = "ground" };
        material.SetColor("_DryColor", BoardPalette.Parched);
        material.SetFloat("_FillAmount", 0f);
        material.SetVector("_MaskPos", NoWater);
        material.SetFloat("_Version", 0f);
        return material;
    }
}
