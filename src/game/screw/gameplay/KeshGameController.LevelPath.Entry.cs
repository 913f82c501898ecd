namespace Tovik;

/// <summary>The editor's way onto the pin board path: a pin board, pin level or rope level at the level asked for.</summary>
public sealed partial class KeshGameController
{
    /// <summary>The three games of the pin board path.</summary>
    public enum PathGame
    {
        PinBoard = 0,
        Pin = 1,
        Rope = 2,
    }

    /// <summary>Turns the path on and stores the level whose start plays game <paramref name="kind"/>'s level <paramref name="number"/> (from 1):
    /// board N is level N, pin level N is level 8 + 5(N - 1) and rope level N is level 5N.</summary>
    public void OpenLevelPath(PathGame kind, int number)
    {
        isCreatLevel = true;
        isLevelPath = true;
        // Switches already set by the command line stay set: a board run may ask for boss levels too.
        var game = KeshGame;
        game.isLevelBossV2 |= kind == PathGame.Pin;
        game.isLevelBoss |= kind == PathGame.Rope;
        KeshPlayerData.level = PathLevel(kind, number);
        if (KeshGamePlay is { } group)
        {
            group.currentGameType = GameType.NormalLevel;
        }
    }

    /// <summary>The player's level that plays game <paramref name="kind"/>'s level <paramref name="number"/>.</summary>
    public static int PathLevel(PathGame kind, int number) => kind switch
    {
        PathGame.Pin => FirstPinBossLevel + BossLevelSpacing * (number - 1),
        PathGame.Rope => BossLevelSpacing * number,
        _ => number,
    };
}
