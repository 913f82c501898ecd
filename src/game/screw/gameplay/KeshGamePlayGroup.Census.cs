using System.Collections;
using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The developer's census of the large levels' bar counts, and the bars the level on screen still holds.</summary>
public sealed partial class KeshGamePlayGroup
{
    public const string CensusFileName = "lstNumBlockinLevel.json";

    /// <summary>Each large level is built this long after the one before it, and counted this long after it is built.</summary>
    public const float CensusStep = 0.02f;

    /// <summary>The bars the level on screen still holds; 0 with no level.</summary>
    public int MissingBlock => currentKeshLevelV2 is { IsDestroyed: false } level ? level.GetCurrentBarAmount() : 0;

    /// <summary>Builds every large level in turn, unseen, and notes its bar count in <see cref="lstNumBlock"/>, in level order.</summary>
    public void GetNumBlockInLevels()
    {
        lstNumBlock = new List<int>();
        var levels = RequireConfig().dataLevelScrewV3.ListLevels;
        for (var i = 0; i < levels.Count; i++)
        {
            StartRoutine(CountLater(levels[i], i * CensusStep));
        }
    }

    private IEnumerator CountLater(ScrewLevelData data, float delay)
    {
        yield return new WaitForSeconds(delay);
        var copy = Build(data, null);
        copy.Transform.LocalScale = System.Numerics.Vector3.Zero;
        yield return new WaitForSeconds(CensusStep);
        lstNumBlock.Add(copy.GetComponent<KeshLevelController>()?.GetCurrentBarAmount() ?? 0);
        copy.SetActive(false);
    }

    /// <summary>Writes the census as a JSON array of numbers into the data folder; the path written is returned.</summary>
    public string WriteJson()
    {
        var path = Path.Combine(AppInfo.DataPath, CensusFileName);
        File.WriteAllText(path, JsonConvert.SerializeObject(lstNumBlock));
        return path;
    }
}
