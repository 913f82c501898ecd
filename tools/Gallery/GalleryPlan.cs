using System.Globalization;
using System.Text;
using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tools.Gallery;

/// <summary>The pictures of the gallery: a board of every kind at its start and solved, then each look that the configuration lists.</summary>
/// <remarks>The looks are read from the configuration, so new themes, backgrounds, pipes, fountains and water presets appear as they are added.</remarks>
public static partial class GalleryPlan
{
    /// <summary>How far the search for a level of a kind looks.</summary>
    private const int SearchLevels = 400;

    /// <summary>Levels 1 and 8 start half solved; the search skips them.</summary>
    private const int FirstSearched = 2;

    private const int GeneratedLevel = 17;

    /// <summary>The first level that a boss timer is given to once the timer levels are on.</summary>
    private const int TimerBossLevel = 20;

    /// <summary>A classic board needs this many interior cells a side to show its pipes and ground well.</summary>
    private const int ClassicSide = 5;

    public static List<GalleryShot> Make(GameConfig config, List<string> notes)
    {
        var shots = new List<GalleryShot>();
        void Board(string kind, Func<LevelPlan, bool> wanted, params (string Name, string Value)[] settings)
        {
            var set = settings.Select(static s => new KeyValuePair<string, string>(s.Name, s.Value)).ToList();
            if (Find(config, set, wanted) is { } level)
            {
                shots.Add(new GalleryShot($"board-{kind}-level-{level}", level, set, Solve: true));
            }
            else
            {
                notes.Add($"board-{kind}: no level up to {SearchLevels} is of this kind");
            }
        }

        static bool Plain(LevelPlan p) => !p.IsMultiColor && !p.Record.IsLoop && p.Kinds == default && p.MaxInterior >= ClassicSide;

        Board("classic", Plain);
        Board("mixed-colours", static p => p.IsMultiColor);
        Board("loop", static p => p.Record.IsLoop);
        Board("fixed-and-one-way-blocks", static p => p.Fixed.Any() && p.OneWay.Any() && !p.Record.IsLoop && p.MaxInterior > ClassicSide);
        Board("blank", static p => p.Kinds.IsBlankBoss);
        Board("merged-with-island", static p => p.Kinds.IsMerged, ("levelVersion", "5"));
        shots.Add(new GalleryShot($"board-generated-level-{GeneratedLevel}", GeneratedLevel, [new("levelVersion", "7")], Solve: true));
        Board("special-shape", static p => p.IsSpecial && p.Cells.Any(static c => c.IsEmpty), ("levelVersion", "8"));
        // Its own picture shows the padlocks; here the swap board shows whole.
        Board("swap", static p => p.Kinds.IsSwapBoss, ("swapModeVer", "1"), ("IsHaveLockedMode", "false"));
        Board("picture", static p => p.Kinds.IsPicture, ("pictureModeVer", "1"));
        Board("flying-island", Plain, ("isFlyingIsland", "true"));
        notes.Add("board-big-squares: no level places a big square yet");

        var classic = Find(config, [], Plain) ?? FirstSearched;
        var colours = config.colorConfig.colorBSP;
        for (var i = 0; i < colours.Length; i++)
        {
            shots.Add(new GalleryShot($"classic-colour-{i}", classic, [.. OneColour(i)], Solve: false));
        }

        // The heads-up display in its other states: a timer boss level's clock and add-time button, and skip in the hint's place beside undo.
        shots.Add(new GalleryShot($"hud-timer-boss-level-{TimerBossLevel}", TimerBossLevel, [new("isHaveBossTimerLevels", "true")], Solve: false));
        shots.Add(new GalleryShot($"hud-skip-and-undo-level-{classic}", classic, [new("isHaveHint", "false"), new("isHaveBossLimitMoveLevels", "true")], Solve: false));

        var shop = config.shopConfig;
        Looks(shots, "theme", classic, shop.listThemeConfigs.Select(static t => t.name), static (p, i) => p.themeSelected = i);
        Looks(shots, "background", classic, shop.listBGConfig.Select(static b => b.name), static (p, i) => p.backgroundSelected = i);
        Looks(shots, "pipe-style", classic, shop.listWaterLine.Select(static w => w.name), static (p, i) => p.waterLineSelected = i);
        Looks(shots, "fountain", classic, shop.listFountain.Select(static f => f.name), static (p, i) => p.fountainSelected = i);
        var presets = config.colorConfig.listWaterEffectConfig;
        for (var i = 0; i < presets.Count; i++)
        {
            var version = (i + 1).ToString(CultureInfo.InvariantCulture);
            shots.Add(new GalleryShot($"water-preset-{i}-{Slug(presets[i].waterTex)}", classic, [new("waterEffectVersion", version), .. OneColour(0)], Solve: false));
        }

        Adverts(shots, classic);
        Shop(shots, classic);
        Decoration(shots, classic);
        Developer(shots, classic);
        Screens(shots, classic);
        Devtools(shots, classic);
        Moments(shots, classic);
        Rewards(shots, classic);
        Locks(shots);
        Screw(shots);
        Bosses(shots);
        Editor(shots, classic);
        return shots;
    }

    /// <summary>One solved board per entry of a list of looks, with the player's pick set to it.</summary>
    private static void Looks(List<GalleryShot> shots, string kind, int level, IEnumerable<string> names, Action<PlayerSecret, int> pick)
    {
        var index = 0;
        foreach (var name in names)
        {
            var i = index++;
            shots.Add(new GalleryShot($"{kind}-{i}-{Slug(name)}", level, OneColour(0), Solve: false) { Pick = p => pick(p, i) });
        }
    }

    /// <summary>Keeps the water of single-colour levels at one classic colour, so that pictures of one look differ in nothing else.</summary>
    private static List<KeyValuePair<string, string>> OneColour(int colour) =>
        [new("isCheatWaterColor", "true"), new("classicColor", colour.ToString(CultureInfo.InvariantCulture))];

    /// <summary>The first level whose plan is of the kind, under the baseline and the settings; null when none is.</summary>
    private static int? Find(GameConfig config, IReadOnlyList<KeyValuePair<string, string>> settings, Func<LevelPlan, bool> wanted)
    {
        var game = new Game();
        GameBaseline.Apply(game);
        FieldSettings.Apply(game, settings);
        var choice = new LevelChoice(game, config, null);
        for (var level = FirstSearched; level <= SearchLevels; level++)
        {
            try
            {
                if (wanted(choice.Plan(level)))
                {
                    return level;
                }
            }
            catch (Exception e) when (e is InvalidOperationException or ContentException)
            {
                // A generated level needs the scene's generator; it is no candidate here.
            }
        }

        return null;
    }

    /// <summary>A name as a file name: lower case words joined by hyphens.</summary>
    public static string Slug(string name)
    {
        var slug = new StringBuilder();
        foreach (var c in name.ToLowerInvariant())
        {
            if (char.IsAsciiLetterOrDigit(c))
            {
                slug.Append(c);
            }
            else if (slug.Length > 0 && slug[^1] != '-')
            {
                slug.Append('-');
            }
        }

        var text = slug.ToString().Trim('-');
        return text.Length == 0 ? "unnamed" : text;
    }
}
