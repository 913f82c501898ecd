using System.Globalization;

/// <summary>Number and clock texts made once and reused, and cutting marked sections out of texts.</summary>
public static class StringHelper
{
    private const int SecondsPerMinute = 60;
    private const int TenMinutes = 600;
    private const int SingleDigit = 9;

    private static readonly Dictionary<int, string> s_MapNumber = new();

    /// <summary>The plain decimal digits of the number, whatever the device's number format, made once per number.</summary>
    public static string GetNumber(int number)
    {
        if (!s_MapNumber.TryGetValue(number, out var text))
        {
            text = number.ToString(CultureInfo.InvariantCulture);
            s_MapNumber[number] = text;
        }

        return text;
    }

    /// <summary>Minutes and seconds, each with a leading zero below ten: 65 gives 01:05, 3600 gives 60:00.</summary>
    public static string GetTime(int totalSeconds)
    {
        var minutes = totalSeconds / SecondsPerMinute;
        var seconds = totalSeconds % SecondsPerMinute;
        var minuteText = (totalSeconds < TenMinutes ? "0" : "") + GetNumber(minutes);
        var secondText = (seconds <= SingleDigit ? "0" : "") + GetNumber(seconds);
        return minuteText + ":" + secondText;
    }

    /// <summary>The text without its first start marker through the end marker after it; unchanged when either is missing.</summary>
    public static string RemoveBetweenString(string text, string start, string end)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        if (from < 0)
        {
            return text;
        }

        var to = text.IndexOf(end, from + start.Length, StringComparison.Ordinal);
        return to < 0 ? text : text.Remove(from, to + end.Length - from);
    }

    public static string RemoveBetweenParenthesis(string text) => RemoveBetweenString(text, "(", ")");

    /// <summary>The text between the first start marker and the first end marker after it; an empty end reaches the end.</summary>
    public static string GetBetweenString(string text, string start, string end, bool includeStartEndString)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        if (from < 0)
        {
            return "";
        }

        var inner = from + start.Length;
        var to = end.Length == 0 ? text.Length : text.IndexOf(end, inner, StringComparison.Ordinal);
        if (to < 0)
        {
            return "";
        }

        return includeStartEndString ? text[from..(to + end.Length)] : text[inner..to];
    }

    /// <summary>Forgets the made texts (between tests).</summary>
    internal static void ResetForTests() => s_MapNumber.Clear();
}
