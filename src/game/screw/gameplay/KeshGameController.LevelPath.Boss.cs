namespace Tovik;

/// <summary>The boss levels of the pin board path: which rope or pin level plays, and which camera, root and caption show.</summary>
public sealed partial class KeshGameController
{
    /// <summary>The first rope level shows its caption, and the first pin level its own.</summary>
    public const int FirstRopeCaptionLevel = 5;
    public const int FirstPinCaptionLevel = 8;

    /// <summary>The number of the boss level due: the levels 1..<see cref="KeshPlayerSecret.level"/> at <paramref name="offset"/>, <paramref name="offset"/> + 5, ... counted,
    /// going back to 1 whenever the count passes <paramref name="maxLvl"/>.</summary>
    public int GetBossLevel(int offset, int maxLvl)
    {
        var count = 0;
        for (var j = 1; j <= KeshPlayerData.level; j++)
        {
            if (j - offset < 0 || (j - offset) % BossLevelSpacing != 0)
            {
                continue;
            }

            count++;
            if (count > maxLvl)
            {
                count = 1;
            }
        }

        return count;
    }

    /// <summary>Shows the camera and root of the level's kind, the extra-hole button where it helps, and the first boss levels' captions.</summary>
    public void LevelBossUI(bool isFenk, bool isZund)
    {
        if (KeshGamePlay is not { } group)
        {
            return;
        }

        var game = KeshGame;
        var level = KeshPlayerData.level;
        var ui = Pool.Peek<UIGroup_Kesh>();
        if (game.isLevelBoss && level != 1 && ui?.btnHintAddHole is { } extraHole)
        {
            // The rope level has no holes to add to.
            extraHole.SceneObject.SetActive(!isFenk);
        }

        group.mainCamera?.SceneObject.SetActive(!isFenk && !isZund);
        group.mainCameraFenk?.SceneObject.SetActive(isFenk);
        group.FenkGameplay?.SceneObject.SetActive(isFenk);
        group.mainCameraZund?.SceneObject.SetActive(isZund);
        group.GameLevel?.SceneObject.SetActive(isZund);
        ui?.txtFenk?.SetActive(isFenk && level == FirstRopeCaptionLevel);
        ui?.txtZund?.SetActive(isZund && level == FirstPinCaptionLevel && !game.isChallengeLevel);
    }
}
