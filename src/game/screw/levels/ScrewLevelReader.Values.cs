/*
 * Turns JSON tokens into checked values and throws a ContentException at the token's line when one
 * does not fit. Object and Required guard the settings of an object, while List applies a reader
 * such as Integer, Point or Bar to each entry.
 */
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik;

/// <summary>The typed values of a level file: objects with known keys, lists, numbers and points.</summary>
public static partial class ScrewLevelReader
{
    private sealed partial class Context
    {
        /// <summary>
        /// Names are compared with their case, so a mistyped optional setting is reported instead
        /// of being silently ignored.
        /// </summary>
        private JObject Object(JToken token, string[] keys, string what)
        {
            if (token is not JObject obj)
            {
                throw Fault(token, $"{what} must be an object");
            }

            foreach (var property in obj.Properties())
            {
                if (!keys.Contains(property.Name, StringComparer.Ordinal))
                {
                    throw Fault(property, $"{what} has no setting \"{property.Name}\"");
                }
            }

            return obj;
        }

        /// <summary>
        /// A missing setting has no line of its own, so the fault takes the object's. A JSON null
        /// counts as present and is left for the typed reader to refuse.
        /// </summary>
        private JToken Required(JObject obj, string key) =>
            obj[key] ?? throw Fault(obj, $"\"{key}\" is missing");

        /// <summary>
        /// Keeps the array's order, which lets callers find the token of entry i when a later check
        /// fails.
        /// </summary>
        private List<T> List<T>(JToken token, Func<JToken, T> item, string what)
        {
            if (token is not JArray array || array.Count == 0)
            {
                throw Fault(token, $"\"{what}\" must be a list with at least one entry");
            }

            return array.Select(item).ToList();
        }

        /// <summary>
        /// Tested as long before narrowing, so 3000000000 gets a fault with its line; 2.0 is
        /// refused too, being a Float token.
        /// </summary>
        private int Integer(JToken token) =>
            token.Type == JTokenType.Integer && token.Value<long>() is >= int.MinValue and <= int.MaxValue
                ? token.Value<int>()
                : throw Fault(token, $"{Shown(token)} is not a whole number");

        private float Number(JToken token)
        {
            if (token.Type is JTokenType.Integer or JTokenType.Float)
            {
                var value = token.Value<double>();
                // The limit itself is excluded on both sides: -999.5 passes, 1000 does not.
                if (double.IsFinite(value) && Math.Abs(value) < MaxCoordinate)
                {
                    return (float)value;
                }
            }

            throw Fault(token, $"{Shown(token)} is not a usable number");
        }

        private Vector2 Point(JToken token) =>
            token is JArray { Count: 2 } pair
                ? new Vector2(Number(pair[0]), Number(pair[1]))
                : throw Fault(token, $"{Shown(token)} is not a point [x, y]");

        /// <summary>
        /// Returns the exception instead of throwing it, so that callers can throw inside an
        /// expression.
        /// </summary>
        private ContentException Fault(JToken token, string message) => LevelText.Fault(m_Source, token, message);

        private static string Shown(JToken token) => token.ToString(Formatting.None);
    }

    /// <summary>How far from the board's centre a point may stand; anything beyond is a typing slip.</summary>
    private const double MaxCoordinate = 1000;
}
