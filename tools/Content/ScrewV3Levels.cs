/*
 * Builds three screw levels from hand-placed points, each as a new design that gets its bars first
 * and its spare points last. Bars meet where calls repeat the same coordinates, so a joint has to
 * be moved in each call that names it.
 */
using static Vexa.Tools.Content.ScrewShapes;

namespace Vexa.Tools.Content;

/// <summary>The third list of normal levels: rounder pictures on long bent bars.</summary>
public static class ScrewV3Levels
{
    public static List<ScrewDesign> All() => [Mushroom(), Bird(), Bicycle()];

    private static ScrewDesign Mushroom()
    {
        var d = new ScrewDesign("mushroom");
        // The first list gives the bar's bends; the second repeats only its ends and top, leaving
        // out (-2.5, 3.5) and (2.5, 3.5).
        d.Bar([V(-4, 1), V(-2.5f, 3.5f), V(0, 4.5f), V(2.5f, 3.5f), V(4, 1)], [V(-4, 1), V(0, 4.5f), V(4, 1)]);
        d.Stick(V(-4, 1), V(4, 1));
        d.Path(0, V(-1, 1), V(-1, -4));
        d.Path(0, V(1, 1), V(1, -4));
        d.Stick(V(-1, -4), V(1, -4));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, -8.5f), V(-5, -8.5f));
        return d;
    }

    private static ScrewDesign Bird()
    {
        var d = new ScrewDesign("bird");
        d.Bar([V(-4, 0), V(-2, -2), V(2, -2), V(3.5f, 0.5f), V(3.5f, 3)], [V(-4, 0), V(2, -2), V(3.5f, 3)]);
        d.Bar([V(-4, 0), V(-1, 3), V(1, 0)], [V(-4, 0), V(1, 0)]);
        d.Stick(V(3.5f, 3), V(5, 2.5f));
        d.Stick(V(-1, -2), V(-1, -5));
        d.Stick(V(1, -2), V(1, -5));
        d.Stick(V(-2.5f, -5), V(2.5f, -5));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(0, -8.5f), V(-5, -8.5f));
        return d;
    }

    private static ScrewDesign Bicycle()
    {
        var d = new ScrewDesign("bicycle");
        // Four points at radius 1.8 from 45 degrees make a square: 1.8 * cos 45 is about 1.27, so
        // the first corner is (-1.73, -1.73). The centre is no corner.
        var back = Ring(V(-3, -3), 1.8f, 4, 45);
        var front = Ring(V(3, -3), 1.8f, 4, 45);
        Outline(d, true, back);
        Outline(d, true, front);
        d.Stick(V(-3, -3), V(0, -3));
        d.Path(0, V(0, -3), V(-1.5f, 0.5f), V(2, 0.5f), V(0, -3));
        d.Stick(V(2, 0.5f), V(3, -3));
        d.Stick(V(-1.5f, 0.5f), V(-2, 2));
        d.Stick(V(2, 0.5f), V(2.5f, 2.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(0, -8.5f), V(-5.5f, -8.5f), V(5.5f, -8.5f));
        return d;
    }
}
