namespace Tovik;

/// <summary>A block of tiles that turns as one.</summary>
public partial class BigSquareComponent : _BaseBehaviour
{
    /// <summary>Gives the block's scene object back.</summary>
    public virtual void OnDestroyMe()
    {
    }
}
