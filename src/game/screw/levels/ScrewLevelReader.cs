/*
 * Turns a level's JSON into a ScrewLevelData or throws a ContentException at the first fault. Load
 * reads the file, Parse builds the token tree and Read hands it to a new Context, so a caller may
 * enter with a path, a text or a tree. Level then reads the base lists, checks them against each
 * other and goes on to the optional pieces. The checks take the tokens along with the values,
 * because a fault gets its line from the token.
 */
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik;

/// <summary>Reads one screw level file strictly: every fault is reported with the file and the line it stands on.</summary>
public static partial class ScrewLevelReader
{
    /// <summary>The layers "Bar1" to "Bar7" that bars may lie on.</summary>
    public const int MinLayer = 1;
    public const int MaxLayer = 7;

    /// <summary>A bar's half-width when its part names none.</summary>
    public const float DefaultHalfWidth = 0.5f;

    /// <summary>A bolt's radius; two board holes closer than two of these would share a bolt.</summary>
    public const float BoltRadius = 0.3f;

    /// <summary>
    /// Each array holds the names one kind of object may use. Object refuses the rest, so reading a
    /// new setting also means adding it here.
    /// </summary>
    private static readonly string[] s_LevelKeys =
        ["holes", "bars", "bolts", "solution", "lockedHoles", "rewardHoles", "lockedBolts", "keys", "bombs", "saws", "tutorial"];
    private static readonly string[] s_BarKeys = ["layer", "parts", "holes"];
    private static readonly string[] s_PartKeys = ["from", "to", "halfWidth"];
    private static readonly string[] s_MoveKeys = ["bolt", "hole"];

    /// <exception cref="ContentException">The file cannot be read or holds no usable level.</exception>
    public static ScrewLevelData Load(string path) => Parse(LevelText.Read(path), path);

    /// <summary>The level in a text; <paramref name="source"/> names it in messages.</summary>
    public static ScrewLevelData Parse(string text, string source) => Read(LevelText.Tree(text, source, "the level"), source);

    /// <summary>The level in a tree already parsed with its line numbers; <paramref name="source"/> names it in messages.</summary>
    public static ScrewLevelData Read(JToken root, string source) => new Context(source).Level(root);

    /// <summary>The reading of one file: it knows the file's name for every message.</summary>
    private sealed partial class Context(string source)
    {
        private readonly string m_Source = source;

        /// <summary>
        /// The base lists are read in full before they are compared, since bolts name holes and
        /// moves name both. Pieces comes last because it relies on the indices in bolts and
        /// solution being in range.
        /// </summary>
        public ScrewLevelData Level(JToken root)
        {
            var obj = Object(root, s_LevelKeys, "the level");
            var level = new ScrewLevelData { source = m_Source };
            level.holes = List(Required(obj, "holes"), Point, "holes");
            level.bars = List(Required(obj, "bars"), Bar, "bars");
            level.bolts = List(Required(obj, "bolts"), Integer, "bolts");
            if (obj["solution"] is { } solution)
            {
                level.solution = List(solution, Move, "solution");
            }

            CheckHoles(level.holes, obj["holes"]!);
            CheckBolts(level, obj["bolts"]!);
            CheckSolution(level, obj["solution"]);
            Pieces(level, obj);
            return level;
        }

        private ScrewBarData Bar(JToken token)
        {
            var obj = Object(token, s_BarKeys, "a bar");
            var bar = new ScrewBarData
            {
                layer = Integer(Required(obj, "layer")),
                parts = List(Required(obj, "parts"), Part, "parts"),
                holes = List(Required(obj, "holes"), Point, "holes"),
            };
            // Both limits are allowed: 1 and 7 pass, 0 and 8 fail.
            if (bar.layer is < MinLayer or > MaxLayer)
            {
                throw Fault(obj["layer"]!, $"a bar's layer must be {MinLayer} to {MaxLayer}, not {bar.layer}");
            }

            var holes = (JArray)obj["holes"]!;
            for (var i = 0; i < bar.holes.Count; i++)
            {
                var hole = bar.holes[i];
                // The hole's centre must lie in at least one part, edge included. With a part from
                // (0, 0) to (2, 0) and halfWidth 0.5, a hole at (1, 0.4) passes and one at (1,
                // 0.6) fails.
                if (!bar.parts.Any(part => part.DistanceTo(hole) <= part.halfWidth))
                {
                    throw Fault(holes[i], $"the bar hole at ({hole.X}, {hole.Y}) lies outside the bar");
                }
            }

            return bar;
        }

