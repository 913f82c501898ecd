using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The designer's water colours, target materials (by name) and water presets.</summary>
public sealed class ColorConfig
{
    private const int GradientVersion = 3;
    private const int SolidVersion = 2;

    // Colour indices run 1 to 7 (three primaries and their mixes); classic colours 0 to 11.
    private const int WaterColors = 7;
    private const int ClassicColors = 12;

    /// <summary>Water of colour index 1, 2, ... (mixes included).</summary>
    [JsonProperty(ItemConverterType = typeof(HexColorConverter))]
    public Color[] waterColor = [];

    /// <summary>Water of single-colour levels while <see cref="Game.colorVersion"/> is below 2.</summary>
    [JsonConverter(typeof(HexColorConverter))]
    public Color targetColorDefault = Color.White;
    public string[] targetMats = [];
    public string[] targetGradientMats = [];
    public string targetDefaultMat = "";

    /// <summary>Water of single-colour levels by <see cref="Game.classicColor"/>.</summary>
    [JsonProperty(ItemConverterType = typeof(HexColorConverter))]
    public Color[] colorBSP = [];
    public string[] matBSP = [];
    public string[] matBSPGradient = [];
    public string treeGrayMat = "";
    public string trunkGrayMat = "";
    public string targetDefaultMatNew = "";
    public List<WaterEffectData> listWaterEffectConfig = new();

    public Color GetWaterColor(int color) => waterColor[Math.Clamp(color - 1, 0, waterColor.Length - 1)];

    public Color GetWaterClassicColor(int colorVersion, int color) =>
        colorVersion < SolidVersion ? targetColorDefault : colorBSP[color];

    public string GetTargetMat(int colorVersion, int color)
    {
        var i = Math.Clamp(color - 1, 0, targetMats.Length - 1);
        return colorVersion == GradientVersion ? targetGradientMats[i] : targetMats[i];
    }

    public string GetTargetClassicMat(int colorVersion, int color) => colorVersion switch
    {
        GradientVersion => matBSPGradient[color],
        SolidVersion => matBSP[color],
        _ => targetDefaultMat,
    };

    /// <summary>The water preset of a <see cref="Game.waterEffectVersion"/>: entry version − 1, clamped to the list.</summary>
    public WaterEffectData GetWaterEffect(int waterEffectVersion) =>
        listWaterEffectConfig[Math.Clamp(waterEffectVersion - 1, 0, listWaterEffectConfig.Count - 1)];

    /// <summary>Checks that every colour index and classic colour that a level can use has its entry.</summary>
    public void Check(string origin)
    {
        void AtLeast(int count, int needed, string field) =>
            GameConfig.Require(count >= needed, origin, $"colorConfig.{field} needs {needed} entries, it has {count}");

        AtLeast(waterColor.Length, WaterColors, nameof(waterColor));
        AtLeast(targetMats.Length, WaterColors, nameof(targetMats));
        AtLeast(targetGradientMats.Length, WaterColors, nameof(targetGradientMats));
        AtLeast(colorBSP.Length, ClassicColors, nameof(colorBSP));
        AtLeast(matBSP.Length, ClassicColors, nameof(matBSP));
        AtLeast(matBSPGradient.Length, ClassicColors, nameof(matBSPGradient));
        AtLeast(listWaterEffectConfig.Count, 1, nameof(listWaterEffectConfig));
    }
}
