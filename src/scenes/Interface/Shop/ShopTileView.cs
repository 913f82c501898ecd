/*
 * Builds the shop's tiles through a Template whose delegate calls Build for each parent it is
 * given. Build lays out the face, picture, name, cover and frame, then hands the parts that change
 * to an ItemShop component. The picture and name start empty; the tile receives the sprite finder
 * to look up its own icon.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>The shop's item tile: the item's true picture on a cream face with its name, a green frame and tick when chosen, and a dark cover with a padlock until owned.</summary>
/// <remarks>The tab's pager sizes and places each tile; its parts hang from its edges, so they follow.</remarks>
internal static class ShopTileView
{
    private const float NameHeight = 64f;
    private const float PadlockSide = 128f;
    private const float CheckSide = 92f;

    public static Template Template(string name, Func<string, Sprite?> findSprite) => new(name, parent => Build(parent, findSprite));

    private static SceneObject Build(Transform? parent, Func<string, Sprite?> findSprite)
    {
        // Asking for a rect transform is what makes this cast hold.
        var rect = (RectTransform)new SceneObject("Item Shop", parent, rect: true).Transform;
        rect.SizeDelta = new Vector2(446f);
        rect.SceneObject.AddComponent<HitArea>();
        var face = rect.Fill("Face", new Vector4(0f, -8f, 0f, 0f)).Picture(ShopArt.TileFace);
        var picture = rect.Fill("Picture", new Vector4(ShopArt.TileInset, ShopArt.TileInset + NameHeight, ShopArt.TileInset, ShopArt.TileInset));
        var icon = picture.SceneObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = rect.Fill("Name", new Vector4(24f, 6f, 24f, 0f));
        // With its top anchor brought down to the bottom edge, the name becomes a strip 64 high,
        // and the -48 leaves 24 free on either side.
        name.AnchorMax = new Vector2(1f, 0f);
        name.SizeDelta = new Vector2(-48f, NameHeight);
        name.Pivot = new Vector2(0.5f, 0f);
        name.AnchoredPosition = new Vector2(0f, 8f);
        var text = name.Label("", KitLook.BodyInk.At(KitLook.Caption + 4f));

        var cover = rect.Fill("Cover");
        cover.Picture(ShopArt.TileCover);
        // Raised by 32, half the name's height, to centre the padlock on the picture and not on
        // the whole tile.
        cover.Centred("Padlock", new Vector2(0f, NameHeight / 2f), new Vector2(PadlockSide)).Picture(KitLook.Thing("padlock"));

        var selected = rect.Fill("Selected", new Vector4(-6f, -12f, -6f, -6f));
        selected.Picture(ShopArt.TileSelected);
        var check = selected.Fill("Check");
        check.AnchorMin = check.AnchorMax = Vector2.One;
        check.SizeDelta = new Vector2(CheckSide);
        // Sets the tick 27.6 inwards and down from the frame's top right corner.
        check.AnchoredPosition = new Vector2(-CheckSide * 0.3f, -CheckSide * 0.3f);
        check.Picture(ShopArt.Check);

        var tile = rect.SceneObject.AddComponent<ItemShop>();
        tile.m_BtnSelect = rect.SceneObject.AddComponent<Button>();
        tile.m_BtnSelect.TargetGraphic = face;
        tile.m_TxtItemName = text;
        tile.m_ImgIcon = icon;
        tile.m_SelectedObj = selected.SceneObject;
        tile.m_BlockObj = cover.SceneObject;
        tile.m_FindSprite = findSprite;
        // Only the frame is hidden here; the cover stays on, so a new tile looks locked until its
        // state is set.
        selected.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
