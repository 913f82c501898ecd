using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>The decoration screen over its room: the way out, the room's name and the cash at the top, the option panel at the bottom, and the out-of-cash, room-complete and coming-soon panels.</summary>
internal static partial class PopupDecorView
{
    private const float OptionWidth = 288f;
    private const float OptionHeight = 270f;
    private const float OptionSpacing = 24f;
    private const float IconInset = 26f;

    /// <summary>The icon keeps clear of the face's lip at the bottom.</summary>
    private const float IconLift = 10f;
    private const float BadgeSize = 76f;

    /// <summary>The bottom panel stands clear of the advert banner, which would cover its buttons.</summary>
    private const float BannerLift = AdvertOverlay.BannerHeight;

    /// <summary>The top row lines up with the heads-up display's: its buttons' centre and the room's name between them.</summary>
    private const float TopRow = 120f;
    private static readonly Vector4 s_RoomName = new(460f, TopRow, 500f, 90f);

    /// <summary>The option panel's card and, from the card's top down, the row of looks and the row of cancel, price and confirm.</summary>
    private static readonly Vector4 s_OptionCard = new(540f, 1600f - BannerLift, 1000f, 560f);
    private const float OptionRowTop = 44f;
    private const float ActionRow = 428f;
    private static readonly Vector2 s_ActionButton = new(128f, 100f);
    private const float ActionButtonX = 124f;
    private static readonly Vector2 s_PricePill = new(520f, 92f);
    private static readonly Vector4 s_PriceText = new(28f, 0f, 140f, 0f);
    private static readonly Vector3 s_PriceCash = new(440f, 44f, 100f);

    public static PopupDecor Build(RectTransform parent, int optionButtons)
    {
        var root = parent.Fill("Popup Decor");
        var top = root.Fill("Top");
        var btnClose = top.IconButton("Close", "close", Tone.Red, 100f, TopRow);
        var roomName = top.Box("Room Name", s_RoomName.X, s_RoomName.Y, s_RoomName.Z, s_RoomName.W).Label("", KitLook.HeadingInk);
        var (_, _, cash) = top.Counter("Cash", "cash", InterfaceView.CounterX, InterfaceView.CounterY);

        var options = root.Fill("Options");
        var card = options.Box("Card", s_OptionCard.X, s_OptionCard.Y, s_OptionCard.Z, s_OptionCard.W);
        card.Picture(KitLook.Card, takesTaps: true);
        var row = card.Anchored("Option Row", Widgets.Top, new Vector2(0f, -OptionRowTop), new Vector2(s_OptionCard.Z - 40f, OptionHeight));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = OptionSpacing;
        layout.ChildAlignment = TextAlignment.MiddleCenter;
        var optionList = Enumerable.Range(0, optionButtons).Select(i => Option(row, i)).ToList();
        var btnCancel = card.Box("Cancel", ActionButtonX, ActionRow, s_ActionButton.X, s_ActionButton.Y).GlyphFace("close", Tone.Red);
        var pill = card.Pill("Price Pill", s_OptionCard.Z / 2f, ActionRow, s_PricePill.X, s_PricePill.Y);
        var price = pill.Fill("Price", s_PriceText).Label("", KitLook.LabelInk);
        pill.Box("Price Cash", s_PriceCash.X, s_PriceCash.Y, s_PriceCash.Z, s_PriceCash.Z).Picture(KitLook.Thing("cash"));
        var btnConfirm = card.Box("Confirm", s_OptionCard.Z - ActionButtonX, ActionRow, s_ActionButton.X, s_ActionButton.Y).GlyphFace("check", Tone.Green);

        var comingSoon = ComingSoon(root);
        var (outOfCash, btnPlayLevel, btnCloseOutOfCash) = OutOfCash(root);
        var (roomComplete, btnNextRoom) = RoomComplete(root);

        return root.SceneObject.AddComponent(new PopupDecor
        {
            m_BtnCancel = btnCancel,
            m_BtnConfirm = btnConfirm,
            m_BtnClose = btnClose,
            m_BtnPlayLevel = btnPlayLevel,
            m_BtnCloseOutOfCash = btnCloseOutOfCash,
            m_BtnNextRoom = btnNextRoom,
            m_ListDecorUI = optionList,
            m_OptionLayout = layout,
            m_OptionObj = options.SceneObject,
            m_PopupOutOfCash = outOfCash,
            m_PopupRoomComplete = roomComplete,
            m_ComingSoon = comingSoon,
            m_RoomName = roomName,
            m_CashTxt = cash,
            m_PriceTxt = price,
        });
    }

    /// <summary>One look's button: its face, the look's picture, and the chosen ring with its tick.</summary>
    private static DecorOption Option(RectTransform row, int index)
    {
        var rect = row.Anchored("Option " + index, Widgets.TopLeft, Vector2.Zero, new Vector2(OptionWidth, OptionHeight));

        // The button grows on hover inside its slot, so the row's layout, which reads scales, stays still.
        var body = rect.Fill("Button");
        var face = body.Fill("Face").Picture(DecorLook.OptionFace, takesTaps: true);
        var icon = body.Fill("Icon", new Vector4(IconInset, IconInset + IconLift, IconInset, IconInset)).SceneObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var chosen = body.Fill("Chosen");
        chosen.Fill("Ring").Picture(DecorLook.OptionRing);
        chosen.Anchored("Tick", Widgets.TopRight, new Vector2(BadgeSize * 0.3f), new Vector2(BadgeSize)).CheckBadge();
        chosen.SceneObject.SetActive(false);
        var button = body.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return rect.SceneObject.AddComponent(new DecorOption { m_Icon = icon, m_Choose = chosen.SceneObject, m_Btn = button });
    }
}
