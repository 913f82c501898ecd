using System.Numerics;

namespace Vexa.Tools.Content;

/// <summary>The pin boards as composed in code, on a grid of holes 1.3 apart: back plates on layer 1, front plates on layer 2.</summary>
public static class PinBoardDesigns
{
    private const int Back = 1;
    private const int Front = 2;

    /// <summary>The spacing of the board's holes.</summary>
    public const float Step = 1.3f;

    /// <summary>The point of column <paramref name="c"/> and row <paramref name="r"/>, the board's middle at (0, 0).</summary>
    private static Vector2 G(float c, float r) => new(MathF.Round(c * Step, 2), MathF.Round(r * Step, 2));

    /// <summary>The twelve normal boards, from one move to many; the first is won by its single tutorial move.</summary>
    public static List<ScrewDesign> Normal() =>
    [
        Hanger(), Plank(), Cross(), Tee(), Gate(), Chair(), Kite(), Bridge(), Crate(), Lantern(), Windmill(), Totem(),
    ];

    /// <summary>The challenge boards: crowded pictures with few spare holes.</summary>
    public static List<ScrewDesign> Challenge() => [Frame(), Star(), Tower()];

    /// <summary>The tutorial's pin and hole on the board: the hand's two points less the board group's place.</summary>
    private static readonly Vector2 s_TutorialPin = new(0.4f, -1.45f);
    private static readonly Vector2 s_TutorialHole = new(0.6f, 0.55f);
    private const float HangerLength = 1.5f;

    /// <summary>One plate hanging from one pin: one move drops it. Its single move is the design's own, not the solver's.</summary>
    public static ScrewDesign Hanger()
    {
        // The pin and the hole stand where the level path's tutorial hand points first and then.
        var d = new ScrewDesign("hanger") { Tutorial = true };
        d.Bar([s_TutorialPin, s_TutorialPin - new Vector2(0f, HangerLength)], [s_TutorialPin], Back);
        d.Spare(s_TutorialHole);
        return d;
    }

    private static ScrewDesign Plank()
    {
        var d = new ScrewDesign("plank");
        d.Stick(G(-1, 0), G(1, 0), Back);
        d.Spare(G(-1, 2), G(1, 2), G(0, -2));
        return d;
    }

    private static ScrewDesign Cross()
    {
        var d = new ScrewDesign("cross");
        d.Stick(G(-1, 1), G(1, -1), Back);
        d.Stick(G(-1, -1), G(1, 1), Front);
        d.Spare(G(0, 2.5f), G(-1, -2.5f), G(1, -2.5f));
        return d;
    }

    private static ScrewDesign Tee()
    {
        var d = new ScrewDesign("tee");
        d.Bar([G(-1, 1), G(1, 1)], [G(-1, 1), G(0, 1), G(1, 1)], Back);
        d.Stick(G(0, 1), G(0, -1.5f), Front);
        d.Spare(G(-1, 2.5f), G(1, 2.5f), G(-1, -1.5f), G(1, -1.5f));
        return d;
    }

    private static ScrewDesign Gate()
    {
        var d = new ScrewDesign("gate");
        d.Stick(G(-1, 1.5f), G(-1, -1.5f), Back);
        d.Stick(G(1, 1.5f), G(1, -1.5f), Back);
        d.Stick(G(-1, 1.5f), G(1, 1.5f), Front);
        d.Stick(G(-1, -1.5f), G(1, -1.5f), Front);
        d.Spare(G(0, 0), G(0, 2.7f), G(0, -2.7f), G(-2, 2.7f), G(2, 2.7f), G(-2, -2.7f), G(2, -2.7f));
        return d;
    }

    private static ScrewDesign Chair()
    {
        var d = new ScrewDesign("chair");
        d.Stick(G(-1, 2), G(-1, -2), Back);
        d.Stick(G(-1, 0), G(1, 0), Front);
        d.Stick(G(1, 0), G(1, -2), Back);
        d.Stick(G(-1, 2), G(0.5f, 2), Front);
        d.Spare(G(0, -1.5f), G(1.2f, 2.9f), G(0, 1), G(1.5f, 1.2f));
        return d;
    }

    /// <summary>A lantern whose lower right pin waits under a padlock; the key rides on the handle.</summary>
    private static ScrewDesign Lantern()
    {
        var d = new ScrewDesign("lantern");
        var handle = d.Stick(G(-0.5f, 2.6f), G(0.5f, 2.6f), Front);
        d.Stick(G(-1, 1.3f), G(1, 1.3f), Back);
        d.Stick(G(-1, -1.3f), G(1, -1.3f), Back);
        d.Stick(G(-2, 0), G(2, 0), Front);
        d.LockBolt(G(1, -1.3f), handle, G(0, 2.6f));
        d.Spare(G(-2, 2.6f), G(2, 2.6f), G(-2, -2.6f), G(2, -2.6f), G(0, -2.6f), G(-2, 1.3f), G(2, 1.3f), G(-2, -1.3f), G(2, -1.3f));
        return d;
    }

    private static ScrewDesign Kite()
    {
        var d = new ScrewDesign("kite");
        d.Stick(G(-1, 2), G(-1, -2), Front);
        d.Stick(G(1, 2), G(1, -2), Front);
        d.Stick(G(-1, 2), G(1, 2), Back);
        d.Stick(G(-1, -2), G(1, -2), Back);
        d.Stick(G(-0.5f, 0), G(0.5f, 0), Back);
        d.Spare(G(-2.2f, 3), G(2.2f, 3), G(-2.2f, -3), G(2.2f, -3), G(0, 3), G(0, -3), G(-2.2f, 0), G(2.2f, 0));
        return d;
    }

