using static Vexa.Tools.Content.ScrewShapes;

namespace Vexa.Tools.Content;

/// <summary>The normal screw levels, from one bar to fifteen; each new piece arrives alone in a level of its own.</summary>
public static partial class ScrewNormalLevels
{
    public static List<ScrewDesign> All() =>
    [
        Plank(), Cross(), Roof(), Flag(), House(), Chest(), Ladder(), Fish(), Door(), Star(),
        Flower(), Tree(), Window(), Boat(), Windmill(), Crate(), Kite(), Rocket(), Bridge(), Umbrella(),
        Snowflake(), Castle(), Train(), Crown(), Lighthouse(), Web(), Clock(), Ship(), Dragonfly(), Palace(),
    ];

    /// <summary>One plank on two bolts, and the hand that shows the first move.</summary>
    private static ScrewDesign Plank()
    {
        var d = new ScrewDesign("plank") { Tutorial = true };
        d.Stick(V(-2, 1), V(2, 1));
        d.Spare(V(-4, -6), V(4, -6));
        return d;
    }

    /// <summary>Two planks crossed like a letter X.</summary>
    private static ScrewDesign Cross()
    {
        var d = new ScrewDesign("cross");
        d.Stick(V(-3, 3), V(3, -3));
        d.Stick(V(-3, -3), V(3, 3));
        d.Spare(V(-5, -7), V(0, -7), V(5, -7));
        return d;
    }

    /// <summary>A roof: three bars meeting at their corners.</summary>
    private static ScrewDesign Roof()
    {
        var d = new ScrewDesign("roof");
        Outline(d, true, V(-4, -1), V(0, 3), V(4, -1));
        d.Spare(V(-5, 7), V(5, 7), V(0, -8));
        return d;
    }

    /// <summary>A flag on its pole.</summary>
    private static ScrewDesign Flag()
    {
        var d = new ScrewDesign("flag");
        d.Path(0, V(-3, -5), V(-3, 0), V(-3, 4));
        Outline(d, false, V(-3, 4), V(2, 3), V(-3, 1.5f));
        d.Stick(V(-4.5f, -5), V(-1.5f, -5));
        d.Spare(V(4, 6.5f), V(4, -7), V(0, -8), V(5, 0));
        return d;
    }

    /// <summary>A house: walls, floor, a pitched roof and a chimney.</summary>
    private static ScrewDesign House()
    {
        var d = new ScrewDesign("house");
        Outline(d, true, V(-3, -4), V(-3, 1), V(3, 1), V(3, -4));
        Outline(d, false, V(-3, 1), V(0, 4), V(3, 1));
        d.Stick(V(1.5f, 2.5f), V(1.5f, 4.5f));
        d.Spare(V(-5, -7), V(0, -7), V(5, -7), V(-5, 6));
        return d;
    }

    /// <summary>A chest whose lid bolt is under a padlock; the key rides on the handle.</summary>
    private static ScrewDesign Chest()
    {
        var d = new ScrewDesign("chest");
        Outline(d, true, V(-3, -3), V(-3, 1), V(3, 1), V(3, -3));
        d.Path(0, V(-3, 1), V(0, 2.5f), V(3, 1));
        var handle = d.Stick(V(-1, 4), V(1, 4));
        d.LockBolt(V(3, 1), handle, V(0, 4));
        d.Spare(V(-5, 7), V(5, 7), V(0, -7.5f), V(-5, -7), V(5, -7));
        return d;
    }

    /// <summary>A ladder: two rails and three rungs.</summary>
    private static ScrewDesign Ladder()
    {
        var d = new ScrewDesign("ladder");
        d.Path(0, V(-2, -5), V(-2, -1), V(-2, 3));
        d.Path(0, V(2, -5), V(2, -1), V(2, 3));
        d.Stick(V(-2, -5), V(2, -5));
        d.Stick(V(-2, -1), V(2, -1));
        d.Stick(V(-2, 3), V(2, 3));
        d.Spare(V(-5, -7), V(0, -7.5f), V(5, -7), V(-5, 6), V(5, 6));
        return d;
    }

