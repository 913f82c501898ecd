/*
 * Turns a finished LevelPlan into scene objects and records them in the game's grid and lists.
 * BuildLevel calls in once game.grids exists: the walls go first through SpawnWallAll and
 * SpawnWall, then the tiles through SpawnGridAll and SpawnGrid. AfterSpawnLevel calls ApplyBlocks
 * a frame later, when the planned cells have their tiles. The board is centred on the origin at
 * one unit per cell, with columns along x and rows running down z. A missing template or component
 * throws and ends the build.
 */
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Building the chosen board: the wall ring, the tiles in their places, and the blocks the plan drew.</summary>
public sealed partial class LevelController
{
    private const float DropHeight = 20f;
    private const float WallInset = 0.18f;
    private const float HalfCell = 0.5f;
    /// <summary>
    /// Used by AfterSpawnLevel: this share of a timer boss level's full time, cut to a whole
    /// number, becomes timeShowRVAddTime.
    /// </summary>
    private const float TimeHighlightShare = 0.3f;
    private const float BillboardSideBase = 5f;
    private const float BillboardDepthPerSide = 0.55f;
    private const float BillboardDepth = 2.45f;
    private const float BillboardScalePerSide = 0.2f;

    /// <summary>The wall value of a wall cell with a pipe opening.</summary>
    private const int WallHole = 2;

    /// <summary>
    /// Walls, corners and tiles must share this height, or they would not drop in as one board.
    /// </summary>
    private float SpawnHeight => Game.isStartLevelEffect ? DropHeight : 0f;

    private void SpawnWallAll(LevelConfig board)
    {
        // Half the interior side plus the inset: 5 columns give 5 * 0.5 + 0.18 = 2.68, so the side
        // walls stand just outside the outermost tiles.
        var a = board.Cols * HalfCell + WallInset;
        var d = board.Rows * HalfCell + WallInset;
        var y = SpawnHeight;
        m_Stage.PlaceCorners([new(-a, y, d), new(a, y, d), new(-a, y, -d), new(a, y, -d)]);

        // Offset of the first interior cell, with the two ring cells left out: a colSize of 7
        // gives -2, so columns 1 to 5 lie at -2 to 2, the same x values that SpawnGrid computes.
        var colStart = -(board.colSize - 3) * HalfCell;
        var rowStart = -(board.rowSize - 3) * HalfCell;
        SpawnWall(0, new Vector3(0, 0, d), board.Cols, colStart, board.topWall, StartPoint.TOP, 0, false);
        SpawnWall(1, new Vector3(0, 0, -d), board.Cols, colStart, board.botWall, StartPoint.BOT, board.rowSize - 1, true);
        SpawnWall(2, new Vector3(-a, 0, 0), board.Rows, rowStart, board.leftWall, StartPoint.LEFT, 0, false);
        SpawnWall(3, new Vector3(a, 0, 0), board.Rows, rowStart, board.rightWall, StartPoint.RIGHT, board.colSize - 1, true);
    }

    /// <summary>
    /// Fills one side of the ring. The index is the fixed row or column of that side, and k runs
    /// along the other axis. Entry 0 of walls is skipped, so the array needs at least count + 1
    /// entries.
    /// </summary>
    private void SpawnWall(int parentIndex, Vector3 parentPosition, int count, float start, int[] walls, StartPoint point, int index, bool isReverse)
    {
        var parent = m_Stage.WallParent(parentIndex);
        if (parent is not null)
        {
            parent.LocalPosition = parentPosition;
        }

        var template = Template(GameConfig.componentConfig.wallObj);
        var isRun = point is StartPoint.TOP or StartPoint.BOT;
        for (var k = 1; k <= count; k++)
        {
            var row = isRun ? index : k;
            var col = isRun ? k : index;
            // The offset follows the parent's local x on all four sides, so the direction of a
            // side wall comes from its parent's own rotation, which is not set here.
            var obj = Place(template, parent, new Vector3(k - 1 + start, SpawnHeight, 0), row, col);
            var wall = obj.GetComponent<WallComponent>() ?? throw MissingPart(template, nameof(WallComponent));
            wall.OnInit(GridType.WALL, row, col, 0, 0, 0, 0);
            wall.SetupWall(walls[k] == WallHole, point, isReverse);
            Game.grids![row, col] = wall;
            Game.listGrids.Add(wall);
        }
    }

