namespace Vexa.Engine;

/// <summary>Overrides the size that layout groups and fitters see for one element, or leaves it out.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>Width asked for; negative to use the element's own.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>Height asked for; negative to use the element's own.</summary>
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>The least height the element is given; negative for none.</summary>
    public float MinHeight { get; set; } = -1f;

    /// <summary>Leaves the element where it is, outside its group's layout.</summary>
    public bool IgnoreLayout { get; set; }
}
