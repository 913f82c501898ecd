using System.Globalization;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Monkey;

/// <summary>One seed of the monkey: the game opened where the seed says, the acts made one by one under watch, then the level in front won.</summary>
public static class MonkeyRun
{
    /// <summary>Acts between two progress lines.</summary>
    public const int ReportEvery = 5000;

    /// <summary>Plays the seed and hands back every fault found, each in one line; progress goes to <paramref name="progress"/>.</summary>
    public static IReadOnlyList<string> Play(MonkeyStart start, int taps, Action<string> progress)
    {
        MonkeySession session;
        try
        {
            session = MonkeySession.Open(start);
        }
        catch (Exception e) when (e is InvalidOperationException or ContentException)
        {
            return [$"{start}: the game did not open: {e.Message}"];
        }

        using (session)
        {
            progress($"{start}: {start.Describe()}");
            using var watch = new MonkeyWatch();
            var hands = new MonkeyHands(session, new Random(start.Seed));
            var tap = 0;
            try
            {
                for (; tap < taps; tap++)
                {
                    hands.Act();
                    watch.Look(session.Runtime, tap % LookEvery != 0 || CanAct(session.Runtime));
                    if ((tap + 1) % ReportEvery == 0)
                    {
                        progress(string.Create(CultureInfo.InvariantCulture, $"{start}: {tap + 1} taps, {watch.Faults.Count} errors, {Where()}"));
                    }
                }

                var before = Where();
                if (new MonkeyFinish(session).Win() is { } reason)
                {
                    watch.Add("not won after the taps: " + reason);
                }
                else
                {
                    progress($"{start}: after the taps, at {before}, the level in front was won");
                }
            }
            catch (Exception e)
            {
                // An exception out of a frame ends the seed: the game it leaves is not one a player would see.
                watch.Add($"after {tap} taps: {e.GetType().Name}: {e.Message} ({e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()})");
            }

            progress($"{start}: " + string.Join(", ", hands.Counts.OrderBy(static c => c.Key, StringComparer.Ordinal).Select(static c => $"{c.Value} {c.Key}")));
            return [.. watch.Faults.Select(f => $"{start}: {f}")];
        }
    }

    /// <summary>Acts between two looks at whether the player can still do anything: each look tries every button.</summary>
    private const int LookEvery = 10;

    /// <summary>Whether the player has something to do: a board in play, an advert, or a button that a press reaches.</summary>
    private static bool CanAct(Runtime runtime)
    {
        if (runtime.GetService<Sdks.AdvertScreen>() is { FullScreen: not null })
        {
            return true;
        }

        var inPlay = MonkeyHands.InWorkshop
            ? _KeshBaseBehaviour.KeshGamePlay?.currentKeshLevelV2 is { Enabled: true }
            : Pool.Get<Game>() is { GameState: GameState.Playing, isShowPopup: false };
        if (inPlay)
        {
            return true;
        }

        var presser = new Journey.ScreenPresser(runtime);
        return runtime.Scenes.FindAll<Button>().Exists(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && presser.IsReachable(b));
    }

    private static string Where() => MonkeyHands.InWorkshop
        ? $"workshop level {Pool.Get<KeshPlayerSecret>()?.level}"
        : $"puzzle level {Pool.Get<PlayerSecret>()?.level}";
}