    private void SpawnGridAll(LevelPlan plan)
    {
        foreach (var cell in plan.Cells)
        {
            SpawnGrid(plan.Config, cell);
        }
    }

    /// <summary>One interior tile from its template, at its cell, in the level's lists.</summary>
    private void SpawnGrid(LevelConfig board, PlannedCell cell)
    {
        var game = Game;
        // On a 7 by 7 board, row 1 and column 1 give x = -2 and z = 2; z falls as the row grows,
        // so row 1 is at the top.
        var x = cell.Col - 1 - (board.colSize - 3) * HalfCell;
        var z = (board.rowSize - 3) * HalfCell - (cell.Row - 1);
        var template = Template(LevelHelper.GetGridObj(GameConfig.componentConfig, cell.Code));
        var obj = Place(template, m_Stage.GridParent, new Vector3(x, SpawnHeight, z), cell.Row, cell.Col);
        var tile = obj.GetComponent<BaseComponent>() ?? throw MissingPart(template, nameof(BaseComponent));
        if (tile is GridSourceComponent source)
        {
            game.listSource.Add(source);
        }
        else if (tile is GridTargetComponent target)
        {
            game.listTarget.Add(target);
        }

        tile.OnInit(cell.Type, cell.Row, cell.Col, cell.TrueRot, cell.StartRot, cell.Color, cell.Style);
        game.grids![cell.Row, cell.Col] = tile;
        game.listGrids.Add(tile);
        game.listTile.Add(tile);
        // The stage gets the resting place at height 0, not the raised height at which the tile
        // may have been placed.
        m_Stage.SetGridPos(cell.Row, cell.Col, new Vector3(x, 0, z));
        if (cell.IsSwap)
        {
            game.listGridSwap.Add(tile);
        }

        if (cell.IsSpecial)
        {
            game.listGridSpecial.Add(tile);
        }
    }

    /// <summary>The fixed and one-way blocks the plan drew, one-way first as the draws were made.</summary>
    private void ApplyBlocks(LevelPlan plan)
    {
        // Needs the grid that SpawnGridAll filled, since the plan holds only positions; a position
        // without a tile is skipped.
        foreach (var cell in plan.OneWay)
        {
            Game.grids![cell.Row, cell.Col]?.OnSetActiveArrow();
        }

        foreach (var cell in plan.Fixed)
        {
            Game.grids![cell.Row, cell.Col]?.SetLock();
        }
    }

    private void PlaceBillboard(LevelPlan plan)
    {
        var rows = plan.Config.Rows;
        // The integer division matters here: 5 rows give -(1 + 2) = -3, and 6 rows give -(0.5 + 3)
        // = -3.5.
        var x = -((rows % 2 == 1 ? 1f : HalfCell) + rows / 2);
        // A camera size of 5 gives depth 2.45 and scale 1; a size of 7 gives 3.55 and 1.4.
        var z = (plan.CameraSize - BillboardSideBase) * BillboardDepthPerSide + BillboardDepth;
        var scale = (plan.CameraSize - BillboardSideBase) * BillboardScalePerSide + 1f;
        m_Stage.PlaceBillboard(new Vector3(x, DropHeight, z), scale);
    }

    private static SceneObject Place(Template template, Transform? parent, Vector3 localPosition, int row, int col)
    {
        var obj = PrefabHelper.Clone(template, parent);
        obj.Name = "Row " + row + " | Col " + col;
        // Set after parenting, so the values are relative to the parent and replace whatever turn
        // and scale the clone came with.
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalRotation = Quaternion.Identity;
        obj.Transform.LocalScale = Vector3.One;
        return obj;
    }

    private Template Template(string name) =>
        m_Templates.TryGetValue(name, out var template)
            ? template
            : throw new InvalidOperationException($"The scene binds no template to the name \"{name}\"");

    private static InvalidOperationException MissingPart(Template template, string part) =>
        new($"The template \"{template.Name}\" builds no {part}");
}
