using System.Text.Json;
using Tovik;

namespace _TovikModules;

/// <summary>A JSON service over the platform's own writer of public fields.</summary>
public sealed class EngineJsonModule : IJsonService
{
    /// <summary>Public fields of plain records, compact text.</summary>
    internal static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public string ToJson(object obj) => JsonSerializer.Serialize(obj, obj.GetType(), Options);

    public T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
