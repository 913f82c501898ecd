namespace Tovik;

/// <summary>The screw mode's controller: starts a level on the mode's start event and ends it when the last bar has fallen.</summary>
public sealed partial class KeshGameController : _KeshBaseBehaviour
{
    /// <summary>The kind of a screw level.</summary>
    public enum GameType
    {
        None = 0,
        NormalLevel = 1,
        Challenge = 2,
    }
}
