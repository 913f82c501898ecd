namespace Tovik;

/// <summary>One screw level on screen: collects its pieces, moves the lifted bolt into the tapped hole, keeps undo and reports the win.</summary>
public sealed partial class KeshLevelController : _KeshBaseBehaviour
{
    /// <summary>The helpers; the payload of the helper events.</summary>
    public enum HelperId
    {
        None = 0,
        Bomb = 1,
        ScrewDriver = 2,
    }
}
