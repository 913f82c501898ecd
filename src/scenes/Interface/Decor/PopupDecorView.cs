using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using static Vexa.Scenes.Interface.Decor.DecorWidgets;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>The decoration screen over its room: the way out, the room's name and the cash at the top, the option panel at the bottom, and the out-of-cash, room-complete and coming-soon panels.</summary>
internal static partial class PopupDecorView
{
    private const float OptionWidth = 288f;
    private const float OptionHeight = 270f;
    private const float OptionSpacing = 24f;
    /// <summary>The bottom panel stands clear of the advert banner, which would cover its buttons.</summary>
    private const float BannerLift = AdvertOverlay.BannerHeight;
    private const float OptionRowTop = 1364f - BannerLift;
    private const float IconInset = 26f;
    private const float BadgeSize = 76f;

    public static PopupDecor Build(Transform parent, int optionButtons)
    {
        var root = Stretch(parent, "Popup Decor");
        var top = Stretch(root, "Top");
        var btnClose = Button(top, "Close", DecorLook.Red, 40f, 56f, 128f, 118f, DecorLook.Art("decor/icon-cancel.svg"));
        var roomName = Label(top, "Room Name", "", 190f, 70f, 540f, 90f, DecorLook.TitleSize, DecorLook.Ink);
        Picture(At(top, "Cash Pill", 750f, 72f, 290f, 96f), DecorLook.CashPill);
        Picture(At(top, "Cash Icon", 722f, 64f, 124f, 98f), DecorLook.Art("decor/cash.svg"));
        var cash = Label(top, "Cash", "0", 846f, 76f, 176f, 80f, DecorLook.CashSize, DecorLook.Ink);

        var options = Stretch(root, "Options");
        Picture(At(options, "Card", 40f, 1320f - BannerLift, 1000f, 560f), DecorLook.Card, takesTaps: true);
        var row = AdvertWidgets.Box(options, "Option Row", AdvertWidgets.Top, new Vector2(0f, -OptionRowTop), new Vector2(960f, OptionHeight));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = OptionSpacing;
        layout.ChildAlignment = TextAlignment.MiddleCenter;
        var optionList = Enumerable.Range(0, optionButtons).Select(i => Option(row, i)).ToList();
        var btnCancel = Button(options, "Cancel", DecorLook.Red, 84f, 1686f - BannerLift, 160f, 140f, DecorLook.Art("decor/icon-cancel.svg"));
        Picture(At(options, "Price Pill", 272f, 1694f - BannerLift, 536f, 124f), DecorLook.PricePill);
        var price = Label(options, "Price", "", 300f, 1708f - BannerLift, 380f, 96f, DecorLook.PriceSize, DecorLook.Ink);
        Picture(At(options, "Price Cash", 672f, 1716f - BannerLift, 100f, 80f), DecorLook.Art("decor/cash.svg"));
        var btnConfirm = Button(options, "Confirm", DecorLook.Green, 836f, 1686f - BannerLift, 160f, 140f, DecorLook.Art("decor/icon-confirm.svg"));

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

    /// <summary>One look's button: its face, the look's picture, and the chosen frame with its tick.</summary>
    private static DecorOption Option(RectTransform row, int index)
    {
        var rect = AdvertWidgets.Box(row, "Option " + index, AdvertWidgets.TopLeft, Vector2.Zero, new Vector2(OptionWidth, OptionHeight));

        // The button grows on hover inside its slot, so the row's layout, which reads scales, stays still.
        var body = Stretch(rect, "Button");
        var face = Picture(Stretch(body, "Face"), DecorLook.OptionFace, takesTaps: true);
        var icon = Stretch(body, "Icon");
        icon.Stretch(new Vector4(IconInset, IconInset + 10f, IconInset, IconInset));
        var iconImage = icon.SceneObject.AddComponent<Image>();
        iconImage.PreserveAspect = true;
        iconImage.RaycastTarget = false;
        var chosen = Stretch(body, "Chosen");
        Picture(Stretch(chosen, "Ring"), DecorLook.OptionRing);
        Picture(AdvertWidgets.Box(chosen, "Tick", AdvertWidgets.TopRight, new Vector2(BadgeSize * 0.3f, BadgeSize * 0.3f), new Vector2(BadgeSize, BadgeSize)), DecorLook.Art("decor/check.svg"));
        chosen.SceneObject.SetActive(false);
        var button = body.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return rect.SceneObject.AddComponent(new DecorOption { m_Icon = iconImage, m_Choose = chosen.SceneObject, m_Btn = button });
    }
}
