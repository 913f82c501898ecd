using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Game.Devtools;

/// <summary>A game whose spreadsheet function is the local server on a free loopback port, serving the sheets of a throw-away content copy.</summary>
public class SheetServerFixture : GameFixture
{

    internal ContentCopy Content { get; } = new();

    public SheetServerFixture()
    {
        Backend = BackendServer.StartAsync(0).GetAwaiter().GetResult();
        Backend.Answers.SheetsFolder = Content.PathOf("backend", "sheets");
        PointAt(Backend.BaseUrl + BackendRoutes.SheetRows, BackendAnswers.SheetToken);
    }

    public BackendServer Backend { get; }

    /// <summary>The spreadsheet function's address and token in the server settings.</summary>
    public static void PointAt(string functionUrl, string token) =>
        ConfigFiles.Current.Set(ServerSettings.FileName, JObject.FromObject(new { sheetFunctionUrl = functionUrl, sheetFunctionToken = token }));

    /// <summary>A sheet that the server keeps, as the share address a designer would copy.</summary>
    public string Sheet(string id, string csv)
    {
        File.WriteAllText(Path.Combine(Backend.Answers.SheetsFolder, id + ".csv"), csv);
        return $"https://docs.google.com/spreadsheets/d/{id}/edit#gid=0";
    }

    /// <summary>The records of the content copy, read as the game reads them.</summary>
    internal (DailyChalengeConfig Daily, AdjustAnalyticEventConfig Events, ListLevelConfig Order) LoadRecords()
    {
        var files = ConfigFiles.Load(Content.PathOf("config"));
        var screw = KeshGameConfig.Load(files, Path.Combine(AppInfo.ContentPath, "levels", "screw"));
        screw.LoadRopeLevels(Content.PathOf("levels", "rope"));
        return (screw.dailyChalengeConfig, ServicesConfig.Load(files).adjustEventConfig!, screw.listLevelConfig);
    }

    public override void Dispose()
    {
        Backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Content.Dispose();
        base.Dispose();
    }
}
