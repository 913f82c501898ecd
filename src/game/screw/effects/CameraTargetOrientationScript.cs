using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The orbit camera of the pin level: looks at the level's middle, turns with a drag and zooms with a pinch.</summary>
public sealed class CameraTargetOrientationScript : _KeshBaseBehaviour
{
    /// <summary>Where the camera starts, from the level's middle.</summary>
    public static readonly Vector3 StartOffset = new(-5f, 5f, -10f);

    /// <summary>A drag across the whole view turns the camera this far.</summary>
    public const float DragDegrees = 180f;

    public const float SmallFieldOfView = 60f;
    public const float MiddleFieldOfView = 70f;
    public const float LargeFieldOfView = 85f;
    public const float SmallLevel = 7f;
    public const float MiddleLevel = 11f;
    public const float MinFieldOfView = 0.1f;
    public const float MaxFieldOfView = 179.9f;

    /// <summary>One notch of the mouse wheel counts as a pinch that changes the fingers' spacing by this many pixels.</summary>
    public const float WheelSpacing = 10f;

    private const float DefaultZoomSpeedMouse = 10f;
    private const float DefaultZoomSpeedTouch = 0.5f;

    internal Camera? cam;
    private Transform? m_Target;
    private Vector3 m_CameraOffset;
    public float zoomSpeedMouse = DefaultZoomSpeedMouse;
    public float zoomSpeedTouch = DefaultZoomSpeedTouch;
    private Vector3 m_PreviousPosition;
    public Vector3 m_centerTarget;

    /// <summary>Aims the camera at the middle of the pin level shown.</summary>
    public void SetupCamera()
    {
        if (KeshGamePlay?.GameLevel is { } level)
        {
            SetupCamera(level.Transform);
        }
    }

    /// <summary>Aims the camera at the middle of a freshly built level.</summary>
    public void SetupCamera(Transform level)
    {
        if (cam is null)
        {
            return;
        }

        m_Target = level;
        m_centerTarget = CenterBounds();
        cam.Transform.Position = m_centerTarget + StartOffset;
        m_CameraOffset = cam.Transform.Position - m_centerTarget;
        cam.Transform.Rotation = LookRotation(m_centerTarget - cam.Transform.Position);
    }

    /// <summary>The middle of the union of the level's renderer boxes; the view widens with the level's spread.</summary>
    public Vector3 CenterBounds()
    {
        var renderers = new List<Renderer>();
        m_Target?.SceneObject.GetComponentsInChildren(renderers, includeInactive: true);
        if (renderers.Count == 0)
        {
            return m_Target?.Position ?? Vector3.Zero;
        }

        var min = renderers[0].Transform.Position;
        var max = min;
        foreach (var r in renderers)
        {
            min = Vector3.Min(min, r.Transform.Position);
            max = Vector3.Max(max, r.Transform.Position);
        }

        var spread = max - min;
        ChangeFieldOfViewByDist(MathF.Max(spread.X, MathF.Max(spread.Y, spread.Z)));
        var bounds = renderers[0].WorldBounds;
        foreach (var r in renderers)
        {
            bounds = bounds.Encapsulate(r.WorldBounds);
        }

        return bounds.Center;
    }

    public void ChangeFieldOfViewByDist(float dist)
    {
        if (cam is not null)
        {
            cam.FieldOfView = FieldOfViewFor(dist);
        }
    }

    public static float FieldOfViewFor(float dist) => dist < SmallLevel ? SmallFieldOfView : dist < MiddleLevel ? MiddleFieldOfView : LargeFieldOfView;

    protected override void Update()
    {
        if (cam is null || KeshGamePlay?.isHavePopup == true || Runtime.Current is not { } runtime)
        {
            return;
        }

        var input = runtime.Input;
        var pointer = new Vector3(input.PointerPosition.X / Screen.Width, input.PointerPosition.Y / Screen.Height, 0f);
        if (input.PointerPressedThisFrame)
        {
            m_PreviousPosition = pointer;
        }
        else if (input.PointerHeld)
        {
            var t = cam.Transform;
            t.Rotate(new Vector3((m_PreviousPosition.Y - pointer.Y) * DragDegrees, 0f, 0f));
            t.Rotate(new Vector3(0f, (m_PreviousPosition.X - pointer.X) * -DragDegrees, 0f), worldSpace: true);
            t.Position = m_centerTarget - (t.Forward * m_CameraOffset.Length());
            m_PreviousPosition = pointer;
        }
        else if (input.Wheel != 0f)
        {
            // A mouse has no pinch: the wheel turned forward spreads the fingers and narrows the view.
            Pinch(0f, input.Wheel * WheelSpacing);
        }
    }

    /// <summary>A pinch from one spacing to another widens or narrows the view, within its limits.</summary>
    public void Pinch(float lastSpacing, float spacing)
    {
        if (cam is not null)
        {
            cam.FieldOfView = Math.Clamp(cam.FieldOfView + ((lastSpacing - spacing) * zoomSpeedTouch), MinFieldOfView, MaxFieldOfView);
        }
    }

    /// <summary>The rotation whose forward (+Z) runs along <paramref name="forward"/> with world up kept up.</summary>
    private static Quaternion LookRotation(Vector3 forward)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, f));
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0f, u.X, u.Y, u.Z, 0f, f.X, f.Y, f.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(m);
    }
}
