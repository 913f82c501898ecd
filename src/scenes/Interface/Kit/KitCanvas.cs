using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>An interface canvas over the whole logical screen, with its scaler, from which screens and dialogs are made.</summary>
internal sealed class KitCanvas
{
    private KitCanvas(RectTransform root, Canvas canvas, CanvasScaler scaler)
    {
        Root = root;
        Canvas = canvas;
        Scaler = scaler;
    }

    public RectTransform Root { get; }

    public Canvas Canvas { get; }

    public CanvasScaler Scaler { get; }

    public static KitCanvas Create(string name, int sortOrder)
    {
        var obj = new SceneObject(name, null, rect: true);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        var scaler = obj.AddComponent<CanvasScaler>();
        return new KitCanvas((RectTransform)obj.Transform, canvas, scaler);
    }

    /// <summary>A popup card with a title band, over a dimmer; it starts hidden.</summary>
    public KitDialog Dialog(string title, float width = KitDialog.DefaultWidth, float height = KitDialog.DefaultHeight) =>
        new(Root, title, width, height);
}
