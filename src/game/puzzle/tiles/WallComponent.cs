using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A cell of the wall ring, with an optional pipe hole through which water passes to the opposite border.</summary>
public sealed class WallComponent : BaseComponent
{
    public const float ShakeTime = 0.5f;
    public const int ShakeVibrato = 20;
    public const float ShakeRandomness = 1f;

    /// <summary>How far a raised wall model stands off its cell, towards the board.</summary>
    public const float ModelOffset = 0.12f;

    private static readonly Vector3 s_ShakeStrength = new(0f, 0.05f, 0f);

    internal SceneObject?[] m_WallTypeObj = [];
    internal SceneObject?[] m_WallPipeTypeObj = [];
    internal Transform? m_TransGroupHole;
    internal MeshRenderer? m_WallMesh1;
    internal MeshRenderer? m_HoleMesh1;
    private int m_WallTypeCount;
    private int m_PipeTypeCount;
    private StartPoint m_StartPoint;
    private bool m_IsHavePipe;

    public int[,] DefaultLineWallTopBot => TileLines.Vertical;

    public int[,] DefaultLineWallLeftRight => TileLines.Straight;

    public bool IsHavePipe => m_IsHavePipe;

    public StartPoint Side => m_StartPoint;

    /// <summary>The hole group's turn: half round for a top or bottom wall, none for a side wall; swapped when reversed.</summary>
    public static float GetRotY(bool isBotTop, bool isReverse) => isBotTop != isReverse ? 180f : 0f;

    /// <summary>Gives the wall its border side and, with a pipe, its hole and mask.</summary>
    public void SetupWall(bool isHavePipe, StartPoint point, bool isReverse)
    {
        m_StartPoint = point;
        m_IsHavePipe = isHavePipe;
        m_WallTypeCount = m_WallTypeObj.Length;
        m_PipeTypeCount = m_WallPipeTypeObj.Length;
        var isBotTop = point is StartPoint.TOP or StartPoint.BOT;
        if (isHavePipe)
        {
            if (m_TransGroupHole is not null)
            {
                m_TransGroupHole.LocalEulerAngles = new Vector3(0f, GetRotY(isBotTop, isReverse), 0f);
            }

            CurrentLine = isBotTop ? DefaultLineWallTopBot : DefaultLineWallLeftRight;
        }
        else
        {
            CurrentLine = TileLines.CenterOnly;
        }

        OnUpdateTerrain();
    }

    public override void OnUpdateTerrain()
    {
        var theme = Game.themeConfig;
        if (theme is null)
        {
            return;
        }

        var raised = theme.wallType != 0 && theme.wallType != 3;
        var offset = m_StartPoint is StartPoint.TOP or StartPoint.RIGHT ? -ModelOffset : ModelOffset;
        for (var i = 0; i < m_WallTypeCount && i < m_WallTypeObj.Length; i++)
        {
            if (m_WallTypeObj[i] is not { } model)
            {
                continue;
            }

            model.SetActive(i == theme.wallType);
            model.Transform.LocalPosition = model.Transform.LocalPosition with { Z = raised ? offset : 0f };
        }

        for (var i = 0; i < m_PipeTypeCount && i < m_WallPipeTypeObj.Length; i++)
        {
            m_WallPipeTypeObj[i]?.SetActive(m_IsHavePipe && i == theme.wallPipeType);
        }

        if (theme.wallType == 0)
        {
            var host = TileHost.Current;
            host.ApplyMaterial(m_WallMesh1, theme.wallMat);
            host.ApplyMaterial(m_HoleMesh1, theme.holeMat);
        }
    }

    /// <summary>A tapped wall shakes and drops leaves, except on a flying island or outside play.</summary>
    public override void OnHandleMouseDown()
    {
        base.OnHandleMouseDown();
        if (Game.isFlyingIsland || !Game.isPlaying)
        {
            return;
        }

        m_Tween.Kill(complete: true);
        m_Tween = Transform.ShakePosition(ShakeTime, s_ShakeStrength, ShakeVibrato, ShakeRandomness, fadeOut: true);
        EventController.RaiseEvent(EventList.GamePlay.GAME_LEAVES_EFFECT, new EventParam(this, CurrentWorldPos));
    }
}
