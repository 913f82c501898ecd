using Vexa.Engine;

/// <summary>Keeps the main camera and the world size it shows.</summary>
public static class CameraHelper
{
    public static Camera? MainCam { get; private set; }

    public static float MainCamHeight { get; private set; }

    public static float MainCamHalfHeight { get; private set; }

    public static float MainCamWidth { get; private set; }

    public static float MainCamHalfWidth { get; private set; }

    /// <summary>Takes the scene's main camera; a scene without one leaves the sizes as they were.</summary>
    public static void SetMainCam(Camera? camera)
    {
        if (camera is null)
        {
            return;
        }

        MainCam = camera;
        MainCamHalfHeight = camera.OrthographicSize;
        MainCamHeight = MainCamHalfHeight * 2f;
        MainCamHalfWidth = camera.OrthographicSize * camera.Aspect;
        MainCamWidth = MainCamHalfWidth * 2f;
    }

    public static float GetCamHeight(Camera camera) => 2f * camera.OrthographicSize;

    public static float GetCamWidth(Camera camera) => 2f * camera.OrthographicSize * camera.Aspect;

    internal static void ResetForTests()
    {
        MainCam = null;
        MainCamHeight = MainCamHalfHeight = MainCamWidth = MainCamHalfWidth = 0f;
    }
}
