/*
 * Checks that grown pipe networks are connected trees whose openings match, and that opening sets
 * convert to a piece and a turn and back. A network stores a set of side flags per cell, cells
 * being numbered from 0 across the whole board. The tree test counts joins and then walks the
 * links, since neither proves a tree alone. Growth depends on the seed given to ContentRandom, so
 * a failing seed can be repeated.
 */
using Vexa.Tools.Content;

namespace Vexa.Tests.Tools.Content;

public class NetworkGrowerTests
{
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(7, 7, false)]
    [InlineData(8, 8, true)]
    [InlineData(5, 9, true)]
    public void A_grown_network_is_one_tree_of_matched_openings_with_at_most_three_pipes_a_cell(int rows, int cols, bool wrap)
    {
        for (ulong seed = 0; seed < 20; seed++)
        {
            var network = NetworkGrower.Grow(new ContentRandom(seed), rows, cols, rows * cols, wrap: wrap);
            var cells = Enumerable.Range(0, rows * cols).Where(network.Contains).ToList();
            var joins = 0;
            foreach (var cell in cells)
            {
                Assert.InRange(network.Degree(cell), 1, NetworkGrower.MaxDegree);
                foreach (var (next, side) in network.Links(cell))
                {
                    Assert.True(next >= 0, "an opening runs off the board");
                    // The neighbour must open back towards this cell; with wrap it may lie on the
                    // opposite border, and the same rule holds there.
                    Assert.NotEqual(0, network.Sides[next] & Openings.Opposite(side));
                    joins++;
                }
            }

            // Each join is seen from both ends; a tree has one join fewer than cells, and a walk reaches them all.
            Assert.Equal(cells.Count - 1, joins / 2);
            var reached = new HashSet<int> { cells[0] };
            var queue = new Queue<int>(reached);
            while (queue.TryDequeue(out var c))
            {
                // reached.Add returns false for a known cell, so the filter both marks a cell and
                // keeps it from being queued twice.
                foreach (var (next, _) in network.Links(c).Where(l => reached.Add(l.Cell)))
                {
                    queue.Enqueue(next);
                }
            }

            Assert.Equal(cells.Count, reached.Count);
        }
    }

    [Fact]
    public void A_network_keeps_to_its_allowed_cells_and_the_same_seed_grows_the_same_one()
    {
        // The drawing allows 2 + 1 + 3 = 6 cells and 6 are asked for, so the network must fill the
        // shape completely.
        var allowed = SpecialShapes.Cells(["##.", "#..", "###"]);
        var a = NetworkGrower.Grow(new ContentRandom(7), 3, 3, 6, allowed);
        var b = NetworkGrower.Grow(new ContentRandom(7), 3, 3, 6, allowed);

        Assert.Equal(a.Sides, b.Sides);
        Assert.All(Enumerable.Range(0, 9), k => Assert.True(allowed[k] || !a.Contains(k)));
        Assert.Equal(6, a.CellCount);
    }

    [Theory]
    [InlineData(Openings.Left, 5, 0)]
    [InlineData(Openings.Top | Openings.Bottom, 1, 1)]
    [InlineData(Openings.Left | Openings.Bottom, 2, 0)]
    [InlineData(Openings.Top | Openings.Left, 2, 1)]
    [InlineData(Openings.Top | Openings.Right | Openings.Left, 3, 2)]
    public void Sides_name_their_piece_at_its_lowest_clockwise_step(int sides, int shape, int step)
    {
        // A straight lies left to right at step 0 and upright at steps 1 and 3, so top and bottom
        // give shape 1 at step 1, the lower of the two.
        Assert.Equal((shape, step), Openings.ShapeFor(sides));
        Assert.Equal(sides, Openings.Turn(Openings.OfShape(shape), step));
        Assert.Equal(Openings.Right, Openings.Turn(Openings.Top, 1));
        // Four quarter turns come back to the start, so 5 acts as 1 and takes left to top.
        Assert.Equal(Openings.Top, Openings.Turn(Openings.Left, 5));
    }
}
