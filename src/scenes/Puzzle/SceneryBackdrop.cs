using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>The background picture behind the board: it rides with the board camera, far behind everything, and is scaled to cover the whole view whatever its size.</summary>
internal sealed class SceneryBackdrop : Behaviour
{
    /// <summary>How far in front of the camera the picture stands: behind the largest board, inside the far clip.</summary>
    public const float Distance = 45f;

    /// <summary>A little more than the view, so that no edge shows through rounding.</summary>
    private const float Overscan = 1.02f;

    /// <summary>The backdrop draws before every other see-through thing.</summary>
    private const int DrawFirst = int.MinValue;

    internal SpriteRenderer? m_Renderer;
    internal Camera? m_Camera;

    /// <summary>A backdrop under the camera; the playfield shows its background on the returned renderer.</summary>
    public static SpriteRenderer Build(Camera camera)
    {
        var obj = new SceneObject("Backdrop", camera.Transform);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, Distance);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = DrawFirst;
        var backdrop = obj.AddComponent<SceneryBackdrop>();
        backdrop.m_Renderer = renderer;
        backdrop.m_Camera = camera;
        return renderer;
    }

    /// <summary>The uniform scale at which a picture of this size covers a view of this height and aspect, at <see cref="Distance"/>.</summary>
    public static float CoverScale(Vector2 localSize, float fieldOfView, float aspect)
    {
        if (localSize.X <= 0f || localSize.Y <= 0f)
        {
            return 1f;
        }

        var height = 2f * Distance * MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        return MathF.Max(height / localSize.Y, height * aspect / localSize.X) * Overscan;
    }

    protected override void LateUpdate()
    {
        if (m_Renderer is null || m_Camera is null)
        {
            return;
        }

        var scale = CoverScale(m_Renderer.LocalSize, m_Camera.FieldOfView, Screen.Width / (float)Screen.Height);
        if (Transform.LocalScale.X != scale)
        {
            Transform.LocalScale = new Vector3(scale);
        }
    }
}
