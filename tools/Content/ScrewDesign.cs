using System.Numerics;
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>A screw level as composed in code: bars drawn as strokes, their holes, spare board holes and the pieces riding on them.</summary>
public sealed class ScrewDesign
{
    /// <summary>Bar holes closer than this to a board hole stand on it.</summary>
    private const float SameSpot = 0.15f;

    private readonly List<(ScrewBarData Bar, int Layer)> m_Bars = new();
    private readonly List<Vector2> m_Spares = new();
    private readonly List<Vector2> m_Empty = new();

    public ScrewDesign(string name) => Name = name;

    /// <summary>What the level pictures; it names the design in the maker's messages.</summary>
    public string Name { get; }

    public List<(int Bar, Vector2 At, Vector2 Target, bool OpensBolt)> Keys { get; } = new();
    public List<Vector2> LockedHoles { get; } = new();
    public List<Vector2> RewardHoles { get; } = new();
    public List<ScrewBombData> Bombs { get; } = new();
    public List<ScrewSawData> Saws { get; } = new();
    public bool Tutorial { get; set; }

    public int BarCount => m_Bars.Count;

    /// <summary>A bar drawn through the points, one rounded strip between each pair, with holes at the given points; layer 0 lets the maker choose.</summary>
    public int Bar(Vector2[] stroke, Vector2[] holes, int layer = 0, float halfWidth = ScrewLevelReader.DefaultHalfWidth)
    {
        var bar = new ScrewBarData { layer = layer, holes = holes.ToList() };
        for (var i = 0; i + 1 < stroke.Length; i++)
        {
            bar.parts.Add(new ScrewBarPart(stroke[i], stroke[i + 1], halfWidth));
        }

        if (stroke.Length == 1)
        {
            bar.parts.Add(new ScrewBarPart(stroke[0], stroke[0], halfWidth));
        }

        m_Bars.Add((bar, layer));
        return m_Bars.Count - 1;
    }

    /// <summary>A straight bar with a hole at each end.</summary>
    public int Stick(Vector2 a, Vector2 b, int layer = 0) => Bar([a, b], [a, b], layer);

    /// <summary>A bar along the points with a hole at each of them.</summary>
    public int Path(int layer, params Vector2[] points) => Bar(points, points, layer);

    /// <summary>A free board hole, where bolts can be moved.</summary>
    public void Spare(params Vector2[] points) => m_Spares.AddRange(points);

    /// <summary>A bar hole whose board hole starts without a bolt.</summary>
    public void Empty(params Vector2[] points) => m_Empty.AddRange(points);

    /// <summary>Puts a padlock on the bolt standing at a point; the key rides on a bar.</summary>
    public void LockBolt(Vector2 boltAt, int keyBar, Vector2 keyAt) => Keys.Add((keyBar, keyAt, boltAt, true));

    /// <summary>A board hole under a padlock; the key rides on a bar.</summary>
    public void LockHole(Vector2 holeAt, int keyBar, Vector2 keyAt)
    {
        LockedHoles.Add(holeAt);
        Keys.Add((keyBar, keyAt, holeAt, false));
    }

    /// <summary>A board hole that opens when a rewarded advert pays.</summary>
    public void Reward(params Vector2[] points) => RewardHoles.AddRange(points);

    public void Bomb(int bar, Vector2 at) => Bombs.Add(new ScrewBombData(bar, at));

    public void Saw(int bar, Vector2 at, Vector2 from, Vector2 to, int cut, int split) =>
        Saws.Add(new ScrewSawData(bar, at, from, to, cut, split));

    /// <summary>The level with board holes gathered from the bar holes and spares, a bolt in every bar's hole, and layers chosen.</summary>
    public ScrewLevelData Level(IReadOnlyList<int> layers)
    {
        var level = new ScrewLevelData { source = Name };
        int HoleAt(Vector2 point, bool add)
        {
            var index = level.holes.FindIndex(h => Vector2.Distance(h, point) < SameSpot);
            if (index < 0 && add)
            {
                level.holes.Add(point);
                index = level.holes.Count - 1;
            }

            return index;
        }

        for (var i = 0; i < m_Bars.Count; i++)
        {
            var bar = m_Bars[i].Bar;
            level.bars.Add(new ScrewBarData { layer = layers[i], parts = bar.parts, holes = bar.holes });
            foreach (var hole in bar.holes)
            {
                HoleAt(hole, true);
            }
        }

        for (var i = 0; i < level.holes.Count; i++)
        {
            if (!m_Empty.Any(e => Vector2.Distance(e, level.holes[i]) < SameSpot))
            {
                level.bolts.Add(i);
            }
        }

        foreach (var spare in m_Spares.Concat(LockedHoles).Concat(RewardHoles))
        {
            HoleAt(spare, true);
        }

        level.lockedHoles = LockedHoles.Select(p => HoleAt(p, false)).ToList();
        level.rewardHoles = RewardHoles.Select(p => HoleAt(p, false)).ToList();
        foreach (var (bar, at, target, opensBolt) in Keys)
        {
            var hole = HoleAt(target, false);
            if (opensBolt)
            {
                var bolt = level.bolts.IndexOf(hole);
                level.lockedBolts.Add(bolt);
                level.keys.Add(new ScrewKeyData(bar, at, bolt, null));
            }
            else
            {
                level.keys.Add(new ScrewKeyData(bar, at, null, hole));
            }
        }

        level.bombs = Bombs.ToList();
        level.saws = Saws.ToList();
        return level;
    }

    /// <summary>The layers that the design fixed, 0 where the maker chooses.</summary>
    public IReadOnlyList<int> FixedLayers => m_Bars.Select(b => b.Layer).ToList();

    public ScrewBarData BarShape(int index) => m_Bars[index].Bar;
}
