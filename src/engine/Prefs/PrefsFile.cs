/*
 * Converts between the map of preference values and its JSON text, touching no files itself.
 * FilePreferenceStorage passes the text from Write to its background writer or to Erase, and
 * PrefsFolder.Load feeds file contents to Read. A number's spelling carries its type: 1 comes back
 * as an int, 1.0 as a float.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vexa.Engine;

/// <summary>The stored form of the preferences: one flat JSON object of integers, reals and texts.</summary>
public static class PrefsFile
{
    /// <summary>Turns the values into the file's text; a real always carries a decimal point so its type survives.</summary>
    public static string Write(IReadOnlyDictionary<string, object> values)
    {
        var builder = new StringBuilder();
        // Symbol writes NaN and the infinities as bare words, which Read takes as floats; in
        // quotes they would come back as strings.
        using (var text = new StringWriter(builder, CultureInfo.InvariantCulture))
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.Indented, FloatFormatHandling = FloatFormatHandling.Symbol })
        {
            json.WriteStartObject();
            // Sorting by ordinal key makes the text independent of insertion order.
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case int i:
                        json.WriteValue(i);
                        break;
                    case float f:
                        json.WriteValue(f);
                        break;
                    // Strings land here; a null one is written as an empty string.
                    default:
                        json.WriteValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                        break;
                }
            }

            json.WriteEndObject();
        }

        return builder.Append('\n').ToString();
    }

    /// <summary>Reads the file's text; throws <see cref="FormatException"/> when it is not one flat object.</summary>
    public static Dictionary<string, object> Read(string text)
    {
        JToken token;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text))
            {
                Culture = CultureInfo.InvariantCulture,
                FloatParseHandling = FloatParseHandling.Double,
            };
            token = JToken.ReadFrom(reader);
            // ReadFrom stops at the end of the first value, so one more read is needed to catch
            // anything after it.
            if (reader.Read())
            {
                throw new FormatException($"text follows the object at line {reader.LineNumber}");
            }
        }
        catch (JsonException e)
        {
            // PrefsFolder.Load turns to the backup on a FormatException, so syntax errors must
            // surface as that type.
            throw new FormatException(e.Message, e);
        }

        if (token is not JObject obj)
        {
            throw new FormatException("the file does not hold one JSON object");
        }

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in obj)
        {
            // An integer outside the int range, such as 3000000000, becomes a float; a null,
            // boolean or nested value rejects the whole text, not just its key.
            values[key] = value switch
            {
                { Type: JTokenType.Integer } when value.Value<long>() is >= int.MinValue and <= int.MaxValue => value.Value<int>(),
                { Type: JTokenType.Integer or JTokenType.Float } => (float)value.Value<double>(),
                { Type: JTokenType.String } => value.Value<string>()!,
                _ => throw new FormatException($"\"{key}\" is neither a number nor a text"),
            };
        }

        return values;
    }
}
