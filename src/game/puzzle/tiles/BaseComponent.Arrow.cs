using System.Numerics;

namespace Tovik;

/// <summary>The one-way inlet of a straight or curve block and the path its arrows run along.</summary>
public partial class BaseComponent
{
    /// <summary>How far the arrows stay off the edges and the centre; well under half a tile, so they never leave it.</summary>
    public const float ArrowInset = 0.1f;

    public (Vector3 Start1, Vector3 End1, Vector3 Start2, Vector3 End2) ArrowPoints => (m_StartPos1, m_EndPos1, m_StartPos2, m_EndPos2);

    /// <summary>At level build: the side the solution's water enters by becomes the inlet of a possible one-way block.</summary>
    public void SetupArrow(StartPoint point)
    {
        if (Game.isHaveOneWayBlock && GridType is GridType.GRID_STRAIGHT or GridType.GRID_CURVE)
        {
            OnSetUpArrow(point);
        }
    }

    /// <summary>The spawner picked this tile as a one-way block: it filters its inlet and its arrows start.</summary>
    public void OnSetActiveArrow()
    {
        IsOneWayBlock = true;
        m_Terrain?.SetActiveArrow();
    }

    private void OnSetUpArrow(StartPoint point)
    {
        m_InlineOrigin = (int)point;
        m_InlineOffset = (TrueRot - (int)point + 4) % 4;

        // Measured in the board's plane: the tile may still be waiting above the board while the level builds.
        var centre = Flat(CurrentWorldPos);
        var inlet = Flat(GetWaterPos(point));
        var outlet = Flat(GetWaterPos(FirstOutlet(point)));
        var u = Direction(inlet, centre);
        var w = Direction(centre, outlet);
        m_StartPos1 = inlet + (ArrowInset * u);
        m_EndPos1 = centre - (ArrowInset * u);
        m_StartPos2 = centre + (ArrowInset * w);
        m_EndPos2 = outlet - (ArrowInset * w);
        m_Terrain?.SetArrowPos(m_StartPos1, m_EndPos1, m_StartPos2, m_EndPos2);
    }

    /// <summary>The first open side other than the inlet, in the order top, bottom, left, right; the centre when there is none.</summary>
    private StartPoint FirstOutlet(StartPoint inlet)
    {
        (bool Open, StartPoint Side)[] sides =
        [
            (IsHaveLineTop, StartPoint.TOP),
            (IsHaveLineBot, StartPoint.BOT),
            (IsHaveLineLeft, StartPoint.LEFT),
            (IsHaveLineRight, StartPoint.RIGHT),
        ];
        foreach (var (open, side) in sides)
        {
            if (open && side != inlet)
            {
                return side;
            }
        }

        return StartPoint.CENTER;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.Zero;
    }
}
