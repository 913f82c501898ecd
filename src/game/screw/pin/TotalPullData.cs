namespace Tovik;

/// <summary>How many pull handles a pin has.</summary>
public enum TotalPullData
{
    One = 0,
    Two = 1,
}
