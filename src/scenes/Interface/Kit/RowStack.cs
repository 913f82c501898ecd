using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>Stacks the shown children of a box from the top down, a gap apart, so that a hidden row leaves no hole.</summary>
/// <remarks>It moves the rows only, never their scale, so a button growing on hover does not push the rows below it; a row shown or hidden moves only the rows below it, never one under the pointer above.</remarks>
internal sealed class RowStack : Behaviour
{
    private readonly List<RectTransform> m_Shown = new();

    public float Gap { get; set; }

    /// <summary>Room above the first row.</summary>
    public float Top { get; set; }

    protected override void Start() => Stack();

    protected override void LateUpdate() => Stack();

    /// <summary>Places the rows now; the popup calls it as it opens, before its first frame is drawn.</summary>
    public void Stack()
    {
        var box = (RectTransform)Transform;
        m_Shown.Clear();
        for (var i = 0; i < box.ChildCount; i++)
        {
            if (box.GetChild(i) is RectTransform { SceneObject.ActiveSelf: true } row)
            {
                m_Shown.Add(row);
            }
        }

        var top = Top;
        foreach (var row in m_Shown)
        {
            var y = -(top + row.SizeDelta.Y / 2f);
            if (row.AnchoredPosition.Y != y)
            {
                row.AnchoredPosition = row.AnchoredPosition with { Y = y };
            }

            top += row.SizeDelta.Y + Gap;
        }
    }
}
