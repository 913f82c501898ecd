/*
 * Builds three rows of unequal height in a box, lets one frame place them, then hides the middle
 * row and enlarges the top one to see which positions change.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface;

/// <summary>The kit's row stack, which keeps a column of rows closed up around the ones that are hidden.</summary>
public sealed class RowStackTests : GameFixture
{
    [Fact]
    public void A_hidden_row_leaves_no_hole_the_rows_above_it_stay_and_a_hovered_button_moves_no_row()
    {
        RectTransform box = null!;
        RectTransform[] rows = null!;
        Build(() =>
        {
            box = (RectTransform)new SceneObject("Box", null, rect: true).Transform;
            box.SizeDelta = new Vector2(600f, 1000f);
            rows = [box.Box("A", 300f, 0f, 600f, 100f), box.Box("B", 300f, 0f, 600f, 200f), box.Box("C", 300f, 0f, 600f, 100f)];
            var stack = box.SceneObject.AddComponent<RowStack>();
            stack.Gap = 50f;
            stack.Top = 20f;
        });
        Frames(1);
        // Each Y is minus the distance from the top to the row's middle: A 20 + 50, B 20 + 100 +
        // 50 + 100, C 20 + 100 + 50 + 200 + 50 + 50.
        Assert.Equal([-70f, -270f, -470f], rows.Select(static r => r.AnchoredPosition.Y));

        rows[1].SceneObject.SetActive(false);
        rows[0].LocalScale = new Vector3(1.04f);
        Frames(1);
        Assert.Equal(-70f, rows[0].AnchoredPosition.Y);
        // C closes up to 20 + 100 + 50 + 50 = 220; counting A at its scaled height of 104 would
        // give 224.
        Assert.Equal(-220f, rows[2].AnchoredPosition.Y);
    }
}
