namespace Tovik;

/// <summary>One cell of the board, wall ring included: the part of the tile that the run record talks to.</summary>
public partial class BaseComponent : _BaseBehaviour
{
    protected bool m_IsRotating;

    /// <summary>No turn, hint turn or pick of this cell is running.</summary>
    public bool IsAllowRotation => !m_IsRotating;

    /// <summary>Whether water of this colour may still enter the cell.</summary>
    public virtual bool IsAllowConnect(int color) => true;

    /// <summary>Resets the cell and gives its scene object back.</summary>
    public virtual void OnDestroyMe()
    {
    }
}
