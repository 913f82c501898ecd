namespace Vexa.Engine;

/// <summary>How a size fitter treats one axis.</summary>
public enum FitMode
{
    /// <summary>Leaves the size as it is set.</summary>
    Unconstrained,

    /// <summary>Takes the size the content asks for.</summary>
    PreferredSize,
}

/// <summary>Sizes its rectangle to what its content asks for: a layout group's children, or a text.</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    public void ApplyLayout()
    {
        var rect = (RectTransform)Transform;
        var preferred = LayoutRebuilder.PreferredSize(rect);
        var size = rect.Size;
        if (HorizontalFit == FitMode.PreferredSize)
        {
            size.X = preferred.X;
        }

        if (VerticalFit == FitMode.PreferredSize)
        {
            size.Y = preferred.Y;
        }

        if (size != rect.Size)
        {
            rect.SetSize(size);
        }
    }
}
