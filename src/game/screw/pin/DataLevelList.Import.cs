using Vexa.Engine;

namespace Tovik;

public sealed partial class DataLevelList
{
    /// <summary>The name under which the table's levels are looked up, before their number.</summary>
    public const string ResourcePrefix = "LevelV1/Level";

    /// <summary>Fills the list anew from the table at <see cref="url"/>: one level per row, named by its second cell,
    /// read from <paramref name="levelsFolder"/>. The list stays empty when the table cannot be fetched.</summary>
    public WebRequest LoadIndexFromGoogleSheet(string levelsFolder)
    {
        ListLevels.Clear();
        return WebRequest.Get(url).OnDone(request =>
        {
            if (!request.IsSuccess)
            {
                Log.Error($"The pin level table at {url} could not be fetched: {request.Error}");
                return;
            }

            LoadIndexFromCsv(request.Text, levelsFolder);
        });
    }

    /// <summary>Fills the list from the rows of a level table, its first line being the heading.</summary>
    /// <exception cref="ContentException">A row names a level that cannot be read.</exception>
    public void LoadIndexFromCsv(string csv, string levelsFolder)
    {
        ListLevels.Clear();
        var rows = csv.Split('\n').Skip(1).Select(r => r.TrimEnd('\r')).Where(r => r.Length > 0);
        foreach (var row in rows)
        {
            var cells = row.Split(',');
            if (cells.Length < 2 || !int.TryParse(cells[1].Trim(), out var number))
            {
                Log.Warning($"A pin level table row names no level: \"{row}\"");
                continue;
            }

            var path = ResourcePrefix + number;
            Log.Info(path);
            var level = PinLevelFiles.Read(Path.Combine(levelsFolder, PinLevelFiles.FileName(number)));
            Log.Info($"{path}: {level.listPin.Count} pins");
            ListLevels.Add(level);
        }
    }
}
