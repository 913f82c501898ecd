using Tovik;

namespace Vexa.Tools.Gallery;

/// <summary>The room decoration as the player meets it: each room on opening, and the first room's option panel, out-of-cash and room-complete panels.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for the pointers to grow in and a tried look's shake to end.</summary>
    private const float DecorSeconds = 1.2f;

    /// <summary>The rooms of the designer's list that the gallery walks through, opened one after another.</summary>
    private const int DecorRooms = 3;

    private static void Decoration(List<GalleryShot> shots, int level)
    {
        static DecorController Decor() => Controllers.Get<DecorController>() ?? throw new InvalidOperationException("the scene has no decoration");
        static PopupDecor Popup() => Decor().popupDecor ?? throw new InvalidOperationException("the decoration has no popup");
        void Shot(string name, Action open) =>
            shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false)
            {
                Overlay = new GalleryOverlay(
                    () =>
                    {
                        Decor().Show();
                        open();
                    },
                    DecorSeconds,
                    () => Decor().Hide()),
            });

        // The first pointer is tapped as the player would, which tries its first look on.
        static void TapFirstItem() => Decor().CurrentRoom?.ListCurrentItem.FirstOrDefault()?.pointer?.onMouseDown?.Invoke();

        Shot("decor-room-0", static () => { });
        Shot("decor-options", TapFirstItem);
        Shot("decor-out-of-cash", static () =>
        {
            TapFirstItem();
            Popup().m_PopupOutOfCash?.SetActive(true);
        });
        Shot("decor-room-complete", static () => Popup().m_PopupRoomComplete?.SetActive(true));
        for (var room = 1; room < DecorRooms; room++)
        {
            Shot("decor-room-" + room, static () => Decor().GenerateNextRoom());
        }

        Shot("decor-coming-soon", static () => Popup().ShowComingSoon());
    }
}
