using static Vexa.Tools.Content.ScrewShapes;

namespace Vexa.Tools.Content;

/// <summary>The normal screw levels, from one bar to fifteen; each new piece arrives alone in a level of its own.</summary>
public static class ScrewNormalLevels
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

    /// <summary>A crate with a bomb hanging on its shelf; a swinging lid sets it off.</summary>
    private static ScrewDesign Crate()
    {
        var d = new ScrewDesign("crate");
        Outline(d, false, V(-4, -4), V(-4, 0), V(0, 0));
        var shelf = d.Bar([V(-2, -2), V(1.5f, -2)], [V(-2, -2), V(0, -2)]);
        d.Stick(V(0.5f, 2), V(4, 2));
        d.Stick(V(-4, -4), V(3, -4));
        d.Bomb(shelf, V(1.3f, -2));
        d.Spare(V(-5, 7), V(5, 7), V(-5, -8), V(5, -8));
        return d;
    }

    /// <summary>A kite with its cross spars and a tail of bows.</summary>
    private static ScrewDesign Kite()
    {
        var d = new ScrewDesign("kite");
        Outline(d, true, V(0, 5), V(3, 2), V(0, -3), V(-3, 2));
        d.Stick(V(0, 5), V(0, -3));
        d.Stick(V(-3, 2), V(3, 2));
        d.Path(0, V(0, -3), V(1, -5), V(0, -7));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(5.5f, -3));
        return d;
    }

    /// <summary>A rocket: nose, body, fins and a flame.</summary>
    private static ScrewDesign Rocket()
    {
        var d = new ScrewDesign("rocket");
        Outline(d, false, V(-1.5f, -3), V(-1.5f, 2), V(0, 5), V(1.5f, 2), V(1.5f, -3));
        d.Stick(V(-1.5f, 2), V(1.5f, 2));
        d.Stick(V(-1.5f, -3), V(1.5f, -3));
        d.Stick(V(-1.5f, -1), V(-3.5f, -4));
        d.Stick(V(1.5f, -1), V(3.5f, -4));
        d.Path(0, V(0, -3), V(0, -5.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f), V(5.5f, 2));
        return d;
    }

    /// <summary>A bridge whose long deck a saw cuts in two once the sign above it falls.</summary>
    private static ScrewDesign Bridge()
    {
        var d = new ScrewDesign("bridge");
        var deck = d.Bar([V(-4.5f, -1), V(0, -1), V(4.5f, -1)], [V(-4.5f, -1), V(4.5f, -1)]);
        d.Stick(V(-4.5f, -1), V(-4.5f, -5));
        d.Stick(V(4.5f, -1), V(4.5f, -5));
        var sign = d.Stick(V(-1.5f, 2.5f), V(1.5f, 2.5f));
        d.Saw(sign, V(0, 2.5f), V(0, 0.5f), V(0, -2.5f), deck, 1);
        d.Spare(V(-5, 7), V(5, 7), V(0, 7), V(0, -8));
        return d;
    }

    /// <summary>An umbrella: a canopy of ribs, a shaft and a hooked handle.</summary>
    private static ScrewDesign Umbrella()
    {
        var d = new ScrewDesign("umbrella");
        var top = V(0, 4.5f);
        Outline(d, false, V(-4.5f, 1), V(-1.5f, 2), V(1.5f, 2), V(4.5f, 1));
        Spokes(d, top, V(-4.5f, 1), V(4.5f, 1), V(-1.5f, 2), V(1.5f, 2));
        d.Path(0, V(0, 4.5f), V(0, -1), V(0, -5));
        d.Stick(V(0, -5), V(-1.5f, -4));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f), V(5.5f, -3));
        return d;
    }

    /// <summary>A snowflake: three long strokes and their little branches.</summary>
    private static ScrewDesign Snowflake()
    {
        var d = new ScrewDesign("snowflake");
        var centre = V(0, 1);
        var tips = Ring(centre, 4f, 6, 90);
        for (var i = 0; i < 3; i++)
        {
            d.Path(0, tips[i], centre, tips[i + 3]);
        }

        foreach (var tip in new[] { tips[0], tips[2], tips[4], tips[5] })
        {
            var inner = Round(centre + ((tip - centre) * 0.55f));
            var across = new System.Numerics.Vector2(-(tip - centre).Y, (tip - centre).X) * 0.3f;
            d.Stick(Round(inner - across), Round(inner + across));
        }

        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    /// <summary>A castle: two towers and a wall whose gate bolt is locked; the key rides on a battlement.</summary>
    private static ScrewDesign Castle()
    {
        var d = new ScrewDesign("castle");
        d.Path(0, V(-4, -5), V(-4, 0), V(-4, 3));
        d.Path(0, V(4, -5), V(4, 0), V(4, 3));
        d.Stick(V(-4, 0), V(4, 0));
        d.Stick(V(-4, -5), V(4, -5));
        Outline(d, false, V(-1.5f, -5), V(-1.5f, -2), V(1.5f, -2), V(1.5f, -5));
        var battlement = d.Stick(V(-5, 3), V(-3, 3));
        d.Stick(V(3, 3), V(5, 3));
        d.LockBolt(V(1.5f, -2), battlement, V(-4.5f, 3));
        d.Spare(V(0, 7.5f), V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    /// <summary>A train: engine, cab, chimney, a wagon and wheels.</summary>
    private static ScrewDesign Train()
    {
        var d = new ScrewDesign("train");
        Outline(d, true, V(-5, -3), V(-5, 0), V(-1, 0), V(-1, -3));
        Outline(d, false, V(-5, 0), V(-5, 3), V(-3, 3), V(-3, 0));
        d.Stick(V(-2, 0), V(-2, 2));
        Outline(d, false, V(0.5f, -3), V(0.5f, -0.5f), V(5, -0.5f), V(5, -3));
        d.Stick(V(-1, -3), V(0.5f, -3));
        d.Bar([V(-4, -4)], [V(-4, -4)], 0, 0.7f);
        d.Bar([V(3, -4)], [V(3, -4)], 0, 0.7f);
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    /// <summary>A crown of three points above a shelf that holds a bomb; the jewel bar swings into it.</summary>
    private static ScrewDesign Crown()
    {
        var d = new ScrewDesign("crown");
        d.Stick(V(-4, -2), V(4, -2));
        Outline(d, false, V(-4, -2), V(-3.5f, 3), V(-1.5f, 0.5f), V(0, 4), V(1.5f, 0.5f), V(3.5f, 3), V(4, -2));
        d.Stick(V(-2, -4.5f), V(2, -4.5f));
        var shelf = d.Bar([V(-5.5f, -6.5f), V(-1, -6.5f)], [V(-5.5f, -6.5f), V(-3.5f, -6.5f)]);
        d.Bomb(shelf, V(-1.2f, -6.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(5, -8.5f), V(0, -8.5f), V(5.5f, -5));
        return d;
    }

    /// <summary>A lighthouse: a tapering tower, its lamp room, a roof and the beams.</summary>
    private static ScrewDesign Lighthouse()
    {
        var d = new ScrewDesign("lighthouse");
        Outline(d, false, V(-2, -6), V(-1.2f, 1), V(1.2f, 1), V(2, -6));
        d.Stick(V(-2, -6), V(2, -6));
        d.Stick(V(-1.6f, -2.5f), V(1.6f, -2.5f));
        Outline(d, false, V(-1.2f, 1), V(-1.2f, 3), V(1.2f, 3), V(1.2f, 1));
        Outline(d, false, V(-1.2f, 3), V(0, 4.5f), V(1.2f, 3));
        d.Stick(V(1.2f, 3), V(4.5f, 4.5f));
        d.Stick(V(-1.2f, 3), V(-4.5f, 4.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(-5.5f, -3), V(5.5f, -3));
        return d;
    }

    /// <summary>A garden gate whose long top beam a saw cuts once the lantern above it falls.</summary>
    private static ScrewDesign Web()
    {
        var d = new ScrewDesign("gate");
        d.Path(0, V(-4, -5), V(-4, -2), V(-4, 2));
        d.Path(0, V(4, -5), V(4, -2), V(4, 2));
        var beam = d.Bar([V(-4, 2), V(0, 2), V(4, 2)], [V(-4, 2), V(4, 2)]);
        d.Stick(V(-4, -2), V(4, -2));
        d.Stick(V(-4, -5), V(4, -5));
        Outline(d, false, V(-2, -2), V(-2, 0.5f), V(2, 0.5f), V(2, -2));
        var lantern = d.Stick(V(1, 5), V(3, 5));
        d.Saw(lantern, V(2, 5), V(0, 3.5f), V(0, 0.5f), beam, 1);
        d.Spare(V(-5, 7.5f), V(0, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    /// <summary>A clock: a twelve-sided face, two hands and a stand.</summary>
    private static ScrewDesign Clock()
    {
        var d = new ScrewDesign("clock");
        var centre = V(0, 1);
        var face = Ring(centre, 4f, 8, 90);
        for (var i = 0; i < face.Length; i += 2)
        {
            d.Path(0, face[i], face[i + 1], face[(i + 2) % face.Length]);
        }

        d.Stick(centre, V(0, 3.5f));
        d.Stick(centre, V(2, 0));
        d.Stick(face[4], V(-2, -5.5f));
        d.Stick(face[4], V(2, -5.5f));
        d.Stick(V(-2, -5.5f), V(2, -5.5f));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.8f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f));
        return d;
    }

    /// <summary>A ship with a locked hole at the bow and two advert holes by the stern.</summary>
    private static ScrewDesign Ship()
    {
        var d = new ScrewDesign("ship");
        d.Path(0, V(-5, -2), V(0, -2), V(5, -2));
        Outline(d, false, V(5, -2), V(3.5f, -4.5f), V(-3.5f, -4.5f), V(-5, -2));
        d.Path(0, V(-2, -2), V(-2, 2), V(-2, 5.5f));
        d.Path(0, V(2, -2), V(2, 1.5f), V(2, 4.5f));
        d.Stick(V(-2, 5.5f), V(-4.5f, 1));
        d.Stick(V(2, 4.5f), V(4.5f, 0.5f));
        var flag = d.Stick(V(-2, 5.5f), V(0, 6.5f));
        d.Stick(V(-2, 2), V(2, 1.5f));
        d.LockHole(V(5, 7.5f), flag, V(-1, 6));
        d.Reward(V(-5.5f, -6.5f), V(-3.5f, -8.5f));
        d.Spare(V(-5, 7.5f), V(0, -8.5f), V(5, -8.5f), V(5.5f, -6));
        return d;
    }

    /// <summary>A dragonfly: a long body, two pairs of wings and a head.</summary>
    private static ScrewDesign Dragonfly()
    {
        var d = new ScrewDesign("dragonfly");
        d.Path(0, V(0, 5), V(0, 2), V(0, -1), V(0, -6));
        Outline(d, true, V(0, 2), V(-4, 4), V(-4.5f, 2.5f));
        Outline(d, true, V(0, 2), V(4, 4), V(4.5f, 2.5f));
        d.Stick(V(0, -1), V(-4, -2));
        d.Stick(V(0, -1), V(4, -2));
        d.Bar([V(0, 6)], [V(0, 6)], 0, 0.7f);
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f), V(-5.5f, -5), V(5.5f, -5));
        return d;
    }

    /// <summary>A palace: a dome on two storeys, with towers and a gate.</summary>
    private static ScrewDesign Palace()
    {
        var d = new ScrewDesign("palace");
        Outline(d, true, V(-3, -6), V(-3, -2), V(3, -2), V(3, -6));
        Outline(d, true, V(-2, -2), V(-2, 1), V(2, 1), V(2, -2));
        Outline(d, false, V(-2, 1), V(-1, 3), V(1, 3), V(2, 1));
        d.Stick(V(0, 3), V(0, 5));
        d.Path(0, V(-5, -6), V(-5, -1), V(-5, 2));
        d.Path(0, V(5, -6), V(5, -1), V(5, 2));
        d.Stick(V(-5, -6), V(-3, -6));
        d.Stick(V(5, -6), V(3, -6));
        d.Spare(V(-5, 7.5f), V(5, 7.5f), V(0, 7.5f), V(-5, -8.5f), V(5, -8.5f), V(0, -8.5f), V(-3, 5.5f), V(3, 5.5f));
        return d;
    }
}
