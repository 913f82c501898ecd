using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>A board theme: ground, wall, opening and corner materials (by name), line and wall styles, leaves colours.</summary>
public sealed class ThemeConfig : ItemShopConfig
{
    /// <summary>The checkerboard ground, at least two materials.</summary>
    public List<string> listTerrains = new();
    public string wallMat = "";
    public string holeMat = "";
    public string cornerMat = "";
    public int waterLine;
    public int wallType;
    public int wallPipeType;

    [JsonConverter(typeof(HexColorConverter))]
    public Color leaveEffectColorMin = Color.White;

    [JsonConverter(typeof(HexColorConverter))]
    public Color leaveEffectColorMax = Color.White;

    public ThemeConfig() => itemShopType = ItemShopType.Theme;
}
