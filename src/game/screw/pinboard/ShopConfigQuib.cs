using Vexa.Engine;

namespace Tovik;

/// <summary>The pin board's skins: the items on sale, their shop pictures, and each entry's pin, board and theme looks.</summary>
public sealed class ShopConfigQuib
{
    public List<ShopItemConfig> items = new();
    public Sprite? ShopUIBtnOff;
    public Sprite? ShopUIBtnOn;
    public List<Sprite> ListOffSprite = new();
    public List<Sprite> ListOnSprite = new();
    public List<Sprite> ListBoardIcon = new();
    public List<Sprite> ListThemeIcon = new();
    public List<Sprite> ListPinIcon = new();
    public List<PlugMat> ListPlugMats = new();

    public List<Material> GetPinMat(int index) => Entry(index).mat;

    public Mesh? GetPinMesh(int index) => Entry(index).mesh;

    public Material? GetBoardMat(int index) => Entry(index).boardMat;

    public Material? GetThemeMat(int index) => Entry(index).themes;

    /// <summary>The entry at the index; an index past the list (an old save, a shorter list) falls back to the first.</summary>
    public PlugMat Entry(int index) =>
        index >= 0 && index < ListPlugMats.Count ? ListPlugMats[index] : ListPlugMats.Count > 0 ? ListPlugMats[0] : s_None;

    private static readonly PlugMat s_None = new();
}
