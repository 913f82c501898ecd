namespace Tovik;

/// <summary>The shop's items: themes, backgrounds, island grounds, pipe-line skins and fountains.</summary>
public sealed class ShopConfig
{
    private const int AllThemesVersion = 2;
    private const int FirstThemes = 5;
    private const int FirstBackgrounds = 4;
    private const int GroundMaterials = 2;

    public List<ThemeConfig> listThemeConfigs = new();
    public List<BackgroundConfig> listBGConfig = new();
    public List<string> listTerrainIsLand1 = new();
    public List<string> listTerrainIsLand2 = new();
    public List<WaterLineConfig> listWaterLine = new();
    public string itemShopObj = "";
    public List<FountainConfig> listFountain = new();

    /// <summary>Themes offered: all of them with version 2, else the first five.</summary>
    public int ThemeCount(int themeVer) => themeVer == AllThemesVersion ? listThemeConfigs.Count : FirstThemes;

    /// <summary>Checks that the shop can fill its first pages and that every theme has its checkerboard ground.</summary>
    public void Check(string origin)
    {
        GameConfig.Require(listThemeConfigs.Count >= FirstThemes, origin, $"shopConfig.listThemeConfigs needs {FirstThemes} themes");
        GameConfig.Require(listBGConfig.Count >= FirstBackgrounds, origin, $"shopConfig.listBGConfig needs {FirstBackgrounds} backgrounds");
        GameConfig.Require(listWaterLine.Count > 0, origin, "shopConfig.listWaterLine needs a pipe-line skin");
        GameConfig.Require(listFountain.Count > 0, origin, "shopConfig.listFountain needs a fountain");
        foreach (var theme in listThemeConfigs)
        {
            GameConfig.Require(theme.listTerrains.Count >= GroundMaterials, origin, $"theme \"{theme.name}\" needs two ground materials in listTerrains");
        }
    }
}
