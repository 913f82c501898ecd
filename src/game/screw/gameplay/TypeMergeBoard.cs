namespace Tovik;

/// <summary>How a merged level lays its second board beside the first.</summary>
public enum TypeMergeBoard
{
    Vertical = 0,
    Horizontal = 1,
    TopDown = 2,
}
