/*
 * Parses small CSV texts and joins the cells with | and the rows with /, so one string shows the
 * whole result.
 */
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

public class CsvRowsTests
{
    [Theory]
    [InlineData("a,b\n1,2\n", "a|b/1|2")]
    [InlineData("a,b\r\n1,2", "a|b/1|2")]
    [InlineData("a,,c\n\n", "a||c/")]
    [InlineData("\"one, two\",\"line\nbreak\"", "one, two|line\nbreak")]
    [InlineData("\"say \"\"hi\"\"\",\"\"", "say \"hi\"|")]
    [InlineData("name\n\"open", "name/open")]
    public void Cells_split_at_commas_outside_quotes_and_rows_at_line_breaks(string csv, string expected)
    {
        var rows = CsvRows.Parse(csv);

        Assert.Equal(expected, string.Join("/", rows.Select(static r => string.Join("|", r))));
    }
}
