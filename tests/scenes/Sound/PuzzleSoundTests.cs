/*
 * Plays level 1 with a recording audio output to check how the sound controller receives and uses
 * the finished clips. PlayWithSound prepares each test, and the speaker's list of played names
 * shows what was started.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Sound;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Sound;

public sealed class PuzzleSoundTests : GameFixture
{
    private readonly SilentAudioOutput m_Speaker = new();

    private static SoundController Sound => _BaseBehaviour.SoundController!;

    private static AudioClip Music => PuzzleSounds.Music.Result;

    /// <summary>Plays level 1 with the sounds made, and the player's sound switch as given.</summary>
    private void PlayWithSound(bool on)
    {
        // The output is in place and both clip tasks are finished before the level starts, so
        // playback reaches this speaker with real clips. The switch is changed after the start, so
        // SetupAudio must run again to apply it.
        Runtime.SetService<IAudioOutput>(m_Speaker);
        PuzzleSounds.Effects.Wait();
        PuzzleSounds.Music.Wait();
        PuzzlePlay.PlayLevelOne(this);
        _BaseBehaviour.PlayerData.isSoundOn = on;
        Sound.SetupAudio();
    }

    [Fact]
    public void The_controller_gets_the_five_effects_in_name_order_and_a_tap_plays_the_tile_click()
    {
        PlayWithSound(on: true);

        Assert.Equal(Enum.GetNames<SoundName>(), Sound.m_AudioClip.Select(static c => c.Name));
        PuzzlePlay.TapAndWait(this, PuzzlePlay.Turnable().First());
        Assert.Contains(nameof(SoundName.GRID_CLICK), m_Speaker.Played);
    }

    [Fact]
    public void The_music_loops_quietly_from_the_start_and_is_muted_while_the_player_has_sound_off()
    {
        PlayWithSound(on: false);

        var music = Sound.m_AudioSourceBG!;
        Assert.Same(Music, music.Clip);
        Assert.True(music.Loop && music.IsPlaying);
        Assert.True(music.Volume < Sound.m_AudioSource!.Volume / 2f);
        // The music is started once even with sound off. It runs muted rather than stopped, so
        // turning sound on only has to lift the mute.
        Assert.Equal(1, m_Speaker.Played.Count(static n => n == PuzzleSounds.MusicName));
        Assert.True(music.Mute);

        _BaseBehaviour.PlayerData.isSoundOn = true;
        Sound.SetupAudio();
        Assert.False(music.Mute);
    }
}
