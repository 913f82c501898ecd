using System.Globalization;
using Tovik;

namespace Vexa.Scenes.Editor;

/// <summary>What the level editor's interface shows: the size, the mode and the chosen cell's kind, turn and colour.</summary>
internal sealed partial class LevelEditorPanel
{
    private const int ShownRecordLength = 40;

    /// <summary>The words the cell line uses for each kind, in the order of <see cref="GridTypeEdtior"/>.</summary>
    private static readonly string[] s_KindNames =
    [
        "straight pipe", "curved pipe", "three-way pipe",
        "tree end", "tree straight", "tree curve", "tree three-way",
        "fountain end", "fountain straight", "fountain curve", "fountain three-way",
        "empty",
    ];

    private void ShowSize()
    {
        m_Rows.Value = m_Editor.row.ToString(CultureInfo.InvariantCulture);
        m_Cols.Value = m_Editor.col.ToString(CultureInfo.InvariantCulture);
        m_ClassicMark.SetActive(!m_Editor.isMulticolor);
    }

    private void ShowCell()
    {
        var cell = Selected;
        for (var i = 0; i < m_KindMarks.Length; i++)
        {
            m_KindMarks[i].SetActive(cell is not null && (int)cell.gridType == i);
        }

        for (var i = 0; i < m_ColorMarks.Length; i++)
        {
            m_ColorMarks[i].SetActive(cell is not null && (int)cell.color == i);
        }

        if (cell is null)
        {
            m_Cell.Value = "Click a cell of the board";
            return;
        }

        var colour = m_Editor.isMulticolor ? $", colour {(int)cell.color + 1}" : "";
        m_Cell.Value = $"Row {cell.row + 1}, column {cell.col + 1}: {s_KindNames[(int)cell.gridType]}, turn {cell.rot}{colour}";
    }

    private static string Shorten(string record) =>
        record.Length <= ShownRecordLength ? record : record[..ShownRecordLength] + "...";
}
