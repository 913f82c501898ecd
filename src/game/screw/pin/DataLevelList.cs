namespace Tovik;

/// <summary>A list of pin levels in play order.</summary>
public sealed class DataLevelList : _Tovik_Kesh.Script.BaseConfig
{
    public List<DataLevel> ListLevels = new();
}
