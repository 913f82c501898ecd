/*
 * Builds the challenge designs in code, each private method filling a fresh ScrewDesign with bars,
 * the pieces riding on them and spare holes. Bars share a bolt by naming the same point, because
 * ScrewDesign.Level merges holes closer than 0.15. Stick and Bar return the new bar's index, so a
 * bar must be added before the key, bomb or saw that refers to it. The layers passed here are 0,
 * which leaves the choice to ScrewLevelMaker.
 */
using static Vexa.Tools.Content.ScrewShapes;

namespace Vexa.Tools.Content;

/// <summary>The challenge levels: large pictures with few spare holes, mixing padlocks, bombs and saws.</summary>
public static class ScrewChallengeLevels
{
    /// <summary>
    /// The order sets the file numbers in ScrewLevelSet: Butterfly becomes 001.json and Spider
    /// 008.json, so inserting a design renumbers those after it.
    /// </summary>
    public static List<ScrewDesign> All() =>
    [
        Butterfly(), Robot(), Car(), Anchor(), Cat(), Tower(), Heart(), Spider(),
    ];

    private static ScrewDesign Butterfly()
    {
        var d = new ScrewDesign("butterfly");
        // Five bars meet at (0, 4): this body, both upper wings and both feelers. A single bolt
        // holds them there, so each stays pinned at that point until the bolt is moved.
        d.Path(0, V(0, 4), V(0, 0.5f), V(0, -4));
        d.Path(0, V(0, 4), V(-4, 4.5f), V(-5, 1), V(0, 0.5f));
        d.Path(0, V(0, 4), V(4, 4.5f), V(5, 1), V(0, 0.5f));
        d.Path(0, V(0, 0.5f), V(-3.5f, -3.5f), V(0, -4));
        d.Path(0, V(0, 0.5f), V(3.5f, -3.5f), V(0, -4));
        d.Stick(V(0, 4), V(-1, 6));
        d.Stick(V(0, 4), V(1, 6));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(0, -8.5f), V(-5, -8.5f), V(5, -8.5f), V(-5.5f, -6), V(5.5f, -6));
        return d;
    }

    private static ScrewDesign Robot()
    {
        var d = new ScrewDesign("robot");
        Outline(d, true, V(-2, 2.5f), V(-2, 5.5f), V(2, 5.5f), V(2, 2.5f));
        Outline(d, true, V(-3, -3), V(-3, 2), V(3, 2), V(3, -3));
        d.Stick(V(-3, 1), V(-5, -2));
        d.Stick(V(3, 1), V(5, -2));
        d.Stick(V(-2, -3), V(-2, -7));
        d.Stick(V(2, -3), V(2, -7));
        var antenna = d.Stick(V(0, 5.5f), V(0, 7));
        // The padlock's point must match a bar hole to within 0.15, because Level looks the bolt
        // up by position and adds none for a lock.
        d.LockBolt(V(3, -3), antenna, V(0, 6.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    private static ScrewDesign Car()
    {
        var d = new ScrewDesign("car");
        d.Path(0, V(-5, -2), V(-1, -2), V(5, -2));
        Outline(d, false, V(-5, -2), V(-5, 0), V(-3, 0), V(-2, 2.5f), V(2, 2.5f), V(3.5f, 0), V(5, 0), V(5, -2));
        d.Stick(V(0, -2), V(0, 2.5f));
        // A one-point stroke becomes a strip of zero length, in effect a disc of radius 0.9 around
        // its only hole.
        d.Bar([V(-3, -3.5f)], [V(-3, -3.5f)], 0, 0.9f);
        d.Bar([V(3, -3.5f)], [V(3, -3.5f)], 0, 0.9f);
        // The second hole sits at x = -4 while the strip runs on to -1.5, leaving a 2.5 unit
        // overhang that carries the bomb at -1.7.
        var bumper = d.Bar([V(-5.5f, -5.2f), V(-1.5f, -5.2f)], [V(-5.5f, -5.2f), V(-4, -5.2f)]);
        d.Bomb(bumper, V(-1.7f, -5.2f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    private static ScrewDesign Anchor()
    {
        var d = new ScrewDesign("anchor");
        d.Path(0, V(0, 5), V(0, 2.5f), V(0, -5));
        d.Stick(V(-2.5f, 2.5f), V(2.5f, 2.5f));
        // The bend at (-3, -4.5) shapes the arm but gets no hole, so it is bolted only at its
        // ends; Path would put a third bolt there.
        d.Bar([V(-4, -2), V(-3, -4.5f), V(0, -5)], [V(-4, -2), V(0, -5)]);
        d.Bar([V(4, -2), V(3, -4.5f), V(0, -5)], [V(4, -2), V(0, -5)]);
        d.Bar([V(0, 6)], [V(0, 6)], 0, 0.8f);
        d.Stick(V(-4, -2), V(-2.5f, 2.5f));
        d.Stick(V(4, -2), V(2.5f, 2.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, -8.5f), V(-5, -8.5f));
        return d;
    }

    private static ScrewDesign Cat()
    {
        var d = new ScrewDesign("cat");
        Outline(d, true, V(-3, 1), V(-3, 5), V(-1.5f, 3.5f), V(1.5f, 3.5f), V(3, 5), V(3, 1));
        Outline(d, false, V(-3, 1), V(-3.5f, -5), V(3.5f, -5), V(3, 1));
        var tail = d.Bar([V(3.5f, -5), V(5, -3), V(5, 0)], [V(3.5f, -5), V(5, 0)]);
        var eyes = d.Stick(V(-1.5f, 2), V(1.5f, 2));
        var whisker = d.Stick(V(-1, -1), V(1, -1));
        // The whisker carries the saw and the tail is the bar to be cut; both are indices, so
        // swapping them would still compile.
        d.Saw(whisker, V(0, -1), V(-1, -2.5f), V(-4.5f, -2.5f), tail, 1);
        d.LockBolt(V(1.5f, 3.5f), eyes, V(0.8f, 2));
        d.Spare(V(-5.5f, -2), V(-5.5f, -7));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(0, -8.5f), V(5, -8.5f));
        return d;
    }

    private static ScrewDesign Tower()
    {
        var d = new ScrewDesign("tower");
        for (var i = 0; i < 4; i++)
        {
            // Each storey is 3.2 higher and 0.8 narrower per side, so the uprights end on the next
            // crossbar's holes: storey 0 has y = -6, w = 4 and its uprights reach (±3.2, -2.8),
            // where storey 1 starts. The last pair ends at (±0.8, 6.8) with no crossbar. Changing
            // a step here means changing it in the uprights too.
            var y = -6 + (i * 3.2f);
            var w = 4 - (i * 0.8f);
            d.Stick(V(-w, y), V(w, y));
            d.Stick(V(-w, y), V(-(w - 0.8f), y + 3.2f));
            d.Stick(V(w, y), V(w - 0.8f, y + 3.2f));
        }

        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(-5.5f, -8.5f), V(5.5f, -8.5f), V(0, -8.5f));
        return d;
    }

    private static ScrewDesign Heart()
    {
        var d = new ScrewDesign("heart");
        Outline(d, false, V(0, -5), V(-4.5f, 0), V(-4, 3), V(-2, 4), V(0, 2.5f), V(2, 4), V(4, 3), V(4.5f, 0), V(0, -5));
        d.Stick(V(-4.5f, 0), V(4.5f, 0));
        d.Stick(V(0, 2.5f), V(0, -5));
        var arrow = d.Stick(V(-5, 5.5f), V(-2, 5.5f));
        // Level adds reward holes after the spares whatever the call order here, so this hole's
        // index follows theirs.
        d.Reward(V(5.5f, -6));
        d.LockBolt(V(0, -5), arrow, V(-3.5f, 5.5f));
        d.Spare(V(5, 7.5f), V(0, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    private static ScrewDesign Spider()
    {
        var d = new ScrewDesign("spider");
        var body = V(0, 0.5f);
        d.Bar([V(0, 2), V(0, -1)], [V(0, 2), V(0, -1)], 0, 0.9f);
        // Mirrors four legs across x = 0. With the body bar, five bars then hang on each of the
        // bolts at (0, 2) and (0, -1).
        foreach (var side in new[] { -1f, 1f })
        {
            d.Stick(V(0, 2), V(3.5f * side, 4.5f));
            d.Stick(V(0, 2), V(4.5f * side, 1.5f));
            d.Stick(V(0, -1), V(4.5f * side, -1.5f));
            d.Stick(V(0, -1), V(3.5f * side, -4.5f));
        }

        // Comes to (-5, 6.5) and (-3, 6.5). Changing body moves just this bar, as the others use
        // absolute points.
        d.Stick(body + V(-5, 6), body + V(-3, 6));
        d.Spare(V(5, 7.5f), V(0, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f), V(-5.5f, -5));
        return d;
    }
}
