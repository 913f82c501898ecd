namespace Vexa.Engine;

/// <summary>A perspective or orthographic view of the world.</summary>
public sealed partial class Camera : Behaviour
{
    /// <summary>The tag of the scene's main camera.</summary>
    public const string MainTag = "MainCamera";

    public bool Orthographic { get; set; }

    /// <summary>Half the visible height in world units, for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees, for a perspective camera.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Drawing order among cameras; higher draws later.</summary>
    public float Depth { get; set; }

    /// <summary>The layers this camera draws, as a <see cref="LayerMask"/>.</summary>
    public int CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>What the camera wipes before it draws.</summary>
    public CameraClear Clear { get; set; } = CameraClear.DepthOnly;

    /// <summary>The colour it wipes to when <see cref="Clear"/> is <see cref="CameraClear.Color"/>.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>Width over height of what the camera sees: the logical screen's.</summary>
    public float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>The enabled camera tagged as main (the one drawn on top, highest in depth, when there are several), or null.</summary>
    public static Camera? Main
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime is null)
            {
                return null;
            }

            var cameras = WorldRegistry.Of(runtime).Cameras;
            Camera? best = null;
            for (var i = 0; i < cameras.Count; i++)
            {
                var camera = cameras[i];
                if (camera.SceneObject.Tag == MainTag && (best is null || camera.Depth > best.Depth))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    public bool Sees(int layer) => LayerMask.Contains(CullingMask, layer);

    protected internal override void OnEnable() => WorldRegistry.Of(SceneObject.Runtime).Cameras.Add(this);

    protected internal override void OnDisable() => WorldRegistry.Of(SceneObject.Runtime).Cameras.Remove(this);
}

/// <summary>What a camera wipes before drawing: nothing, the depth only, or depth and colour.</summary>
public enum CameraClear
{
    Nothing,
    DepthOnly,
    Color,
}
