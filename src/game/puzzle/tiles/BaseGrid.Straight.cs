namespace Tovik;

/// <summary>The two solved steps of a straight line, shared by straights and straight-styled sources and targets.</summary>
public partial class BaseGrid
{
    /// <summary>A straight looks the same turned half round, unless the arrows or the picture tell the halves apart.</summary>
    protected bool IsStraightTrueRot()
    {
        if (IsOneWayBlock || TileHost.Current.isPictureMode)
        {
            return m_CurrentRot == TrueRot;
        }

        return m_CurrentRot % 2 == TrueRot % 2;
    }

    protected int StraightTrueRotHint() =>
        IsOneWayBlock || TileHost.Current.isPictureMode ? TrueRot : (m_CurrentRot + 1) % 4;
}
