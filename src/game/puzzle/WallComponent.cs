namespace Tovik;

/// <summary>A cell of the wall ring around the board.</summary>
public partial class WallComponent : BaseComponent
{
    /// <summary>Dresses the wall for its side of the board, with a pipe opening when <paramref name="isHole"/>.</summary>
    public virtual void SetupWall(bool isHole, StartPoint point, bool isReverse)
    {
    }
}
