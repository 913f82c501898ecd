using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The themes' grounds: a light and a dark face for the checkerboard and the parched colour dry ground fades to.</summary>
public static class GroundLooks
{
    /// <summary>One theme's ground.</summary>
    public readonly record struct Look(Color Light, Color Dark, Color Parched);

    /// <summary>By the key between "ground." and ".light" or ".dark" in a material name.</summary>
    public static IReadOnlyDictionary<string, Look> ByKey { get; } = new Dictionary<string, Look>(StringComparer.Ordinal)
    {
        ["meadow"] = new(Color.FromHex("#92DC48"), Color.FromHex("#74C83C"), Color.FromHex("#E8D38A")),
        ["sand"] = new(Color.FromHex("#F2D894"), Color.FromHex("#E3C277"), Color.FromHex("#D8AE7A")),
        ["moss"] = new(Color.FromHex("#6FC46A"), Color.FromHex("#4FA85A"), Color.FromHex("#AEB27A")),
        ["autumn"] = new(Color.FromHex("#E2B24E"), Color.FromHex("#D0913C"), Color.FromHex("#C79A66")),
        ["frost"] = new(Color.FromHex("#E4F3F8"), Color.FromHex("#C6E2EE"), Color.FromHex("#B9C3C9")),
        ["clay"] = new(Color.FromHex("#E79A6C"), Color.FromHex("#D47E56"), Color.FromHex("#C48E74")),
        ["lavender"] = new(Color.FromHex("#C7AEEA"), Color.FromHex("#AE92DC"), Color.FromHex("#B9AAC2")),
        ["lagoon"] = new(Color.FromHex("#7FDCC4"), Color.FromHex("#5CC6AE"), Color.FromHex("#AFC4A8")),
    };

    /// <summary>The island grounds: bare rock of a flying board, and grass over it.</summary>
    public static IReadOnlyDictionary<string, Look> IslandByKey { get; } = new Dictionary<string, Look>(StringComparer.Ordinal)
    {
        ["rock"] = new(Color.FromHex("#D9CDB8"), Color.FromHex("#C4B59C"), Color.FromHex("#C8B89C")),
        ["grass"] = new(Color.FromHex("#9ADF58"), Color.FromHex("#7CCB46"), Color.FromHex("#E8D38A")),
    };
}
