using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Sound.Effects;
using Vexa.Scenes.Sound.Music;

namespace Vexa.Scenes.Sound;

/// <summary>The puzzle's sounds: the five effects in <see cref="SoundName"/> order and the music loop, each made once per run on a worker.</summary>
internal static class PuzzleSounds
{
    public const int Rate = AudioClip.DefaultRate;

    /// <summary>The music sits well under the effects: it is heard for hours, the effects for a moment.</summary>
    public const float MusicVolume = 0.35f;

    public const string MusicName = "GARDEN_LOOP";

    /// <summary>The recipe of each effect, in the order of the names' values.</summary>
    private static readonly (SoundName Name, Func<int, float[]> Render)[] s_Recipes =
    [
        (SoundName.GRID_CLICK, GridClickSound.Render),
        (SoundName.WALL_CLICK, WallClickSound.Render),
        (SoundName.WATER_CONNECT, WaterConnectSound.Render),
        (SoundName.TARGET_DONE, TargetDoneSound.Render),
        (SoundName.VICTORY, VictorySound.Render),
    ];

    private static readonly Lazy<Task<AudioClip[]>> s_Effects = new(static () => Task.Run(MakeEffects));

    private static readonly Lazy<Task<AudioClip>> s_Music = new(static () => Task.Run(static () => new AudioClip(MusicName, GardenMusic.Render(Rate), Rate)));

    /// <summary>The effects, started on first use.</summary>
    public static Task<AudioClip[]> Effects => s_Effects.Value;

    /// <summary>The music loop, started on first use.</summary>
    public static Task<AudioClip> Music => s_Music.Value;

    /// <summary>Gives the controller its effect source and its looping, quiet music source; the clips follow when they are made.</summary>
    public static void Wire(SoundController controller)
    {
        var obj = controller.SceneObject;
        controller.m_AudioSource = obj.AddComponent<AudioSource>();
        var music = obj.AddComponent<AudioSource>();
        music.Loop = true;
        music.Volume = MusicVolume;
        controller.m_AudioSourceBG = music;
        obj.AddComponent(new SoundDelivery { m_Controller = controller, m_Effects = Effects, m_Music = Music });
    }

    private static AudioClip[] MakeEffects() =>
        s_Recipes.Select(static r => new AudioClip(r.Name.ToString(), r.Render(Rate), Rate)).ToArray();
}
