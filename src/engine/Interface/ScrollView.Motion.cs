/*
 * Moves the content in LateUpdate while no drag holds it, choosing one motion per frame: a page
 * snap, a return from an edge, or coasting. During a drag it only measures the velocity that the
 * release then uses for a flick or for inertia. The velocities and the dragging and snapping flags
 * are shared with the input handlers, which also call Offset to keep their own moves within
 * bounds. ContentBounds underlies the page and edge sums by giving the content's rectangle in the
 * viewport's space.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>The scroll view's motion between drags: springs, inertia, page snaps, and the bounds they respect.</summary>
public sealed partial class ScrollView
{
    protected internal override void LateUpdate()
    {
        var dt = SceneObject.Runtime.Time.UnscaledDeltaTime;
        // The drag branch divides by this, so a frame without elapsed time is skipped.
        if (dt <= 0f)
        {
            return;
        }

        var position = Content.AnchoredPosition;
        if (m_Dragging)
        {
            var now = (position - m_PreviousPosition) / dt;
            // Blending evens out jerky input: at 0.02 s a frame, the velocity moves 20% of the way
            // to the latest reading. The cap of 1 prevents overshoot on long frames.
            m_Velocity = Vector2.Lerp(m_Velocity, now, MathF.Min(1f, dt * VelocityFollow));
            m_PreviousPosition = position;
            return;
        }

        if (m_Snapping)
        {
            // Worked out anew each frame, so the snap follows a change in content or viewport
            // size.
            var target = PagePosition(CurrentPage);
            position = SmoothDamp(position, target, ref m_SpringVelocity, SnapTime, dt);
            // The spring only approaches its target, so the last half pixel is closed by hand to
            // end the snap exactly on the page.
            if (Vector2.Distance(position, target) < 0.5f)
            {
                position = target;
                m_Snapping = false;
                m_SpringVelocity = Vector2.Zero;
            }

            Content.AnchoredPosition = position;
            return;
        }

        var offset = Offset(Vector2.Zero);
        if (offset != Vector2.Zero && Elastic)
        {
            var target = position + offset;
            position = SmoothDamp(position, target, ref m_SpringVelocity, Elasticity, dt);
            if (Vector2.Distance(position, target) < 0.5f)
            {
                position = target;
                m_SpringVelocity = Vector2.Zero;
            }

            // Clearing the coasting speed stops inertia from pushing the content out again once it
            // is back.
            m_Velocity = Vector2.Zero;
        }
        else if (offset != Vector2.Zero)
        {
            position += offset;
            m_Velocity = Vector2.Zero;
        }
        else if (Inertia && m_Velocity != Vector2.Zero)
        {
            // Raising the rate to the frame time makes the slowdown independent of frame rate: at
            // 0.135, 1000 pixels per second becomes 135 after one second.
            m_Velocity *= MathF.Pow(DecelerationRate, dt);
            if (m_Velocity.Length() < RestSpeed)
            {
                m_Velocity = Vector2.Zero;
            }

            position += m_Velocity * dt;
        }
        else
        {
            m_Velocity = Vector2.Zero;
            return;
        }

        Content.AnchoredPosition = position;
    }

    /// <summary>
    /// Records the page before raising the event, so listeners read the new value; GoToPage does
    /// the clamping and the moving.
    /// </summary>
    private void SetPage(int page)
    {
        if (page == CurrentPage)
        {
            return;
        }

        CurrentPage = page;
        OnPageChanged.Invoke(page);
    }

    private int NearestPage()
    {
        var axis = PagesAcross ? 0 : 1;
        var view = View.Rect.Size[axis];
        var bounds = ContentBounds();
        var viewRect = View.Rect;
        var scrolled = PagesAcross ? viewRect.XMin - bounds.XMin : bounds.YMax - viewRect.YMax;
        // Content scrolled 420 pixels in a 300-pixel view is at 1.4, so page 1. Exact halves round
        // to the even page: 0.5 gives 0 and 1.5 gives 2.
        return Math.Clamp((int)MathF.Round(scrolled / MathF.Max(1f, view)), 0, PageCount - 1);
    }

    /// <summary>The content's anchored position that shows a page.</summary>
    private Vector2 PagePosition(int page)
    {
        var bounds = ContentBounds();
        var view = View.Rect;
        var position = Content.AnchoredPosition;
        if (PagesAcross)
        {
            // Adds the gap between the wanted and present edges to the current position, so the
            // result holds for any anchors. Page 2 of a 300-pixel view puts the content's left
            // edge 600 pixels left of the view's.
            position.X += view.XMin - page * view.Width - bounds.XMin;
        }
        else
        {
            position.Y += view.YMax + page * view.Height - bounds.YMax;
        }

        return position;
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    /// <summary>The content's rectangle in the viewport's space.</summary>
    private InterfaceRect ContentBounds()
    {
        var rect = Content.Rect;
        var scale = new Vector2(Content.LocalScale.X, Content.LocalScale.Y);
        var at = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y);
        // The local position is in the parent's space, so under any other parent the world
        // position is converted instead.
        if (Content.Parent != View)
        {
            at = View.ScreenToLocal(new Vector2(Content.Position.X, Content.Position.Y));
        }

        return new InterfaceRect(at + rect.Min * scale, rect.Size * scale);
    }

    /// <summary>How far the content must move, after moving by a delta, to stay within the viewport's edges.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        // Tests a move without making it. With a view from 0 to 300 and wider content, a left edge
        // at 40 gives -40 and a right edge at 260 gives 40. Content that fits inside the view is
        // held to its left and top edges.
        var bounds = ContentBounds();
        var view = View.Rect;
        var min = bounds.Min + delta;
        var max = bounds.Max + delta;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (bounds.Width <= view.Width)
            {
                offset.X = view.XMin - min.X;
            }
            else if (min.X > view.XMin)
            {
                offset.X = view.XMin - min.X;
            }
            else if (max.X < view.XMax)
            {
                offset.X = view.XMax - max.X;
            }
        }

        if (Vertical)
        {
            if (bounds.Height <= view.Height)
            {
                offset.Y = view.YMax - max.Y;
            }
            else if (max.Y < view.YMax)
            {
                offset.Y = view.YMax - max.Y;
            }
            else if (min.Y > view.YMin)
            {
                offset.Y = view.YMin - min.Y;
            }
        }

        return offset;
    }

    /// <summary>
    /// Turns the overshoot into a smaller visible pull that never reaches the view's size: 100
    /// pixels past the edge of a 300-pixel view shows about 46. The sign is kept.
    /// </summary>
    private static float Rubber(float over, float view) =>
        over == 0f || view <= 0f ? 0f : (1f - 1f / (MathF.Abs(over) * RubberFactor / view + 1f)) * view * MathF.Sign(over);

    /// <summary>A critically damped spring towards a target, settling in about the given time.</summary>
    private static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float time, float dt)
    {
        time = MathF.Max(1e-4f, time);
        var omega = 2f / time;
        var x = omega * dt;
        // Approximates exp(-x), with 0.368 at x = 1, and stays between 0 and 1 for any positive
        // step, so long frames remain stable. The caller must keep the velocity between frames.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        return target + (change + temp) * decay;
    }
}
