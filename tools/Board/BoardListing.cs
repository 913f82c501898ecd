using Newtonsoft.Json;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tools.Board;

/// <summary>The board in play as one line of JSON: its size and reward, and every tile row by row with its steps, blocks and place on screen.</summary>
public static class BoardListing
{
    /// <summary>The padlocks are chosen a second after the board is built; this leaves them time to stand.</summary>
    public const float PadlockSeconds = 1.5f;

    public static string Line(int level)
    {
        var game = _BaseBehaviour.Game;
        var plan = Controllers.Get<LevelController>()?.CurrentPlan ?? throw new InvalidOperationException($"level {level} has no plan");
        var codes = plan.Cells.ToDictionary(static c => (c.Row, c.Col), static c => c.Code);
        var tiles = game.listTile
            .OrderBy(static t => t.Row).ThenBy(static t => t.Col)
            .Select(t => Tile(t, codes.GetValueOrDefault((t.TrueRow, t.TrueCol))));
        return JsonConvert.SerializeObject(new
        {
            level,
            rows = game.rowSize - 2,
            cols = game.colSize - 2,
            game.goldReward,
            tiles,
        });
    }

    private static object Tile(BaseComponent tile, int code)
    {
        var at = BoardState.ScreenPoint(tile);
        return new
        {
            row = tile.Row,
            col = tile.Col,
            code,
            rot = tile.CurrentRot,
            trueRot = tile.TrueRot,
            color = tile.TrueColor,
            @fixed = tile.IsLock,
            oneWay = tile.IsOneWayBlock,
            padlock = tile.isAb20231208Lock,
            x = (int)MathF.Round(at.X),
            y = (int)MathF.Round(Screen.Height - at.Y),
        };
    }
}
