/*
 * Stacks children along the axis that IsVertical selects, which the two sealed classes at the end
 * supply. PreferredSize adds up the children's scaled sizes along that axis and takes the largest
 * across it. ApplyLayout aligns a block of that size and then moves a cursor through the children,
 * so both must count scale and spacing alike.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Places children in one row or one column, in child order, with spacing between them.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stretches each child across the group's other axis.</summary>
    public bool ChildControlsCrossSize { get; set; }

    protected abstract bool IsVertical { get; }

    public override Vector2 PreferredSize
    {
        get
        {
            var along = 0f;
            var across = 0f;
            var children = LayoutRebuilder.LaidOutChildren(Transform);
            foreach (var child in children)
            {
                var size = Scaled(child, LayoutRebuilder.PreferredSize(child));
                along += IsVertical ? size.Y : size.X;
                across = MathF.Max(across, IsVertical ? size.X : size.Y);
            }

            // Three children have two gaps; the lower bound keeps an empty group from counting
            // minus one.
            along += Spacing * Math.Max(0, children.Count - 1);
            var pad = new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W);
            return (IsVertical ? new Vector2(across, along) : new Vector2(along, across)) + pad;
        }
    }

    public override void ApplyLayout()
    {
        var children = LayoutRebuilder.LaidOutChildren(Transform);
        var inner = Inner();
        // Only the children and their gaps are aligned, so the padding that PreferredSize added
        // comes off again.
        var block = PreferredSize - new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W);
        var corner = BlockTopLeft(block);
        var cursor = 0f;
        foreach (var child in children)
        {
            var size = LayoutRebuilder.PreferredSize(child);
            if (ChildControlsCrossSize)
            {
                size = IsVertical ? size with { X = inner.Width } : size with { Y = inner.Height };
            }

            var scaled = Scaled(child, size);
            Vector2 topLeft;
            if (IsVertical)
            {
                // The remainder of the alignment by 3 sets how much of the free width goes to the
                // left: a child 100 wide in a block of 200 moves by 50 when it is 1.
                var x = ChildControlsCrossSize ? inner.XMin : corner.X + (block.X - scaled.X) * ((int)ChildAlignment % 3) * 0.5f;
                topLeft = new Vector2(x, corner.Y - cursor);
                cursor += scaled.Y + Spacing;
            }
            else
            {
                // Here the quotient by 3 sets the share of free height, subtracted because the
                // corner is at the top and y points up.
                var y = ChildControlsCrossSize ? inner.YMax : corner.Y - (block.Y - scaled.Y) * ((int)ChildAlignment / 3) * 0.5f;
                topLeft = new Vector2(corner.X + cursor, y);
                cursor += scaled.X + Spacing;
            }

            // The child receives its unscaled size, while the cursor moved on by the scaled one.
            Place(child, topLeft, size);
        }
    }

    /// <summary>
    /// The room a child takes up on screen: 100 wide at scale 0.5 uses 50 of the row.
    /// </summary>
    private static Vector2 Scaled(RectTransform child, Vector2 size) => size * new Vector2(child.LocalScale.X, child.LocalScale.Y);
}

/// <summary>Places children left to right in one row.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool IsVertical => false;
}

/// <summary>Places children top to bottom in one column.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool IsVertical => true;
}