        private ScrewBarPart Part(JToken token)
        {
            var obj = Object(token, s_PartKeys, "a bar part");
            var halfWidth = obj["halfWidth"] is { } width ? Number(width) : DefaultHalfWidth;
            // A width equal to the bolt radius is refused as well. The default of 0.5 passes this
            // test, so a failure means the file gave a halfWidth and its token exists; a default
            // lowered to the radius or below would break that.
            if (halfWidth <= BoltRadius)
            {
                throw Fault(obj["halfWidth"]!, $"a bar part's halfWidth must exceed the bolt radius {BoltRadius}");
            }

            return new ScrewBarPart(Point(Required(obj, "from")), Point(Required(obj, "to")), halfWidth);
        }

        /// <summary>
        /// Takes both numbers as written, since the level is not at hand here; CheckSolution tests
        /// their ranges later.
        /// </summary>
        private ScrewMove Move(JToken token)
        {
            var obj = Object(token, s_MoveKeys, "a move");
            return new ScrewMove(Integer(Required(obj, "bolt")), Integer(Required(obj, "hole")));
        }

        private void CheckHoles(List<Vector2> holes, JToken list)
        {
            for (var i = 0; i < holes.Count; i++)
            {
                // Looks only at earlier holes, so each pair is measured once and the fault falls
                // on the later entry. The least distance is 0.6: holes at (0, 0) and (0.5, 0)
                // clash, while (0, 0) and (0.7, 0) do not.
                for (var j = 0; j < i; j++)
                {
                    if (Vector2.Distance(holes[i], holes[j]) < 2f * BoltRadius)
                    {
                        throw Fault(list[i]!, $"board hole {i} overlaps board hole {j}");
                    }
                }
            }
        }

        /// <summary>
        /// After this, each entry of level.bolts is a valid index into level.holes and no two are
        /// equal, so bolts can never outnumber holes.
        /// </summary>
        private void CheckBolts(ScrewLevelData level, JToken list)
        {
            var seated = new HashSet<int>();
            for (var i = 0; i < level.bolts.Count; i++)
            {
                var hole = level.bolts[i];
                if (hole < 0 || hole >= level.holes.Count)
                {
                    throw Fault(list[i]!, $"bolt {i} names board hole {hole}, but the board has {level.holes.Count}");
                }

                // Add returns false for a hole already taken: with bolts [0, 3, 0], bolt 2 is
                // refused.
                if (!seated.Add(hole))
                {
                    throw Fault(list[i]!, $"bolt {i} shares board hole {hole} with another bolt");
                }
            }
        }

        /// <summary>
        /// Checks the ranges alone, not whether the moves can be played or win the level. The list
        /// is null when the level stores no solution, but then there are no moves and the loop
        /// never reaches it.
        /// </summary>
        private void CheckSolution(ScrewLevelData level, JToken? list)
        {
            for (var i = 0; i < level.solution.Count; i++)
            {
                var move = level.solution[i];
                if (move.bolt < 0 || move.bolt >= level.bolts.Count)
                {
                    throw Fault(list![i]!, $"move {i} lifts bolt {move.bolt}, but the level has {level.bolts.Count}");
                }

                if (move.hole < 0 || move.hole >= level.holes.Count)
                {
                    throw Fault(list![i]!, $"move {i} seats a bolt in board hole {move.hole}, but the board has {level.holes.Count}");
                }
            }
        }
    }
}
