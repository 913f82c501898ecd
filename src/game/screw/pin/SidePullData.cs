namespace Tovik;

/// <summary>The side a pin's handle faces, which also names the axis along which the next pin is attached.</summary>
public enum SidePullData
{
    SameXY_X = 0,
    SameXY_Y = 1,
    SameYZ_Y = 2,
    SameYZ_Z = 3,
    SameZX_Z = 4,
    SameZX_X = 5,
}
