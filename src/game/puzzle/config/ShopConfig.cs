namespace Tovik;

/// <summary>The shop's items: themes, backgrounds, island grounds, pipe-line skins and fountains.</summary>
public sealed class ShopConfig
{
    private const int AllThemesVersion = 2;
    private const int FirstThemes = 5;

    public List<ThemeConfig> listThemeConfigs = new();
    public List<BackgroundConfig> listBGConfig = new();
    public List<string> listTerrainIsLand1 = new();
    public List<string> listTerrainIsLand2 = new();
    public List<WaterLineConfig> listWaterLine = new();
    public string itemShopObj = "";
    public List<FountainConfig> listFountain = new();

    /// <summary>Themes offered: all of them with version 2, else the first five.</summary>
    public int ThemeCount(int themeVer) => themeVer == AllThemesVersion ? listThemeConfigs.Count : FirstThemes;
}
