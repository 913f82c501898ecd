namespace Tovik;

/// <summary>The screw mode's heads-up display: wires the replay, skip and helper buttons and runs the end of a won level.</summary>
public sealed partial class KeshUIController : _KeshBaseBehaviour
{
    /// <summary>Puts the display back as a level starts, and after a helper is used or cancelled.</summary>
    public void ResetAll()
    {
    }
}
