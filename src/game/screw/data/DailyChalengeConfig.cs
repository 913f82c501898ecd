namespace Tovik;

/// <summary>The daily-challenge table: which challenge level each day plays.</summary>
public sealed class DailyChalengeConfig
{
    public List<DailyChalengeData> ListLevels = new();
    public string docUrl = "";

    /// <summary>The zero-based challenge index of the day's first entry.</summary>
    /// <exception cref="InvalidOperationException">The table has no entry for the day.</exception>
    public int GetDailyLevel(int day) => ListLevels.First(data => data.day == day).level - 1;

    /// <summary>In the editor, replaces the table with the rows of the spreadsheet at <see cref="docUrl"/> and saves it.</summary>
    public void LoadFromGoogleDoc(Action<bool>? onLoadComplete = null) =>
        GoogleSheetUtility.ParseGoogleDocToScriptableObject(docUrl, this, onLoadComplete, null);
}
