/*
 * Turns a chosen record into planned tiles and then marks some of them as fixed or one-way.
 * PlanCells walks the interior row by row, has PlanCell read each text, and adds up the move
 * budget of a timer boss. PlanBlocks works on the candidates afterwards, since it changes flags on
 * cells that already exist. Draws take seeds counted up from the level number, so the order of
 * cells and picks is part of the result.
 */
namespace Tovik;

/// <summary>The tiles of the chosen record: starting turns, swap and block candidates, the move budget, and the fixed and one-way picks.</summary>
public sealed partial class LevelChoice
{
    private const int Quarter = 4;
    private const int CodeDigits = 2;
    private const int RotationAt = 2;
    private const int ColorAt = 3;
    private const int OnlyEndsStayVersion = 2;
    private const double HalfStay = 0.5;
    private const int FirstBlockLevel = 10;
    private const int NoArrowStep = 5;
    private const int FirstBlockCount = 1;
    private const double MoveSlack = 1.3;

    /// <summary>
    /// Cells come back in row order, without those of the hole; totalMove stays 0 unless the level
    /// is a timer boss.
    /// </summary>
    private List<PlannedCell> PlanCells(int level, LevelRecord record, bool randomRot, HolePos holePos, LevelKinds kinds, out int totalMove)
    {
        var board = record.Config;
        var cells = new List<PlannedCell>(board.Rows * board.Cols);
        var half = board.Rows / 2;
        var seed = level;
        totalMove = 0;
        for (var i = 0; i < board.Rows; i++)
        {
            for (var j = 0; j < board.Cols; j++)
            {
                // The island's quarter has no tiles and spends no seed.
                if (InHole(holePos, i, j, half))
                {
                    continue;
                }

                // The grids include the wall ring, so interior cell (0, 0) is read at [1, 1].
                var cell = PlanCell(board, record.IsMultiColor, i + 1, j + 1, randomRot, seed, kinds.IsSwapBoss);
                cells.Add(cell);
                // The seed rises for empty cells too, so on level 20 the third planned cell draws
                // with seed 22.
                seed++;
                if (kinds.IsTimerBoss)
                {
                    totalMove += LevelHelper.CalculatorMissingRot(cell.StartRot, cell.TrueRot);
                }
            }
        }

        if (kinds.IsTimerBoss)
        {
            // The slack is applied once to the sum: 12 missing turns give 15.6, so a budget of 16.
            totalMove = (int)Math.Round(totalMove * MoveSlack, MidpointRounding.ToEven);
        }

        return cells;
    }

    private PlannedCell PlanCell(LevelConfig board, bool isMultiColor, int row, int col, bool randomRot, int seed, bool isSwapBoss)
    {
        // In a text such as 1023, 10 is the code, 2 the rotation step and 3 the colour.
        var text = board.gridTypes[row, col].Trim();
        var code = int.Parse(text.AsSpan(0, CodeDigits), provider: System.Globalization.CultureInfo.InvariantCulture);
        var type = LevelHelper.GetType(code);
        var trueRot = board.gridHints[row, col];
        var isSource = LevelHelper.IsSourceGird(code);
        var isTarget = LevelHelper.IsTargetGrid(code);
        var isEmpty = type == GridType.NONE;

        // An empty cell can never be turned, so it starts solved instead of on a drawn step.
        var rot = isEmpty ? trueRot : randomRot ? Seeded(seed, 0, Quarter) : text[RotationAt] - '0';
        // Colour 0 means none. The length test matters on merged levels, whose mode is
        // multi-colour while their ends may have only three digits.
        var cell = new PlannedCell
        {
            Row = row,
            Col = col,
            Text = text,
            Code = code,
            Type = type,
            TrueRot = trueRot,
            StartRot = isSwapBoss ? trueRot : rot,
            Color = (isSource || isTarget) && isMultiColor && text.Length > ColorAt ? text[ColorAt] - '0' : 0,
            Style = isSource ? LevelHelper.GetSourceStyle(code) : isTarget ? LevelHelper.GetTargetStyle(code) : LevelHelper.StyleEnd,
        };

        if (isSwapBoss)
        {
            // An empty cell cannot be picked, so a shuffle that moved it could leave the level unwinnable.
            cell.IsSwap = !isEmpty;
            cell.IsSpecial = game.swapModeVer != OnlyEndsStayVersion || isSource || isTarget;
        }
        else
        {
            // With one-way blocks on, only straights and curves qualify, for the fixed pick as
            // well; otherwise all cells qualify or none.
            cell.IsSpecial = game.isHaveOneWayBlock ? type is GridType.GRID_STRAIGHT or GridType.GRID_CURVE : game.isHaveFixedBlock;
        }

        return cell;
    }

