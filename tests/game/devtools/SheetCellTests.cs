/*
 * Checks how GoogleSheetUtility.SetFieldValue turns the text of a sheet cell into a value of a
 * field's type. There are three outcomes: true with a value, false when there is nothing to set,
 * and a FormatException for text that doesn't read.
 */
using System.Globalization;
using Tovik;

namespace Vexa.Tests.Game.Devtools;

public class SheetCellTests
{
    public enum Kind
    {
        Apple,
        BigPear,
    }

    /// <summary>
    /// Empty numbers read as zero. For bool, the empty cell, "0" and "false" in either case are
    /// false, while other text is true, even "no". Enumeration names ignore case and spaces. A
    /// double isn't converted: the call returns true with null.
    /// </summary>
    public static TheoryData<Type, string, object?> Cells => new()
    {
        { typeof(float), "", 0f },
        { typeof(float), "1.5", 1.5f },
        { typeof(float), "-2e1", -20f },
        { typeof(int), "", 0 },
        { typeof(int), "-12", -12 },
        { typeof(bool), "", false },
        { typeof(bool), "FALSE", false },
        { typeof(bool), "false", false },
        { typeof(bool), "0", false },
        { typeof(bool), "TRUE", true },
        { typeof(bool), "no", true },
        { typeof(bool), "1", true },
        { typeof(string), "", "" },
        { typeof(string), " as is ", " as is " },
        { typeof(Kind), " big pear ", Kind.BigPear },
        { typeof(Kind), "APPLE", Kind.Apple },
        { typeof(double), "3", null },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_cell_converts_to_its_field_type(Type type, string cell, object? expected)
    {
        Assert.True(GoogleSheetUtility.SetFieldValue(type, cell, out var value));
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// Unlike an empty number, a blank enumeration cell returns false, which lets a caller leave
    /// the field as it was.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_empty_enumeration_cell_sets_nothing(string cell)
    {
        Assert.False(GoogleSheetUtility.SetFieldValue(typeof(Kind), cell, out var value));
        Assert.Null(value);
    }

    /// <summary>
    /// 99999999999 exceeds the int maximum of 2147483647. The enumeration cell "1" is refused
    /// although it is the number of BigPear: only names are accepted.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "1.5")]
    [InlineData(typeof(int), "99999999999")]
    [InlineData(typeof(float), "abc")]
    [InlineData(typeof(Kind), "Plum")]
    [InlineData(typeof(Kind), "1")]
    public void A_cell_that_does_not_read_is_refused(Type type, string cell) =>
        Assert.Throws<FormatException>(() => GoogleSheetUtility.SetFieldValue(type, cell, out _));

    [Fact]
    public void Numbers_read_the_same_whatever_the_device_format()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German format uses the dot to group digits, so a parse that followed the current
            // culture would read 1.5 as 15.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            GoogleSheetUtility.SetFieldValue(typeof(float), "1.5", out var value);
            Assert.Equal(1.5f, value);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
