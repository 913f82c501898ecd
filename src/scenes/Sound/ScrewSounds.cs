using Vexa.Engine;

namespace Vexa.Scenes.Sound;

/// <summary>The screw game's twenty effects, made in code once per run on a worker, in the order of the mode's sound names.</summary>
internal static partial class ScrewSounds
{
    public const int Rate = AudioClip.DefaultRate;

    /// <summary>The recipe of each effect, in the order of the mode's sound names; the clip is named after its sound.</summary>
    private static readonly (string Name, Func<int, float[]> Render)[] s_Recipes =
    [
        ("Select", Select),
        ("Drop", Drop),
        ("Key", Key),
        ("Win", Win),
        ("BoltExplosion", BoltExplosion),
        ("BombExplosion", BombExplosion),
        ("Button", Button),
        ("Coin", Coin),
        ("Confetti", Confetti),
        ("Cut", Cut),
        ("EndCut", EndCut),
        ("EndSub", EndSub),
        ("GetItem", GetItem),
        ("GetReward", GetReward),
        ("HammerHit", HammerHit),
        ("Lose", Lose),
        ("MetaHit", MetaHit),
        ("Place", Place),
        ("RateStar", RateStar),
        ("Sawing", Sawing),
    ];

    private static readonly Lazy<Task<AudioClip[]>> s_Clips = new(static () => Task.Run(Make));

    /// <summary>The names of the effects in clip order.</summary>
    public static IReadOnlyList<string> Names { get; } = s_Recipes.Select(static r => r.Name).ToArray();

    /// <summary>The twenty clips, started on first use.</summary>
    public static Task<AudioClip[]> Clips => s_Clips.Value;

    /// <summary>Makes every clip now, on the calling thread.</summary>
    public static AudioClip[] Make() =>
        s_Recipes.Select(static r => new AudioClip(r.Name, r.Render(Rate), Rate)).ToArray();
}
