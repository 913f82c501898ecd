using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tovik;

namespace _TovikModules;

/// <summary>The JSON service the program uses: the JSON library with its default settings, which are the stored format.</summary>
public sealed class JsonDotNetModule : IJsonService
{
    public string ToJson(object obj) => JsonConvert.SerializeObject(obj);

    public T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    /// <summary>Parses a loose JSON object.</summary>
    public JObject ToJObject(string json) => JObject.Parse(json);
}
