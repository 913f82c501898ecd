/*
 * Checks how GoogleSheetToCSV takes a share address apart: the document id, the sheet id and the
 * CSV export address built from them, along with the text and query helpers.
 */
using _TovikModules;

namespace Vexa.Tests.Game.Devtools;

public class SheetAddressTests
{
    private const string Sheet = "https://docs.google.com/spreadsheets/d/ID";

    /// <summary>
    /// The gid may stand in the fragment or in the query. A missing gid gives null and an empty one
    /// gives an empty string, but both leave the gid out of the export address.
    /// </summary>
    [Theory]
    [InlineData(Sheet + "/edit#gid=42", "42", Sheet + "/export?format=csv&gid=42")]
    [InlineData(Sheet + "/edit", null, Sheet + "/export?format=csv")]
    [InlineData(Sheet + "/edit?usp=sharing#gid=0", "0", Sheet + "/export?format=csv&gid=0")]
    [InlineData(Sheet + "/edit?gid=7&usp=sharing", "7", Sheet + "/export?format=csv&gid=7")]
    [InlineData(Sheet + "/edit#gid=", "", Sheet + "/export?format=csv")]
    public void A_share_address_gives_its_sheet_and_export_address(string address, string? sheetId, string export)
    {
        Assert.Equal("ID", GoogleSheetToCSV.GetDocId(address));
        Assert.Equal(sheetId, GoogleSheetToCSV.GetSheetId(address));
        Assert.Equal(export, GoogleSheetToCSV.ParseGoogleSheetUrl(address));
    }

    /// <summary>
    /// In the first case the text after "a/" is "b/c/d", and cutting at its last slash gives "b/c".
    /// Without an end marker the rest is kept, and without a start marker the result is empty.
    /// </summary>
    [Theory]
    [InlineData("a/b/c/d", "a/", "/", "b/c")]
    [InlineData("spreadsheets/d/ID", "spreadsheets/d/", "/", "ID")]
    [InlineData("no marker here", "spreadsheets/d/", "/", "")]
    public void Text_between_the_first_start_and_the_last_end(string text, string start, string end, string expected) =>
        Assert.Equal(expected, GoogleSheetToCSV.GetBetweenString(text, start, end));

    [Fact]
    public void A_query_joins_repeated_keys_and_keeps_bare_keys()
    {
        // A semicolon separates pairs just as an ampersand does, and a pair splits at its first
        // equals sign, so c keeps "x=y". The pieces with no key, "==" and the empty tail, are
        // dropped.
        var query = GoogleSheetToCSV.DecodeQueryParameters(new Uri("https://x.test/p?a=1&a=2;b&c=x=y&==&"));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1,2", ["b"] = "", ["c"] = "x=y" }, query);
        Assert.Empty(GoogleSheetToCSV.DecodeQueryParameters(new Uri("https://x.test/p")));
        Assert.Throws<ArgumentNullException>("uri", () => GoogleSheetToCSV.DecodeQueryParameters(null!));
    }

    [Fact]
    public void An_address_that_is_not_absolute_is_refused() =>
        Assert.Throws<UriFormatException>(() => GoogleSheetToCSV.GetSheetId("spreadsheets/d/ID/edit#gid=1"));
}
