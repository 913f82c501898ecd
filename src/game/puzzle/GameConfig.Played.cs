using System.Globalization;

namespace Tovik;

/// <summary>A designer's own list played in place of the special levels: record N is level N.</summary>
public sealed partial class GameConfig
{
    /// <summary>Makes every record of the list a special level of its own number; under <see cref="LevelChoice.SpecialVersion"/> each level plays its record.</summary>
    /// <exception cref="ContentException">The list is empty or holds a record that cannot be read, named by its line.</exception>
    public void PlayList(DataTextConfig records)
    {
        if (records.totalItem == 0)
        {
            throw new ContentException($"{records.source} holds no level record");
        }

        CheckRecords(records, null);
        ListLevelDataV9 = records;
        ListLevelV9 = new DataTextConfig
        {
            listText = [.. Enumerable.Range(1, records.totalItem).Select(static n => n.ToString(CultureInfo.InvariantCulture))],
            source = records.source + " (level numbers)",
        };
        OnInit();
    }
}
