using Vexa.Engine;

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

    /// <summary>Sets the cell up for a new level: its kind, cell, solved and starting steps, colour and line style.</summary>
    public virtual void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
    }

    /// <summary>Shows the cell at its starting step once the solution has been read.</summary>
    public virtual void BeforeInit()
    {
    }

    /// <summary>Turns the cell to its solved step.</summary>
    public virtual void SetTrueRot()
    {
    }

    /// <summary>Makes the cell a fixed block at its solved step.</summary>
    public virtual void SetLock()
    {
    }

    /// <summary>Makes the cell a one-way block.</summary>
    public virtual void OnSetActiveArrow()
    {
    }

    /// <summary>Starts the drop-in from above the board, or places the cell up there.</summary>
    public virtual void OnTweenSpawn(bool isTween)
    {
    }

    /// <summary>Takes the current theme's ground and line materials.</summary>
    public virtual void OnUpdateTerrain()
    {
    }

    /// <summary>Shows a piece of a picture level's picture on the cell's ground.</summary>
    public void SetPicture(Sprite texture)
    {
    }
}
