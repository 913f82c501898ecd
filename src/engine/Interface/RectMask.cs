namespace Vexa.Engine;

/// <summary>Clips everything below it to its own rectangle, for scroll views and sliding panels.</summary>
public sealed class RectMask : Behaviour
{
    /// <summary>Extra pixels kept visible around the rectangle (left, bottom, right, top).</summary>
    public System.Numerics.Vector4 Padding { get; set; }

    /// <summary>The clip rectangle on the screen.</summary>
    public InterfaceRect ScreenClip()
    {
        var bounds = ((RectTransform)Transform).ScreenBounds();
        return InterfaceRect.FromMinMax(
            bounds.Min - new System.Numerics.Vector2(Padding.X, Padding.Y),
            bounds.Max + new System.Numerics.Vector2(Padding.Z, Padding.W));
    }
}
