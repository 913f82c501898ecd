using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Where the board camera stands: its rest pose, and how far it backs away for a larger board or a taller screen.</summary>
public sealed partial class GameController
{
    /// <summary>Screen height over width of the reference screen.</summary>
    public static readonly float RATIO_DEFAULT = 1.6f;

    /// <summary>Camera pull-back per unit of extra screen ratio.</summary>
    public static readonly float RATIO_CAMERA_SIZE_MIN = 1.9772731f;

    /// <summary>Camera distance span per unit of extra screen ratio.</summary>
    public static readonly float RATIO_CAMERA_SIZE_MAX = 7.6363645f;

    private const float BillboardPitch = 68f;
    private const float IslandPitch = 55f;
    private const float PlainPitch = 70f;
    private const float IslandSpan = 13.5f;
    private const float PlainSpan = 9f;
    private const float IslandYaw = 45f;
    private const int ReferenceSide = 5;
    private const int SideSteps = 6;
    private static readonly Vector3 s_IslandCamPos = new(0f, 4.6f, -4.1f);
    private static readonly Vector3 s_PlainCamPos = new(0f, 5.2f, -2.16f);

    private float m_ScreenRatio;
    private float m_DeltaScreenRatio;
    private float m_DeltaSizeMinCam;
    private float m_RatioCamSize;
    private Vector3 m_CamDirOrigin;
    private Vector3 m_CamOriginPos;
    private bool m_IsInitCam;

    /// <summary>Camera pull-back of a 5-wide board.</summary>
    public float DeltaSizeMinCam => m_DeltaSizeMinCam;

    /// <summary>Camera pull-back per extra board cell.</summary>
    public float RatioCamSize => m_RatioCamSize;

    /// <summary>Puts the camera at its rest pose for the current look: billboard, floating island or plain board.</summary>
    public void SetupMainCam()
    {
        var game = Game;
        var island = game.isHaveIsLand;
        if (m_Stage.CameraPivot is { } pivot)
        {
            pivot.LocalRotation = Quaternion.Identity;
        }

        if (m_Stage.Camera is not { } camera)
        {
            return;
        }

        var pitch = game.IsShowBillboardAdverty ? BillboardPitch : island ? IslandPitch : PlainPitch;
        camera.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        camera.LocalPosition = island ? s_IslandCamPos : s_PlainCamPos;
        m_CamOriginPos = camera.LocalPosition;
        m_CamDirOrigin = Vector3.Transform(Vector3.UnitZ, camera.LocalRotation);
    }

    /// <summary>Backs the camera away along its view line to fit a board of mean side <paramref name="size"/>, and turns the view by quarter turns.</summary>
    public void SetupCamera(int size, int rotIndex)
    {
        var game = Game;
        if (!m_IsInitCam)
        {
            m_IsInitCam = true;
            m_ScreenRatio = (float)Screen.Height / Screen.Width;
            m_DeltaScreenRatio = m_ScreenRatio - RATIO_DEFAULT;
            m_DeltaSizeMinCam = m_DeltaScreenRatio * RATIO_CAMERA_SIZE_MIN;
            var span = game.isHaveIsLand ? IslandSpan : PlainSpan;
            m_RatioCamSize = (span + (RATIO_CAMERA_SIZE_MAX * m_DeltaScreenRatio) - m_DeltaSizeMinCam) / SideSteps;
        }

        var dist = (m_RatioCamSize * (size - ReferenceSide)) + m_DeltaSizeMinCam;
        if (m_Stage.Camera is { } camera)
        {
            camera.LocalPosition = m_CamOriginPos - (m_CamDirOrigin * dist);
        }

        var yaw = TileHost.Current.isPictureMode ? 0f : game.isHaveIsLand ? IslandYaw : rotIndex * 90f;
        var turn = new Vector3(0f, yaw, 0f);
        if (m_Stage.CameraPivot is { } pivot)
        {
            pivot.LocalEulerAngles = turn;
        }

        if (game.IsShowBillboardAdverty && m_Stage.Billboard is { } billboard)
        {
            billboard.LocalEulerAngles = turn;
        }
    }
}
