namespace Vexa.Engine;

/// <summary>A perspective or orthographic view of the world.</summary>
public sealed class Camera : Behaviour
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

    /// <summary>Width over height of what the camera sees: the logical screen's.</summary>
    public float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>The first enabled camera tagged as main, or null.</summary>
    public static Camera? Main
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime is null)
            {
                return null;
            }

            foreach (var camera in runtime.Scenes.FindAll<Camera>())
            {
                if (camera.SceneObject.Tag == MainTag && camera.IsActiveAndEnabled)
                {
                    return camera;
                }
            }

            return null;
        }
    }
}