    private static ScrewDesign Bridge()
    {
        var d = new ScrewDesign("bridge");
        d.Path(Back, G(-2, 0), G(0, 0), G(2, 0));
        d.Stick(G(-2, 0), G(-1, 1.5f), Front);
        d.Stick(G(2, 0), G(1, 1.5f), Front);
        d.Stick(G(-1, 1.5f), G(1, 1.5f), Back);
        d.Stick(G(0, 0), G(0, -2), Front);
        d.Spare(G(-2, -2), G(2, -2), G(0, 3), G(-2, 2.5f), G(2, 2.5f));
        return d;
    }

    /// <summary>A totem with a padlocked spare hole; the key rides on the top plate.</summary>
    private static ScrewDesign Totem()
    {
        var d = new ScrewDesign("totem");
        var top = d.Stick(G(-1, 3), G(1, 3), Front);
        d.Stick(G(-1, 1.5f), G(1, 1.5f), Back);
        d.Stick(G(-1, 0), G(1, 0), Front);
        d.Stick(G(-1, -1.5f), G(1, -1.5f), Back);
        d.Stick(G(-1, -3), G(1, -3), Front);
        d.LockHole(G(-2, -3), top, G(1, 3));
        d.Spare(G(2, -3), G(2, 2), G(-2, 2), G(2, 0), G(-2, 0), G(2, -1.5f), G(-2, 3), G(2, 3));
        return d;
    }

    private static ScrewDesign Crate()
    {
        var d = new ScrewDesign("crate");
        d.Stick(G(-1.5f, 1.5f), G(1.5f, 1.5f), Back);
        d.Stick(G(-1.5f, -1.5f), G(1.5f, -1.5f), Back);
        d.Stick(G(-1.5f, 1.5f), G(-1.5f, -1.5f), Front);
        d.Stick(G(1.5f, 1.5f), G(1.5f, -1.5f), Front);
        d.Stick(G(-0.5f, 0.5f), G(0.5f, -0.5f), Back);
        d.Spare(G(0, 3), G(-2, 3), G(2, 3), G(0, -3), G(-2, -3), G(2, -3), G(0, 0.7f), G(-2.5f, 0), G(2.5f, 0));
        return d;
    }

    private static ScrewDesign Windmill()
    {
        var d = new ScrewDesign("windmill");
        d.Stick(G(-2, 2.5f), G(0, 1.2f), Front);
        d.Stick(G(2, 2.5f), G(0, 1.2f), Back);
        d.Stick(G(0, 0), G(0, -2.5f), Back);
        d.Stick(G(-1.5f, -1.2f), G(1.5f, -1.2f), Front);
        d.Stick(G(-1.5f, -2.5f), G(1.5f, -2.5f), Front);
        d.Spare(G(-2.3f, -3.2f), G(2.3f, -3.2f), G(0, 3), G(-2.3f, 0.5f), G(2.3f, 0.5f), G(-1, 3.2f), G(1, 3.2f));
        return d;
    }

    private static ScrewDesign Frame()
    {
        var d = new ScrewDesign("frame");
        d.Stick(G(-1.5f, 2), G(1.5f, 2), Front);
        d.Stick(G(-1.5f, -2), G(1.5f, -2), Front);
        d.Stick(G(-1.5f, 2), G(-1.5f, -2), Back);
        d.Stick(G(1.5f, 2), G(1.5f, -2), Back);
        d.Stick(G(-1.5f, 0), G(1.5f, 0), Front);
        d.Stick(G(0, 2), G(0, -2), Back);
        d.Spare(G(-0.8f, 1), G(0.8f, -1), G(0, 3.2f), G(-2, 3.2f), G(2, 3.2f), G(-2.5f, -3), G(2.5f, -3));
        return d;
    }

    private static ScrewDesign Star()
    {
        var d = new ScrewDesign("star");
        d.Stick(G(-2, 2.5f), G(-0.5f, 1), Back);
        d.Stick(G(2, 2.5f), G(0.5f, 1), Back);
        d.Stick(G(-0.5f, 1), G(0.5f, 1), Front);
        d.Stick(G(-2, -0.5f), G(2, -0.5f), Front);
        d.Stick(G(-1, -0.5f), G(-1, -2.5f), Back);
        d.Stick(G(1, -0.5f), G(1, -2.5f), Back);
        d.Stick(G(-1, -2.5f), G(1, -2.5f), Front);
        d.Spare(G(0, 2.5f), G(-2.3f, -3.2f), G(2.3f, -3.2f), G(0, -1.5f), G(-2.3f, 1), G(2.3f, 1), G(0, 3.3f));
        return d;
    }

    /// <summary>A tower whose foot pin waits under a padlock; the key rides on the roof.</summary>
    private static ScrewDesign Tower()
    {
        var d = new ScrewDesign("tower");
        var roof = d.Stick(G(2, 3), G(2, 1.5f), Front);
        d.Stick(G(-1, 1.5f), G(-1, -1.5f), Front);
        d.Stick(G(1, 1.5f), G(1, -1.5f), Front);
        d.Stick(G(-1, 1.5f), G(1, 1.5f), Back);
        d.Stick(G(-2, -3), G(-0.5f, -3), Front);
        d.LockBolt(G(-2, -3), roof, G(2, 2.2f));
        d.Spare(G(0, 0), G(-2, 3), G(0, 3), G(2, -3), G(0.8f, -3), G(-2, 0), G(2, -0.5f), G(0, -2));
        return d;
    }
}
