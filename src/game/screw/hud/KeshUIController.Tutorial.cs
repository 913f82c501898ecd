namespace Tovik;

/// <summary>What the first level's hand asks of the display: the replay and skip buttons stand aside until the next reset.</summary>
public sealed partial class KeshUIController
{
    /// <summary>Hides the replay and skip buttons; the display sets it where it builds them.</summary>
    internal Action? hideReplayAndSkip;

    public void HideReplayAndSkip() => hideReplayAndSkip?.Invoke();
}
