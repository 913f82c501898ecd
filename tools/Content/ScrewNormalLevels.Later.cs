using static Vexa.Tools.Content.ScrewShapes;

namespace Vexa.Tools.Content;

/// <summary>The second half of the normal levels: bombs and saws arrive, and the pictures grow to fifteen bars.</summary>
public static partial class ScrewNormalLevels
{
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
