using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>One of the four board corners: takes the theme's wall model, drops in at level start and shakes when tapped.</summary>
public sealed class CornerComponent : _BaseBehaviour, IPointerDownHandler
{
    /// <summary>A corner drops in from this local height.</summary>
    public const float HiddenHeight = 20f;

    private static readonly Vector3 s_ShakeStrength = new(0f, 0.05f, 0f);

    internal Tween m_Tween;

    /// <summary>One model per theme wall type.</summary>
    internal SceneObject?[] m_CornerTypes = [];

    /// <summary>The renderer of wall type 0, which takes the theme's corner material.</summary>
    internal MeshRenderer? m_Mesh;

    internal Transform[]? m_MeshObj;

    /// <summary>Shows the model of the theme's wall type.</summary>
    public void OnSetupMat()
    {
        if (Game.themeConfig is not { } theme)
        {
            return;
        }

        for (var i = 0; i < m_CornerTypes.Length; i++)
        {
            m_CornerTypes[i]?.SetActive(i == theme.wallType);
        }

        if (theme.wallType == 0)
        {
            TileHost.Current.ApplyMaterial(m_Mesh, theme.cornerMat);
        }
    }

    /// <summary>At level start: shown only on a level without an island, dropping in with the start effect.</summary>
    public void OnTweenMove()
    {
        m_Tween.Kill(complete: true);
        var game = Game;
        SceneObject.SetActive(!game.isHaveIsLand);
        if (!game.isStartLevelEffect)
        {
            return;
        }

        Transform.LocalPosition = Transform.LocalPosition with { Y = HiddenHeight };
        m_Tween = Transform.LocalMoveYTo(0f, Config?.startEffectMoveTime ?? 0f).OnComplete(() => SetStatic(true));
    }

    /// <summary>The corner's objects are marked as standing still, or no longer.</summary>
    public void SetStatic(bool isStatic) => StaticHint.Set(SceneObject, ref m_MeshObj, isStatic);

    public void OnDestroyMe()
    {
        if (Game.isStartLevelEffect)
        {
            SceneObject.SetActive(false);
            SetStatic(false);
        }
    }

    /// <summary>Unlike a wall, a corner answers a tap outside play as well; only a flying island keeps it still.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        if (Game.isFlyingIsland)
        {
            return;
        }

        m_Tween.Kill(complete: true);
        m_Tween = Transform.ShakePosition(WallComponent.ShakeTime, s_ShakeStrength, WallComponent.ShakeVibrato, WallComponent.ShakeRandomness, fadeOut: true);
        EventController.RaiseEvent(EventList.GamePlay.GAME_LEAVES_EFFECT, new EventParam(this, Transform.Position));
    }
}
