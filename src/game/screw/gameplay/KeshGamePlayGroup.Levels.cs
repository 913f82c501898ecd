using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Loading the normal and challenge screw levels, and fitting the large level kind to the screen.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>The screw camera's orthographic size: 26 units high.</summary>
    public const float ScrewCameraSize = 13f;

    /// <summary>A large level's frame is shrunk to fit this many units high, and this many wide.</summary>
    public const float LevelV3MaxHeight = 15f;
    public const float LevelV3MaxWidth = 9f;

    private const int FrameCorners = 2;

    /// <summary>Builds a level object from its record under a parent (none: the scene root); the scene sets it.</summary>
    internal Func<ScrewLevelData, Transform?, SceneObject>? buildLevel;

    /// <summary>Loads the normal level of the player's screw level, in place of the one shown.</summary>
    public void SetNewLevelV2() => LoadNewLevelV2(KeshPlayerData.level);

    /// <summary>Loads the challenge level of the player's challenge level and restarts the idle hint.</summary>
    public void SetNewChallengeLevelV2() => LoadNewChallengeLevelV2(KeshPlayerData.challengeLevel);

    private void LoadNewLevelV2(int level)
    {
        currentGameType = KeshGameController.GameType.NormalLevel;
        transTut?.SceneObject.SetActive(false);
        var config = RequireConfig();
        SceneObject copy;
        if (KeshGame.isLevelV3)
        {
            copy = Build(config.dataLevelScrewV3.curLevel(level), ModeRoot);
            ResizeLevelV3(copy.Transform);
        }
        else
        {
            copy = Build(config.dataLevelScrew.curLevel(level), Transform);
        }

        Replace(copy);
        timerShowPerLevel = 0;
    }

    private void LoadNewChallengeLevelV2(int level)
    {
        currentGameType = KeshGameController.GameType.Challenge;
        timerShowPerLevel = 0;
        transTut?.SceneObject.SetActive(false);
        Replace(Build(RequireConfig().dataChallengeLevel.curLevel(level), ModeRoot));
        StartCountDownSuggest();
    }

    /// <summary>The one screw level on screen becomes the new copy; the previous one is destroyed.</summary>
    private void Replace(SceneObject copy)
    {
        if (currentKeshLevelV2 is { IsDestroyed: false } previous)
        {
            SceneObject.Destroy(previous.SceneObject);
        }

        currentKeshLevelV2 = copy.GetComponent<KeshLevelController>();
        ResizeCameraFitLevelV2();
    }

    private void ResizeCameraFitLevelV2()
    {
        if (mainCamera is not null)
        {
            mainCamera.Orthographic = true;
            mainCamera.OrthographicSize = ScrewCameraSize;
        }
    }

    /// <summary>Shrinks a level whose frame corners lie more than 15 units apart in y or 9 in x; the larger factor wins.</summary>
    public static void ResizeLevelV3(Transform level)
    {
        if (level.ChildCount == 0 || level.GetChild(0) is not { ChildCount: >= FrameCorners } frame)
        {
            return;
        }

        var a = frame.GetChild(0).Position;
        var b = frame.GetChild(1).Position;
        var dy = b.Y - a.Y;
        var dx = b.X - a.X;
        var fy = dy > LevelV3MaxHeight ? LevelV3MaxHeight / dy : 1f;
        var fx = dx > LevelV3MaxWidth ? LevelV3MaxWidth / dx : 1f;
        level.LocalScale = new Vector3(MathF.Max(fy, fx));
    }

    /// <summary>The mode's own root, which the switcher hides with everything under it; the large and challenge levels stand there, unscaled by the group.</summary>
    private Transform? ModeRoot => Transform.Parent;

    private SceneObject Build(ScrewLevelData data, Transform? parent) =>
        (buildLevel ?? throw new InvalidOperationException("The screw mode has no level builder")).Invoke(data, parent);

    private static KeshGameConfig RequireConfig() =>
        Config ?? throw new InvalidOperationException("The screw configuration must be placed before a level loads");
}
