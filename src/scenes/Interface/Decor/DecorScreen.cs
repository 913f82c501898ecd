using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>Builds the room decoration under the hub: its own canvas holding the controller (whose rooms come from the designer's records) and the popup over them.</summary>
public static class DecorScreen
{
    /// <summary>Builds the decoration from the configuration; a bad room stops the start with its file and line.</summary>
    public static DecorController Build(EventController hub) => Build(hub, DecorRooms.Load(ConfigFiles.Current));

    public static DecorController Build(EventController hub, DecorRooms rooms)
    {
        // The controller stands one level down, inside the canvas, where the hub still finds it.
        var screen = new SceneObject("Decor Screen", hub.Transform, rect: true);
        screen.AddComponent<Canvas>().SortOrder = DecorLook.SortOrder;

        // A canvas covers the screen by itself only at the root of the scene; under the hub it is given the screen's size.
        var rect = (RectTransform)screen.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(Screen.Width, Screen.Height);
        rect.AnchoredPosition = Vector2.Zero;
        var decor = rect.Fill(nameof(DecorController)).SceneObject.AddComponent<DecorController>();
        decor.listRoom = rooms.rooms.Select(DecorRoomView.Template).ToList();
        decor.popupDecor = PopupDecorView.Build(rect, rooms.optionButtons);
        return decor;
    }
}
