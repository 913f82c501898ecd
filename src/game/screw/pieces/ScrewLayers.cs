using Vexa.Engine;

namespace Tovik;

/// <summary>The physics layers of a screw level: bars on "Bar1" to "Bar7", bolts on "Adverty", and the strip that catches fallen keys.</summary>
public static class ScrewLayers
{
    /// <summary>The layer of "Bar1"; "Bar2" to "Bar7" follow it.</summary>
    public const int FirstBar = 9;
    public const int BarCount = 7;
    public const int Adverty = 8;
    public const int Catch = 16;

    public static readonly string[] Names = ["Bar1", "Bar2", "Bar3", "Bar4", "Bar5", "Bar6", "Bar7"];

    /// <summary>All seven bar layers.</summary>
    public static readonly int Bars = LayerMask.Of(9, 10, 11, 12, 13, 14, 15);

    public static readonly int Bolts = LayerMask.Of(Adverty);

    public static readonly int CatchStrip = LayerMask.Of(Catch);

    /// <summary>The physics layer of bar layer 1 to 7.</summary>
    public static int OfBar(int barLayer) => FirstBar + barLayer - 1;

    /// <summary>The layer named "Bar1".."Bar7", or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name) is var i and >= 0 ? FirstBar + i : name == "Adverty" ? Adverty : -1;

    /// <summary>Bars meet only bars of their own layer; bolts and the catch strip push nothing.</summary>
    public static void Apply(PhysicsWorld2D world)
    {
        int[] layers = [.. Enumerable.Range(FirstBar, BarCount), Adverty, Catch];
        foreach (var a in layers)
        {
            foreach (var b in layers)
            {
                world.IgnoreLayerCollision(a, b, a != b || a is Adverty or Catch);
            }

            world.IgnoreLayerCollision(a, 0);
        }
    }
}
