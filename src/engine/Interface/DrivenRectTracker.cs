namespace Vexa.Engine;

/// <summary>Marks the rectangles whose scale a layout component owns, and lets them go again.</summary>
public sealed class DrivenRectTracker
{
    private readonly List<RectTransform> m_Driven = new();

    public IReadOnlyList<RectTransform> Driven => m_Driven;

    public void AddScale(RectTransform rect)
    {
        rect.IsScaleDriven = true;
        m_Driven.Add(rect);
    }

    public void Clear()
    {
        foreach (var rect in m_Driven)
        {
            rect.IsScaleDriven = false;
        }

        m_Driven.Clear();
    }
}
