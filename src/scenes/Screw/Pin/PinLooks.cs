using Vexa.Engine;

namespace Vexa.Scenes.Screw.Pin;

/// <summary>The pin level's looks: glossy toy colours for the pins and the soft sky behind them.</summary>
internal static class PinLooks
{
    public const string GlossyShader = "glossy";

    /// <summary>The backdrop the pin camera clears to.</summary>
    public static readonly Color Backdrop = Color.FromHex("#DCEBF5");

    /// <summary>Cherry, tangerine, sunflower, apple, sky, grape and bubblegum.</summary>
    private static readonly string[] s_Toys = ["#F0524F", "#FF9636", "#FFCE2E", "#4CC76A", "#3E9BF2", "#8F68E8", "#F56FB4"];

    public static Material[] PinMaterials { get; } = s_Toys.Select(hex => new Material(GlossyShader, Color.FromHex(hex)) { Name = "pin " + hex }).ToArray();
}
