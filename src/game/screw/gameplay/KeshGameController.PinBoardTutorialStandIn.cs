namespace Tovik;

/// <summary>Placeholder tutorial hand calls until the level path's own arrive.</summary>
public sealed partial class KeshGameController
{
    public void SetupTut(int index)
    {
    }

    public void DisableTut()
    {
    }
}
