using System.Numerics;

namespace Vexa.Engine;

/// <summary>The overlay's scroll view: moved by the wheel, by dragging its content and by its bar's thumb.</summary>
public static partial class Gui
{
    /// <summary>Logical pixels that one wheel step scrolls.</summary>
    public const float WheelStep = 120f;

    /// <summary>The shortest thumb, as a multiple of the bar's width.</summary>
    private const float MinThumb = 2f;

    /// <summary>Begins a view of <paramref name="view"/>'s area through <paramref name="position"/>; controls until
    /// <see cref="EndScrollView"/> are placed in the view's space. Returns the scroll position after this frame's input.</summary>
    public static Vector2 BeginScrollView(Rect position, Vector2 scroll, Rect view, float barWidth = 0f)
    {
        var overlay = Current;
        var id = overlay.NextId();
        var barId = overlay.NextId();
        var viewport = position with { Width = MathF.Max(0f, position.Width - barWidth) };
        var maxScroll = MathF.Max(0f, view.Height - viewport.Height);
        if (overlay.Wheel != 0f && overlay.IsPointerOver(position))
        {
            scroll.Y -= overlay.Wheel * WheelStep;
            overlay.Wheel = 0f;
        }

        scroll.Y = DragContent(overlay, id, viewport, scroll.Y);
        if (barWidth > 0f && maxScroll > 0f)
        {
            scroll.Y = Bar(overlay, barId, new Rect(position.XMax - barWidth, position.Y, barWidth, position.Height), viewport.Height,
                view.Height, Math.Clamp(scroll.Y, 0f, maxScroll));
        }

        scroll.Y = Math.Clamp(scroll.Y, 0f, maxScroll);
        scroll.X = 0f;
        overlay.SeeControl(id);
        overlay.SeeControl(barId);
        overlay.Cover(position);
        var origin = overlay.ToScreen(position).Position - view.Position - scroll;
        overlay.PushSpace(overlay.ToScreen(viewport), origin);
        return scroll;
    }

    public static void EndScrollView() => Current.PopSpace();

    /// <summary>A press on the content that moves past the drag distance takes the press from the control under it and scrolls.</summary>
    private static float DragContent(Overlay overlay, int id, Rect viewport, float scrollY)
    {
        if (overlay.Pressed && overlay.IsPointerOver(viewport))
        {
            overlay.DragCandidate = id;
            overlay.DragFrom = overlay.Pointer;
        }

        if (overlay.DragCandidate != id)
        {
            return scrollY;
        }

        if (!overlay.Held)
        {
            overlay.DragCandidate = 0;
            return scrollY;
        }

        if (overlay.HotControl != id && Vector2.Distance(overlay.Pointer, overlay.DragFrom) >= PointerRouter.DragThreshold)
        {
            overlay.HotControl = id;
            return scrollY - (overlay.Pointer.Y - overlay.DragFrom.Y);
        }

        return overlay.HotControl == id ? scrollY - overlay.PointerDelta.Y : scrollY;
    }

    private static float Bar(Overlay overlay, int id, Rect track, float visible, float content, float scrollY)
    {
        var maxScroll = content - visible;
        var thumbHeight = MathF.Min(track.Height, MathF.Max(track.Width * MinThumb, track.Height * visible / content));
        var travel = track.Height - thumbHeight;
        var thumb = track with { Y = track.Y + travel * scrollY / maxScroll, Height = thumbHeight };
        if (overlay.Pressed && overlay.IsPointerOver(track))
        {
            overlay.HotControl = id;
            overlay.ThumbGrab = overlay.IsPointerOver(thumb) ? overlay.Pointer.Y - overlay.ToScreen(thumb).Y : thumbHeight * 0.5f;
        }

        if (overlay.HotControl == id && overlay.Held && travel > 0f)
        {
            var top = overlay.Pointer.Y - overlay.ThumbGrab - overlay.ToScreen(track).Y;
            scrollY = Math.Clamp(top / travel, 0f, 1f) * maxScroll;
            thumb = thumb with { Y = track.Y + travel * scrollY / maxScroll };
        }

        var skin = overlay.Skin;
        overlay.Cover(track);
        Background(overlay, track, skin.ScrollTrack, skin.ScrollTrack.Normal);
        var thumbStyle = skin.ScrollThumb;
        var fill = overlay.HotControl == id ? thumbStyle.Active : overlay.IsPointerOver(thumb) ? thumbStyle.Hover : thumbStyle.Normal;
        Background(overlay, thumb, thumbStyle, fill);
        return scrollY;
    }
}
