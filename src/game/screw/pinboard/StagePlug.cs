namespace Tovik;

/// <summary>Where a pin is in its cycle: raised by a press, down in a hole, or on its way.</summary>
public enum StagePlug
{
    Open = 0,
    Close = 1,
    Move = 2,
}
