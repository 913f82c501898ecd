namespace Tovik;

public sealed partial class KeshGamePlayGroup
{
    /// <summary>Restarts the idle hint that points at the screwdriver button.</summary>
    public void StartCountDownSuggest()
    {
    }
}
