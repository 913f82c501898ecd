using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>Lays out one tab's pages: tiles two by two by their index, the row of pages as wide as the pages that hold tiles, and a dot per page with the current one long.</summary>
/// <remarks>The shop rebuilds its tiles whenever the A/B versions change, so the layout follows what the pages hold rather than a count fixed at build.</remarks>
internal sealed class ShopPager : Behaviour
{
    /// <summary>The gap between tiles and between the dots.</summary>
    public const float TileGap = 24f;
    private const float DotGap = 14f;

    internal ScrollView m_Scroll = null!;
    internal RectTransform m_Content = null!;
    internal List<Transform> m_Pages = new();
    internal Image[] m_Dots = [];
    internal Vector2 m_PageSize;

    private readonly List<ItemShop> m_Tiles = new();
    private int m_Used = -1;
    private int m_Current = -1;

    /// <summary>The size of one tile, two by two on a page.</summary>
    public Vector2 TileSize => (m_PageSize - new Vector2(3f * TileGap)) / 2f;

    protected override void LateUpdate()
    {
        var used = 0;
        for (var p = 0; p < m_Pages.Count; p++)
        {
            if (PlaceTiles(m_Pages[p]) > 0)
            {
                used = p + 1;
            }
        }

        var pages = Math.Max(1, used);
        if (pages != m_Used)
        {
            m_Used = pages;
            m_Content.SizeDelta = new Vector2(m_PageSize.X * pages, m_PageSize.Y);
            m_Current = -1;
        }

        if (m_Scroll.CurrentPage != m_Current)
        {
            m_Current = m_Scroll.CurrentPage;
            ShowDots(pages, m_Current);
        }
    }

    /// <summary>Puts each live tile of a page in its quarter; answers how many there are.</summary>
    private int PlaceTiles(Transform page)
    {
        m_Tiles.Clear();
        page.SceneObject.GetComponentsInChildren(m_Tiles);
        var size = TileSize;
        var live = 0;
        foreach (var tile in m_Tiles)
        {
            if (tile.SceneObject.IsDestroyed || tile.Transform.Parent != page)
            {
                continue;
            }

            live++;
            var slot = tile.Index % PopupShop.TilesPerPage;
            var rect = (RectTransform)tile.Transform;
            rect.SizeDelta = size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = new Vector2((slot % 2 == 0 ? -1f : 1f) * (size.X + TileGap) / 2f, (slot < 2 ? 1f : -1f) * (size.Y + TileGap) / 2f);
        }

        return live;
    }

    private void ShowDots(int pages, int current)
    {
        var widths = 0f;
        for (var i = 0; i < pages && i < m_Dots.Length; i++)
        {
            widths += ShopArt.Dot(i == current).Size.X + (i > 0 ? DotGap : 0f);
        }

        var x = -widths / 2f;
        for (var i = 0; i < m_Dots.Length; i++)
        {
            var dot = m_Dots[i];
            var shown = pages > 1 && i < pages;
            dot.SceneObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            var sprite = ShopArt.Dot(i == current);
            dot.Sprite = sprite;
            var rect = (RectTransform)dot.Transform;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = sprite.Size;
            rect.AnchoredPosition = new Vector2(x + sprite.Size.X / 2f, 0f);
            x += sprite.Size.X + DotGap;
        }
    }
}
