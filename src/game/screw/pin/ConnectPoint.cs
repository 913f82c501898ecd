namespace Tovik;

/// <summary>A pin that blocks the one holding this point, and where along it the two meet.</summary>
public sealed class ConnectPoint
{
    public int pinIDPullData;
    public int pinIDBar;
    public int pinPosition;
}
