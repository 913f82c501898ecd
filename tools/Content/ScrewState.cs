using System.Text;

namespace Vexa.Tools.Content;

/// <summary>How a bar stands: fallen, held still by two or more bolts, hanging on one, or a cut piece not yet cut.</summary>
public enum BarMode : byte
{
    Gone,
    Static,
    Hinged,
    Dormant,
}

/// <summary>One moment of a screw level as the maker reasons about it: bolts, bars, padlocks and what is under way.</summary>
public sealed class ScrewState
{
    public required int[] Bolts { get; init; }
    public required BarMode[] Bars { get; init; }
    public required int[] Pivots { get; init; }
    public required byte[] Saws { get; init; }
    public ulong OpenBolts { get; set; }
    public ulong OpenHoles { get; set; }

    /// <summary>Padlocks whose key is flying: they open only after the next move, since the key may still be on its way.</summary>
    public ulong PendingBolts { get; set; }
    public ulong PendingHoles { get; set; }
    public ulong BombsAlive { get; set; }

    /// <summary>Holes that bars fallen in the last move may still cross.</summary>
    public ulong Ghost { get; set; }
    public List<(int Layer, (float Left, float Right, float Top) Strip)> GhostStrips { get; set; } = new();

    /// <summary>Bolts that hold a bar about to be cut: moving them would race the saw.</summary>
    public ulong Frozen { get; set; }

    /// <summary>Holes that the pieces of a pending cut may cover.</summary>
    public ulong AfterCut { get; set; }

    public int ActiveBars => Bars.Count(b => b is BarMode.Static or BarMode.Hinged or BarMode.Dormant);

    public ScrewState Clone() => new()
    {
        Bolts = (int[])Bolts.Clone(),
        Bars = (BarMode[])Bars.Clone(),
        Pivots = (int[])Pivots.Clone(),
        Saws = (byte[])Saws.Clone(),
        OpenBolts = OpenBolts,
        OpenHoles = OpenHoles,
        PendingBolts = PendingBolts,
        PendingHoles = PendingHoles,
        BombsAlive = BombsAlive,
        Ghost = Ghost,
        GhostStrips = GhostStrips.ToList(),
        Frozen = Frozen,
        AfterCut = AfterCut,
    };

    /// <summary>A text that two states share exactly when the search may treat them as one.</summary>
    public string Key()
    {
        // Bolts are alike: which hole holds one matters, not which one it is. Locked bolts never leave their holes.
        var text = new StringBuilder();
        ulong occupied = 0;
        foreach (var b in Bolts)
        {
            occupied |= b >= 0 ? 1UL << b : 0;
        }

        text.Append(occupied).Append('|');

        for (var i = 0; i < Bars.Length; i++)
        {
            text.Append((char)('a' + (int)Bars[i])).Append((char)(Pivots[i] + 2));
        }

        text.Append(Convert.ToHexString(Saws));
        foreach (var v in new[] { OpenBolts, OpenHoles, PendingBolts, PendingHoles, BombsAlive, Ghost, Frozen, AfterCut })
        {
            text.Append('|').Append(v);
        }

        return text.ToString();
    }
}
