namespace Tovik;

public sealed partial class KeshGameController
{
    /// <summary>The random second board of the pin-board path; the skip and continue buttons forget it.</summary>
    public int idBoardRandom = -1;

    /// <summary>The live screw levels make no extra-hole strip, so the display has none to open.</summary>
    public bool HasHintHoleStrip => false;

    /// <summary>Every hole of the extra-hole strip is open; false while no strip exists.</summary>
    public bool IsAllHintHoleActive => false;

    /// <summary>Opens the next hole of the extra-hole strip; does nothing while no strip exists.</summary>
    public void AddHintHole()
    {
    }
}
