using Tovik;

namespace Vexa.Tests.Game.Puzzle.Generator;

public class TileVertexTests
{
    [Theory]
    // A curve entered from above and left toward the right turns 2; a target whose neighbour lies below turns 3.
    [InlineData(2, 2, "0,0 1,0 1,1 0,1", "Size02x02:classic:0000:5130_5230_2020_2010")]
    [InlineData(1, 3, "0,0 0,1 0,2", "Size01x03:classic:0000:5120_1000_5200")]
    [InlineData(3, 1, "2,0 1,0 0,0", "Size03x01:classic:0000:5230_1010_5110")]
    [InlineData(2, 2, "1,1 1,0 0,0 0,1", "Size02x02:classic:0000:2030_5200_2020_5100")]
    public void A_laid_path_is_typed_into_the_pieces_that_join_it(int rows, int cols, string cells, string expected)
    {
        using var game = new GeneratorFixture();
        var generator = game.Generator;
        generator.gridNumbers = (rows, cols);
        generator.MakeGridGraph(1);
        var path = cells.Split(' ')
            .Select(cell => cell.Split(','))
            .Select(rc => generator.dictTileVertex[(int.Parse(rc[0]), int.Parse(rc[1]))])
            .ToList();
        for (var i = 1; i < path.Count; i++)
        {
            path[i].beforePathTile = path[i - 1];
        }

        generator.CreatePath(path, -1).Show();
        Assert.Equal(expected, generator.GetLevelData());
    }

    [Fact]
    public void Cutting_a_path_keeps_the_cut_vertex_and_everything_after_it()
    {
        using var game = new GeneratorFixture();
        var generator = game.Generator;
        generator.gridNumbers = (1, 6);
        generator.MakeGridGraph(1);
        var line = generator.listTileVertex;
        for (var i = 1; i < line.Count; i++)
        {
            line[i].beforePathTile = line[i - 1];
        }

        var path = generator.CreatePath(line, 0);
        Assert.Equal([line[3], line[4], line[5]], path.GetSubListTile(3));
        // Never a lone end: a count of 1 is no place to cut, so the nearest count of at least 2 is taken.
        Assert.Equal([line[4], line[5]], path.GetSubListTile(1));
    }
}