    private void PlanBlocks(int level, int size, List<PlannedCell> special, LevelKinds kinds, bool isSpecialLevel)
    {
        if (kinds.IsSwapBoss)
        {
            SetFixedGrid(level, size, special, isFixedBlock: true, isSetupSwap: true);
            return;
        }

        // Level 12 can get both picks, level 15 only the fixed one, because multiples of five skip
        // the arrows.
        if ((game.isHaveFixedBlock || game.isHaveOneWayBlock) && !game.isHaveBigSquare && level > FirstBlockLevel && !isSpecialLevel)
        {
            if (game.isHaveOneWayBlock && level % NoArrowStep != 0 && !kinds.IsBlankBoss)
            {
                SetFixedGrid(level, size, special, isFixedBlock: false, isSetupSwap: false);
            }

            // The seed is one higher than for the one-way pick; an equal seed would draw the same
            // count and the same cells again.
            SetFixedGrid(level + 1, size, special, isFixedBlock: true, isSetupSwap: false);
        }
    }

    /// <summary>Marks drawn candidates as fixed blocks or one-way blocks; on swap levels the fixed ones are those that stay in place.</summary>
    private void SetFixedGrid(int seed, int size, List<PlannedCell> special, bool isFixedBlock, bool isSetupSwap)
    {
        var n = special.Count;
        // On swap levels the count is all candidates or half rounded down, so 25 give 12.
        var k = !isSetupSwap ? Seeded(seed, FirstBlockCount, size)
            : game.swapModeVer == OnlyEndsStayVersion ? n
            : (int)(n * HalfStay);

        foreach (var index in GetListFixedBlocks(seed, k, n, isSetupSwap))
        {
            var cell = special[index];
            // An empty cell still uses up its pick, so fewer than k cells may be marked.
            if (cell.IsEmpty)
            {
                continue;
            }

            if (isFixedBlock)
            {
                cell.IsFixed = true;
            }
            else
            {
                cell.IsOneWay = true;
            }
        }
    }

    /// <summary>k different indices below n, each drawn from the unused ones; the seed rises after each pick only on swap levels.</summary>
    private List<int> GetListFixedBlocks(int seed, int k, int n, bool isSetupSwap)
    {
        // The list is a shared field that the next call clears, so the caller must finish with it
        // first.
        m_TempListIndex.Clear();
        var s = seed;
        // The second condition ends the loop once all n indices are used, as k may exceed n; with
        // n at 0 nothing is drawn.
        for (var pick = 0; pick < k && m_TempListIndex.Count < n; pick++)
        {
            m_TempListIndex.Add(MathHelper.GetRandomIndexByList(m_TempListIndex, n, s));
            if (isSetupSwap)
            {
                s++;
            }
        }

        return m_TempListIndex;
    }

    /// <summary>
    /// One half splits both rows and columns, which suits square boards: with half 3, TopRight
    /// covers rows 0 to 2 from column 3 on.
    /// </summary>
    private static bool InHole(HolePos holePos, int i, int j, int half) => holePos switch
    {
        HolePos.TopLeft => i < half && j < half,
        HolePos.TopRight => i < half && j >= half,
        HolePos.BotLeft => i >= half && j < half,
        HolePos.BotRight => i >= half && j >= half,
        _ => false,
    };
}
