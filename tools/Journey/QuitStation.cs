using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>A quit in the middle of a level and a new start on the same data folder, which must open that level with the same coins, purchases and settings.</summary>
public sealed class QuitStation(int from) : ErrandStation(from)
{
    /// <summary>Presses made before the quit, so that it falls in the middle of play; the level must not be won by them.</summary>
    private const int TapsBefore = 2;

    protected override string What => "a quit and a new start";

    protected override bool Run(JourneyPlayer journey, int level)
    {
        if (BoardState.Turnable.Count(static t => !t.IsTrueRot()) <= TapsBefore)
        {
            return false;
        }

        journey.Solve(level, taps: TapsBefore);
        var before = Kept.Of(JourneyPlayer.Player);
        journey.Restart();
        if (!journey.WaitForPlay(level))
        {
            throw new JourneyFailure($"after the new start, level {level} was won by its first flood");
        }

        var after = Kept.Of(JourneyPlayer.Player);
        if (after != before)
        {
            throw new JourneyFailure($"after the new start the game holds {after}, not {before}");
        }

        journey.Tally.Add("quits");
        journey.Note($"quit mid-level, back at level {level} with {after.Coins} coins and the same {after.Items} shop items");
        return true;
    }

    /// <summary>What the player would miss after a new start: the level, the coins, what the shop sold and chose, and the settings' switches.</summary>
    private sealed record Kept(int Level, int Coins, string Purchases, bool Sound, bool Vibration)
    {
        /// <summary>Items owned across the shop's kinds.</summary>
        public int Items { get; init; }

        public static Kept Of(PlayerSecret player) => new(player.level, player.gold, string.Join(" ",
            Owned("themes", player.listThemeUnlocked, player.themeSelected),
            Owned("backgrounds", player.listBackgroundUnlocked, player.backgroundSelected),
            Owned("paths", player.listWaterLineUnlocked, player.waterLineSelected),
            Owned("fountains", player.listFountainUnlocked, player.fountainSelected)), player.isSoundOn, player.isVibrateOn)
        {
            Items = new[] { player.listThemeUnlocked, player.listBackgroundUnlocked, player.listWaterLineUnlocked, player.listFountainUnlocked }.Sum(static l => l?.Count ?? 0),
        };

        public override string ToString() => $"level {Level}, {Coins} coins, {Purchases} sound {(Sound ? "on" : "off")}, vibration {(Vibration ? "on" : "off")}";

        private static string Owned(string kind, List<int>? owned, int chosen) =>
            $"{kind} [{string.Join(",", owned ?? [])}] choosing {chosen};";
    }
}
