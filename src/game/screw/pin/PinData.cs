using System.Numerics;

namespace Tovik;

/// <summary>One straight pin of a pin level: its length, where it lies in space, its handles and the pins that block it.</summary>
public sealed class PinData
{
    /// <summary>Marks a pin attached to no base pin.</summary>
    public const int NoBase = -1;

    /// <summary>Marks the level's start pin.</summary>
    public const int StartPin = -2;

    public int id;
    public int length;
    public int pinPosition;
    public int prePinID = NoBase;
    public Vector3 firstPoint;
    public Vector3 lastPoint;
    public TotalPullData totalPullData = TotalPullData.One;
    public SidePullData sidePullData;
    public SidePullData sidePullData2;
    public float direction;
    public List<ConnectPoint> listConnectPoints = new();
}
