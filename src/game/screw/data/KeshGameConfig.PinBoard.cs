using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The pin board's part of the configuration: its two board lists, its materials, the extra-hole strip and the skins; the scene sets them all.</summary>
public sealed partial class KeshGameConfig
{
    /// <summary>The challenge boards, and the normal boards, in play order.</summary>
    [JsonIgnore]
    public KeshLevelConfig listLevelV1 = new();

    [JsonIgnore]
    public KeshLevelConfig listLevelV2 = new();

    [JsonIgnore]
    public Material? backgroundMat;

    [JsonIgnore]
    public Material? backGroundHoleMat;

    /// <summary>The rim of a hole cut in a back plate, and in a front plate.</summary>
    [JsonIgnore]
    public Material? holeBoardMatF1;

    [JsonIgnore]
    public Material? holeBoardMatF2;

    [JsonIgnore]
    public List<Material> boardMatsF1 = new();

    [JsonIgnore]
    public List<Material> boardMatsF2 = new();

    /// <summary>The board's backing in the first art style, and in the second.</summary>
    [JsonIgnore]
    public List<Material> bgMats = new();

    /// <summary>The extra-hole strip's backing in the first art style, and in the second.</summary>
    [JsonIgnore]
    public List<Material> hintMats = new();

    [JsonIgnore]
    public Template? hintAddHoleBoard;

    [JsonIgnore]
    public ShopConfigQuib shopConfigQuib = new();
}
