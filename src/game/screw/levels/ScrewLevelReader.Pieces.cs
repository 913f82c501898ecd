/*
 * Reads the extras a level may carry on top of its holes, bars and bolts, and refuses those that
 * contradict the level or each other. Level calls Pieces last, once the base lists are filled and
 * checked, because the indices here are tested against their counts. Pieces fills the lock lists
 * first, then reads keys, bombs, saws and the tutorial against what is already stored. The first
 * broken rule throws a ContentException that names the line, so a caller gets either a level that
 * passed or no level.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;

namespace Tovik;

/// <summary>The optional pieces of a level: padlocks, advert holes, keys, bombs, saws and the first level's hand.</summary>
public static partial class ScrewLevelReader
{
    /// <summary>
    /// The settings each kind of entry may have; Object refuses other names, so a new setting must
    /// be listed here before it can be read.
    /// </summary>
    private static readonly string[] s_KeyKeys = ["bar", "at", "bolt", "hole"];
    private static readonly string[] s_BombKeys = ["bar", "at"];
    private static readonly string[] s_SawKeys = ["bar", "at", "from", "to", "cut", "split"];
    private static readonly string[] s_TutorialKeys = ["bolt", "hole"];

    private sealed partial class Context
    {
        /// <summary>
        /// Locks are read before keys, since Key looks its target up in the lock lists. An absent
        /// setting leaves its list empty or the tutorial null, while one written as null or [] is a
        /// fault, because List and Object refuse it.
        /// </summary>
        private void Pieces(ScrewLevelData level, JObject obj)
        {
            level.lockedHoles = Indices(obj, "lockedHoles", level.holes.Count, "board hole");
            level.rewardHoles = Indices(obj, "rewardHoles", level.holes.Count, "board hole");
            level.lockedBolts = Indices(obj, "lockedBolts", level.bolts.Count, "bolt");
            for (var i = 0; i < level.rewardHoles.Count; i++)
            {
                // A closed hole opens either by key or by advert. The list keeps the file's order,
                // so i also finds the token to blame.
                if (level.lockedHoles.Contains(level.rewardHoles[i]))
                {
                    throw Fault(obj["rewardHoles"]![i]!, $"board hole {level.rewardHoles[i]} is both locked and behind an advert");
                }
            }

            CheckStartsAndMoves(level, obj);
            if (obj["keys"] is { } keys)
            {
                level.keys = List(keys, token => Key(level, token), "keys");
            }

            // Runs even when the level has no keys, so that a lock without one is caught with a
            // count of 0.
            CheckEveryLockHasOneKey(level, obj);
            if (obj["bombs"] is { } bombs)
            {
                level.bombs = List(bombs, token => Bomb(level, token), "bombs");
            }

            if (obj["saws"] is { } saws)
            {
                level.saws = List(saws, token => Saw(level, token), "saws");
                CheckEachBarCutOnce(level, (JArray)saws);
            }

            if (obj["tutorial"] is { } tutorial)
            {
                level.tutorial = Tutorial(level, tutorial);
            }
        }

        /// <summary>An optional list of distinct indices below a count.</summary>
        private List<int> Indices(JObject obj, string key, int count, string what)
        {
            if (obj[key] is not { } token)
            {
                return new();
            }

            var values = List(token, Integer, key);
            for (var i = 0; i < values.Count; i++)
            {
                if (values[i] < 0 || values[i] >= count)
                {
                    throw Fault(token[i]!, $"\"{key}\" names {what} {values[i]}, but the level has {count}");
                }

                // IndexOf gives the first place of a value, so an earlier place means a repeat: in
                // [4, 1, 4] the entry at index 2 finds 0 and is refused.
                if (values.IndexOf(values[i]) < i)
                {
                    throw Fault(token[i]!, $"\"{key}\" names {what} {values[i]} twice");
                }
            }

            return values;
        }

        /// <summary>
        /// A bolt must start in an open hole, and a stored solution must not depend on an advert.
        /// Moves into locked holes pass, since each locked hole must have a key in the level.
        /// </summary>
        private void CheckStartsAndMoves(ScrewLevelData level, JObject obj)
        {
            for (var i = 0; i < level.bolts.Count; i++)
            {
                var hole = level.bolts[i];
                if (level.lockedHoles.Contains(hole) || level.rewardHoles.Contains(hole))
                {
                    throw Fault(obj["bolts"]![i]!, $"bolt {i} starts in board hole {hole}, which is locked or behind an advert");
                }
            }

            for (var i = 0; i < level.solution.Count; i++)
            {
                if (level.rewardHoles.Contains(level.solution[i].hole))
                {
                    throw Fault(obj["solution"]![i]!, $"move {i} uses board hole {level.solution[i].hole}, which opens only by an advert");
                }
            }
        }

        private ScrewKeyData Key(ScrewLevelData level, JToken token)
        {
            var obj = Object(token, s_KeyKeys, "a key");
            var bar = BarIndex(level, obj);
            var at = OnBar(level, bar, obj, "at", "a key");
            int? bolt = obj["bolt"] is { } boltToken ? Integer(boltToken) : null;
            int? hole = obj["hole"] is { } holeToken ? Integer(holeToken) : null;
            // The two sides are equal when the key names both targets or neither. One must be set,
            // and the other stays null in the record.
            if (bolt.HasValue == hole.HasValue)
            {
                throw Fault(obj, "a key opens either one \"bolt\" or one \"hole\"");
            }

            // Being in the lock list also proves the range, since Indices has already refused
            // numbers outside the level.
            if (bolt is { } b && !level.lockedBolts.Contains(b))
            {
                throw Fault(obj["bolt"]!, $"a key opens bolt {b}, which is not locked");
            }

            if (hole is { } h && !level.lockedHoles.Contains(h))
            {
                throw Fault(obj["hole"]!, $"a key opens board hole {h}, which is not locked");
            }

            return new ScrewKeyData(bar, at, bolt, hole);
        }

        /// <summary>
        /// Two keys for one lock fail just as none does. Key has already refused keys without a
        /// matching lock, so the two checks together pair keys and locks one to one.
        /// </summary>
        private void CheckEveryLockHasOneKey(ScrewLevelData level, JObject obj)
        {
            void Check(List<int> locked, Func<ScrewKeyData, int?> target, string key, string what)
            {
                for (var i = 0; i < locked.Count; i++)
                {
                    // A key for the other kind of lock gives null here, which equals no index.
                    var count = level.keys.Count(k => target(k) == locked[i]);
                    if (count != 1)
                    {
                        throw Fault(obj[key]![i]!, $"locked {what} {locked[i]} has {count} keys; it needs one");
                    }
                }
            }

            Check(level.lockedHoles, static k => k.hole, "lockedHoles", "board hole");
            Check(level.lockedBolts, static k => k.bolt, "lockedBolts", "bolt");
        }

        private ScrewBombData Bomb(ScrewLevelData level, JToken token)
        {
            var obj = Object(token, s_BombKeys, "a bomb");
            var bar = BarIndex(level, obj);
            return new ScrewBombData(bar, OnBar(level, bar, obj, "at", "a bomb"));
        }

        private ScrewSawData Saw(ScrewLevelData level, JToken token)
        {
            var obj = Object(token, s_SawKeys, "a saw");
            var bar = BarIndex(level, obj);
            var at = OnBar(level, bar, obj, "at", "a saw");
            var cut = Integer(Required(obj, "cut"));
            // The bar to cut must exist and must not be the one the saw rides on.
            if (cut < 0 || cut >= level.bars.Count || cut == bar)
            {
                throw Fault(obj["cut"]!, $"a saw on bar {bar} cannot cut bar {cut}: the level has {level.bars.Count} bars");
            }

            var split = Integer(Required(obj, "split"));
            var parts = level.bars[cut].parts.Count;
            // The split runs from 1 to parts - 1, which leaves at least one part on each side: a
            // bar of 3 parts allows 1 or 2, and a bar of a single part cannot be cut.
            if (split < 1 || split >= parts)
            {
                throw Fault(obj["split"]!, $"a saw splits bar {cut} before part {split}, but that bar has {parts} parts");
            }

            // The ends "from" and "to" need only be usable points; unlike "at", they are not tied
            // to a bar.
            return new ScrewSawData(bar, at, Point(Required(obj, "from")), Point(Required(obj, "to")), cut, split);
        }

        private void CheckEachBarCutOnce(ScrewLevelData level, JArray list)
        {
            for (var i = 0; i < level.saws.Count; i++)
            {
                // FindIndex gives the first saw with the same target, so cuts of bars 2, 4 and 2
                // fail at the third saw.
                if (level.saws.FindIndex(s => s.cut == level.saws[i].cut) < i)
                {
                    throw Fault(list[i]!, $"bar {level.saws[i].cut} is cut by two saws");
                }
            }
        }

        private ScrewTutorialData Tutorial(ScrewLevelData level, JToken token)
        {
            var obj = Object(token, s_TutorialKeys, "the tutorial");
            var bolt = Integer(Required(obj, "bolt"));
            var hole = Integer(Required(obj, "hole"));
            if (bolt < 0 || bolt >= level.bolts.Count)
            {
                throw Fault(obj["bolt"]!, $"the tutorial lifts bolt {bolt}, but the level has {level.bolts.Count}");
            }

            // A free hole has no bolt starting in it and is closed by neither padlock nor advert,
            // so it can take the lifted bolt from the start.
            if (hole < 0 || hole >= level.holes.Count || level.bolts.Contains(hole) ||
                level.lockedHoles.Contains(hole) || level.rewardHoles.Contains(hole))
            {
                throw Fault(obj["hole"]!, $"the tutorial's board hole {hole} is not a free hole of the board");
            }

            return new ScrewTutorialData(bolt, hole);
        }

        /// <summary>
        /// Must run before OnBar, which indexes level.bars with this result and does not test it
        /// again.
        /// </summary>
        private int BarIndex(ScrewLevelData level, JObject obj)
        {
            var bar = Integer(Required(obj, "bar"));
            return bar >= 0 && bar < level.bars.Count
                ? bar
                : throw Fault(obj["bar"]!, $"bar {bar} is named, but the level has {level.bars.Count} bars");
        }

        /// <summary>A point that must lie on the bar, since the piece rides on it.</summary>
        private Vector2 OnBar(ScrewLevelData level, int bar, JObject obj, string key, string what)
        {
            // One part within reach is enough, and its edge counts. For a strip from (0, 0) to (2,
            // 0) with halfWidth 0.5, the point (2.5, 0) is measured from the end (2, 0) and
            // passes, while (2.6, 0) fails.
            var point = Point(Required(obj, key));
            return level.bars[bar].parts.Any(part => part.DistanceTo(point) <= part.halfWidth)
                ? point
                : throw Fault(obj[key]!, $"{what} at ({point.X}, {point.Y}) does not lie on bar {bar}");
        }
    }
}
