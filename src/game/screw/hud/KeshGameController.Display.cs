namespace Tovik;

public sealed partial class KeshGameController
{
    /// <summary>The random second board of the pin-board path; the skip and continue buttons forget it.</summary>
    public int idBoardRandom = -1;

    /// <summary>The strip of extra holes over the pin board, made once by the level path; the live screw levels make none.</summary>
    private HintAddHoleBoard? m_HintAddHoleBoard;

    /// <summary>An extra-hole strip stands, so the display's extra-hole button has holes to open.</summary>
    public bool HasHintHoleStrip => m_HintAddHoleBoard is { IsDestroyed: false };

    /// <summary>Every hole of the extra-hole strip is open; false while no strip exists.</summary>
    public bool IsAllHintHoleActive => HasHintHoleStrip && m_HintAddHoleBoard!.IsAllHoleActive;

    /// <summary>Opens the next hole of the extra-hole strip; does nothing while no strip exists.</summary>
    public void AddHintHole()
    {
        if (HasHintHoleStrip)
        {
            m_HintAddHoleBoard!.ActiveHole();
        }
    }
}
