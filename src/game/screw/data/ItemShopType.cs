namespace _Tovik_Kesh.Script.Common;

/// <summary>The kinds of the screw mode's shop items.</summary>
public enum ItemShopType
{
    Block = 0,
    Enemy = 1,
    Background = 2,
    Theme = 3,
}
