using System.Collections;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The ground piece under a tile: checkerboard or rock, the wet look, lock and plugs, one-way arrows and the picture piece.</summary>
public sealed class TerrainComponent : BaseMaskItem
{
    public const float LockShrinkTime = 0.5f;
    public const float ArrowGap = 0.75f;
    public const float ArrowRunTime = 2f;
    public const float ArrowHeight = 0.015f;
    public const float ArrowLookAhead = 0.01f;

    /// <summary>The ground shows its wet look a little ahead of the water.</summary>
    public const float WetLead = 1.1f;

    private static readonly Vector3 s_NoWetSpot = new(30f, 30f, 30f);

    internal MeshRenderer? m_MeshIsLand;
    internal Renderer? m_LockRenderer;
    internal SceneObject? m_LockObj;
    internal SceneObject? plugsObj;
    internal Transform[] m_TransArrows = [];
    internal SpriteRenderer? m_SprPicture;
    private bool m_IsTweenArrow;
    private bool m_IsInit;
    private int m_ArrowCount;
    private int m_ArrowIndex;
    private Tween m_TweenLock;
    private Vector3 m_StartPos1;
    private Vector3 m_EndPos1;
    private Vector3 m_StartPos2;
    private Vector3 m_EndPos2;
    private readonly Vector3[] arrayPos = new Vector3[3];
    private readonly List<Vector3> listPos = new();
    private Action?[] m_ArrowHiders = [];
    private Transform[]? m_HidersOf;

    public bool IsTweenArrow => m_IsTweenArrow;

    /// <summary>The arrow path in the ground's local space: the start, then the three points it runs through.</summary>
    public (Vector3 Start, Vector3 End1, Vector3 Start2, Vector3 End2) ArrowPath => (m_StartPos1, m_EndPos1, m_StartPos2, m_EndPos2);

    /// <summary>Gives the ground its material and look; a first set-up clears it, a later one follows the tile's water.</summary>
    public void SetupTerrain(string mat, bool isFyingIsLand, bool isInit, float amount, Vector3 waterPos)
    {
        if (isInit)
        {
            ResetAll();
        }
        else
        {
            UpdateAmount(amount);
            UpdatePos(waterPos);
        }

        var host = TileHost.Current;
        if (isFyingIsLand)
        {
            host.ApplyMaterial(m_MeshIsLand, mat);
        }
        else
        {
            host.ApplyMaterial(m_MainRenderer, mat);
            Block.SetFloat(GameShaderValue.SHADER_VERSION, Game.isBlockGrayColor ? 1f : 0f);
            ApplyData();
        }

        m_MainRenderer?.SceneObject.SetActive(!isFyingIsLand);
        m_MeshIsLand?.SceneObject.SetActive(isFyingIsLand);
        m_SprPicture?.SceneObject.SetActive(host.isPictureMode);
    }

    /// <summary>No wet spot, no lock, no plugs and no arrows.</summary>
    public void ResetAll()
    {
        if (!m_IsInit)
        {
            OnInit();
            m_ArrowCount = m_TransArrows.Length;
            m_IsInit = true;
        }

        m_IsTweenArrow = false;
        foreach (var arrow in m_TransArrows)
        {
            arrow.SceneObject.SetActive(false);
        }

        UpdatePos(s_NoWetSpot);
        UpdateAmount(0f);
        SceneObject.SetActive(true);
        SetActiveLock(false, false, false);
    }

    public override void UpdateAmount(float amount)
    {
        if (!IsActive)
        {
            return;
        }

        Block.SetFloat(GameShaderValue.SHADER_FILL_AMOUNT, amount * WetLead);
        ApplyData();
    }

    public override void ApplyData()
    {
        base.ApplyData();
        m_LockRenderer?.SetPropertyBlock(m_PropertyMat);
    }

    /// <summary>Shows or hides the lock and plugs at once, or shrinks an opened lock away.</summary>
    public void SetActiveLock(bool isActive, bool isHaveEffect, bool isHavePlugs)
    {
        if (!isHaveEffect)
        {
            m_TweenLock.Kill();
            m_LockObj?.SetActive(isActive);
            plugsObj?.SetActive(isHavePlugs);
            if (m_LockObj is not null)
            {
                m_LockObj.Transform.LocalScale = Vector3.One;
            }

            return;
        }

        if (isActive || m_LockObj is null)
        {
            return;
        }

        m_TweenLock.Kill();
        m_TweenLock = m_LockObj.Transform.ScaleTo(0f, LockShrinkTime);
    }

    /// <summary>Takes the one-way arrow path, in world points, into the ground's plane.</summary>
    public void SetArrowPos(Vector3 startPos1, Vector3 endPos1, Vector3 startPos2, Vector3 endPos2)
    {
        listPos.Clear();
        m_StartPos1 = Local(startPos1);
        m_EndPos1 = Local(endPos1);
        m_StartPos2 = Local(startPos2);
        m_EndPos2 = Local(endPos2);
        arrayPos[0] = m_EndPos1;
        arrayPos[1] = m_StartPos2;
        arrayPos[2] = m_EndPos2;
    }

    /// <summary>Starts arrows running along the path, one every 0.75 s.</summary>
    public void SetActiveArrow()
    {
        m_IsTweenArrow = true;
        if (SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
            StartRoutine(RunArrows());
        }
    }

    /// <summary>Lays a picture piece flat on the ground.</summary>
    public void SetPicture(Sprite tex)
    {
        if (m_SprPicture is null)
        {
            return;
        }

        // Picture pieces are made with their pivot in the centre.
        m_SprPicture.Sprite = tex;
        m_SprPicture.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        m_SprPicture.SceneObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (m_IsTweenArrow)
        {
            StopAllRoutines();
            StartRoutine(RunArrows());
        }
    }

    private IEnumerator RunArrows()
    {
        // The arrows run for the whole level, so the wait is made once rather than once per arrow.
        var gap = new WaitForSeconds(ArrowGap);
        while (m_IsTweenArrow && m_ArrowCount > 0)
        {
            LaunchArrow(m_ArrowIndex);
            m_ArrowIndex = (m_ArrowIndex + 1) % m_ArrowCount;
            yield return gap;
        }
    }

    private void LaunchArrow(int index)
    {
        var arrow = m_TransArrows[index];
        arrow.SceneObject.SetActive(true);
        arrow.LocalPosition = m_StartPos1;
        arrow.LocalMoveAlongPath(arrayPos, ArrowRunTime, PathKind.CatmullRom, ArrowLookAhead)
            .SetEase(Ease.Linear)
            .OnComplete(ArrowHider(index));
    }

    /// <summary>The call that puts an arrow away at the end of its run, made once per arrow.</summary>
    private Action ArrowHider(int index)
    {
        if (m_HidersOf != m_TransArrows)
        {
            m_HidersOf = m_TransArrows;
            m_ArrowHiders = new Action[m_TransArrows.Length];
        }

        return m_ArrowHiders[index] ??= Hider(m_TransArrows[index].SceneObject);
    }

    // On its own so that the captured object is boxed only when a hider is made, not on every call.
    private static Action Hider(SceneObject arrow) => () => arrow.SetActive(false);

    private Vector3 Local(Vector3 world) => Transform.InverseTransformPoint(world) with { Y = ArrowHeight };
}
