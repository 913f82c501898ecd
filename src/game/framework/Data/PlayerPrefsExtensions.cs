/*
 * Stores integer lists as JSON text in the preferences, wrapped in an object whose public field
 * holds the list. Both directions use the same options, because the serializer skips fields unless
 * told to include them.
 */
using System.Text.Json;
using _TovikModules;
using Vexa.Engine;

/// <summary>Lists of integers kept under plain preference keys, as the engine's JSON of a <see cref="ListWrapper{T}"/>.</summary>
public static class PlayerPrefsExtensions
{
    public static void SetListInt(string key, List<int> list)
    {
        var text = JsonSerializer.Serialize(new ListWrapper<int>(list), EngineJsonModule.Options);
        if (list.Count > 0 && string.IsNullOrEmpty(text))
        {
            throw new InvalidOperationException("Cant convert to json");
        }

        Preferences.SetString(key, text);
    }

    /// <summary>
    /// With doCreateDefault a missing key is first stored as empty text, which reads back as a new
    /// empty list; without it a missing key throws.
    /// </summary>
    public static List<int> GetListInt(string key, bool doCreateDefault)
    {
        if (!Preferences.HasKey(key))
        {
            if (!doCreateDefault)
            {
                throw new KeyNotFoundException("key " + key + " don't exist");
            }

            Preferences.SetString(key, "");
        }

        var text = Preferences.GetString(key, "");
        if (text.Length == 0)
        {
            return new List<int>();
        }

        // JSON null or a null list also gives an empty list, while malformed JSON throws.
        return JsonSerializer.Deserialize<ListWrapper<int>>(text, EngineJsonModule.Options)?.list ?? new List<int>();
    }
}