    /// <summary>A fish: a diamond body, a tail and an eye.</summary>
    private static ScrewDesign Fish()
    {
        var d = new ScrewDesign("fish");
        Outline(d, true, V(-4, 0), V(0, 2.5f), V(3, 0), V(0, -2.5f));
        Outline(d, false, V(3, 0), V(5, 2), V(5, -2), V(3, 0));
        d.Bar([V(-2, 0.6f)], [V(-2, 0.6f)], 0, 0.6f);
        d.Spare(V(-5, 7), V(0, 7), V(5, 7), V(-5, -7), V(5, -7));
        return d;
    }

    /// <summary>A door in its frame; the spare hole beside it is under a padlock whose key hangs on the knob plate.</summary>
    private static ScrewDesign Door()
    {
        var d = new ScrewDesign("door");
        Outline(d, false, V(-2.5f, -5), V(-2.5f, 3), V(2.5f, 3), V(2.5f, -5));
        var plate = d.Stick(V(1, -1), V(1, 1));
        d.Stick(V(-2.5f, -5), V(2.5f, -5));
        d.LockHole(V(5, 5), plate, V(1, 0));
        d.Spare(V(-5, 6.5f), V(0, 6.5f), V(0, -8));
        return d;
    }

    /// <summary>A five-pointed star drawn in one stroke of five bars.</summary>
    private static ScrewDesign Star()
    {
        var d = new ScrewDesign("star");
        var tips = Ring(V(0, 0.5f), 4f, 5);
        Outline(d, true, tips[0], tips[2], tips[4], tips[1], tips[3]);
        d.Spare(V(-5, 7), V(5, 7), V(-5.5f, -7.5f), V(5.5f, -7.5f), V(0, -8.5f));
        return d;
    }

    /// <summary>A flower: six petals round a hub on a stem with a leaf.</summary>
    private static ScrewDesign Flower()
    {
        var d = new ScrewDesign("flower");
        var hub = V(0, 2.5f);
        Spokes(d, hub, Ring(hub, 2.5f, 5, 90));
        d.Path(0, V(0, 0), V(0, -3), V(0, -6));
        d.Stick(V(0, -3), V(2, -1.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8), V(5, -8), V(-5.5f, -2));
        return d;
    }

    /// <summary>A tree: a trunk, three pairs of branches and a root bar.</summary>
    private static ScrewDesign Tree()
    {
        var d = new ScrewDesign("tree");
        d.Path(0, V(0, -6), V(0, -3), V(0, 0), V(0, 3));
        d.Stick(V(0, 0), V(-3, 2));
        d.Stick(V(0, 0), V(3, 2));
        d.Stick(V(0, 3), V(-2, 5));
        d.Stick(V(0, 3), V(2, 5));
        d.Stick(V(-2.5f, -6), V(2.5f, -6));
        d.Stick(V(0, -3), V(-2, -1.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(5.5f, -2));
        return d;
    }

    /// <summary>A window of four panes; two spare holes wait behind adverts.</summary>
    private static ScrewDesign Window()
    {
        var d = new ScrewDesign("window");
        Outline(d, true, V(-3, -3), V(-3, 3), V(3, 3), V(3, -3));
        d.Stick(V(0, -3), V(0, 3));
        d.Stick(V(-3, 0), V(3, 0));
        d.Reward(V(-5.5f, 0), V(5.5f, 0));
        d.Spare(V(-5, 7), V(5, 7), V(0, 7), V(-4, -7.5f), V(4, -7.5f));
        return d;
    }

    /// <summary>A sailing boat: hull, keel, mast and two sails.</summary>
    private static ScrewDesign Boat()
    {
        var d = new ScrewDesign("boat");
        d.Path(0, V(-4, -2), V(0, -2), V(4, -2));
        Outline(d, false, V(4, -2), V(2.5f, -4), V(-2.5f, -4), V(-4, -2));
        d.Path(0, V(0, -2), V(0, 1.5f), V(0, 5));
        d.Stick(V(0, 5), V(3, -0.5f));
        d.Stick(V(0, 1.5f), V(-2.5f, -0.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8), V(5, -8), V(0, -8.5f));
        return d;
    }

    /// <summary>A windmill: four sails on a hub, a tower and a door step.</summary>
    private static ScrewDesign Windmill()
    {
        var d = new ScrewDesign("windmill");
        var hub = V(0, 2.5f);
        Spokes(d, hub, Ring(hub, 3f, 4, 45));
        Outline(d, false, V(-2, -6), V(-1, 0.5f), V(1, 0.5f), V(2, -6));
        d.Stick(V(-2, -6), V(2, -6));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f), V(-5.5f, -3));
        return d;
    }
}
