/*
 * Lets Json.NET read and write colours as hex text on the fields whose attributes name this
 * converter; reading gives a parsed colour or throws with the place of the bad value.
 */
using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>Reads and writes a colour of a designer record as hex text such as "#2CD6EE".</summary>
public sealed class HexColorConverter : JsonConverter<Color>
{
    public override Color ReadJson(JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.String && reader.Value is string text)
        {
            // A FormatException is swallowed so that malformed text reaches the same located error
            // below as a number or null.
            try
            {
                return Color.FromHex(text);
            }
            catch (FormatException)
            {
            }
        }

        var info = reader as IJsonLineInfo;
        throw new JsonSerializationException(
            $"{reader.Path} must be a colour such as \"#2CD6EE\", not {reader.Value ?? reader.TokenType}",
            reader.Path,
            info?.LineNumber ?? 0,
            info?.LinePosition ?? 0,
            null);
    }

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) => writer.WriteValue(value.ToHex());
}
