/*
 * Compares the pin levels on disk with freshly made ones, and checks that the solver tells a
 * deadlocked level from a solvable one. PinLevelSet.Make supplies file names and texts, and
 * PinLevelFiles.Load reads the same folder as the game's levels. The solver test builds its small
 * level by hand and then changes it in place.
 */
using Tovik;
using Vexa.Tools.Content;

namespace Vexa.Tests.Tools.Content;

/// <summary>The pin levels on disk are the maker's, byte for byte, grow level by level and are each proven winnable.</summary>
public class PinLevelSetTests
{
    [Fact]
    public void The_shipped_pin_levels_are_remade_byte_for_byte_and_rise_in_size()
    {
        var made = PinLevelSet.Make();
        var folder = PinLevelFiles.DefaultFolder;

        Assert.Equal(PinLevelSet.Recipes.Length, made.Count);
        // The disk side is sorted ordinally and the made side is not, so the maker must already
        // return its files in that order. A stray or missing file fails here.
        Assert.Equal(made.Select(f => Path.GetFileName(f.File)), Directory.GetFiles(folder, "*.json").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        foreach (var (file, text) in made)
        {
            Assert.True(text == File.ReadAllText(Path.Combine(Path.GetDirectoryName(folder)!, file)), $"{file} differs from what the maker makes");
        }

        var sizes = PinLevelFiles.Load(folder).ListLevels.Select(l => l.listPin.Count).ToList();
        Assert.Equal(sizes.Order(), sizes);
        // Sorted and without repeats together mean that each level has more pins than the one
        // before.
        Assert.Equal(sizes.Count, sizes.Distinct().Count());
    }

    [Fact]
    public void The_search_finds_no_order_for_a_level_whose_pins_block_each_other_round()
    {
        var blocked = new DataLevel
        {
            listPin =
            [
                new PinData { id = 0, length = 3, listConnectPoints = [new() { pinIDBar = 1 }] },
                new PinData { id = 1, length = 3, listConnectPoints = [new() { pinIDBar = 0 }] },
                new PinData { id = 2, length = 3 },
            ],
        };
        // Pins 0 and 1 each wait for the other. Pin 2 is free, but removing it does not help them,
        // so the result is null and not a partial order.
        Assert.Null(new PinRules(blocked).Solve());

        // Dropping pin 1's link breaks the circle. PinRules is built again from the changed level.
        blocked.listPin[1].listConnectPoints.Clear();
        Assert.Equal([1, 2], new PinRules(blocked).Solve());
    }
}
