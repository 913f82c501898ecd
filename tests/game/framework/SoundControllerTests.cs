/*
 * Tests when SoundController plays or mutes, with a silent output that lists the names of the
 * clips it was asked to play. Boot has to run first in each test: it installs the output, starts
 * the game with a controller and its two sources, and applies the sound switch. Effects are then
 * requested through the PLAY_SOUND event.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class SoundControllerTests : GameFixture
{
    private readonly SilentAudioOutput m_Speaker = new();
    private SoundController m_Sound = null!;

    private void Boot(bool soundOn)
    {
        Runtime.SetService<IAudioOutput>(m_Speaker);
        Pool.Get<PlayerSecret>()!.isSoundOn = soundOn;
        BootGame(hub =>
        {
            m_Sound = Add<SoundController>(hub);
            m_Sound.m_AudioSource = m_Sound.SceneObject.AddComponent<AudioSource>();
            m_Sound.m_AudioSourceBG = m_Sound.SceneObject.AddComponent<AudioSource>();
            // One clip per SoundName, named after the enum member, which is the name that later
            // appears in Played.
            m_Sound.m_AudioClip = Enum.GetNames<SoundName>().Select(static n => new AudioClip(n, new float[441])).ToList();
        });
        // Set again on the record in use after the boot, and before SetupAudio reads it.
        _BaseBehaviour.PlayerData.isSoundOn = soundOn;
        m_Sound.SetupAudio();
    }

    private static void Play(SoundName sound) => EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(sound));

    [Fact]
    public void Two_requests_within_a_tenth_of_a_second_play_one_effect_and_a_later_one_plays()
    {
        Boot(soundOn: true);
        Frames(10);
        Play(SoundName.GRID_CLICK);
        // Raised in the same frame as the first, so no time lies between them and it is dropped,
        // not queued.
        Play(SoundName.VICTORY);
        Assert.Equal(new[] { "GRID_CLICK" }, m_Speaker.Played);

        // Seven frames carry the clock past the tenth of a second.
        Frames(7);
        Play(SoundName.TARGET_DONE);
        Assert.Equal(new[] { "GRID_CLICK", "TARGET_DONE" }, m_Speaker.Played);
    }

    [Fact]
    public void With_sound_off_nothing_plays_and_the_music_is_muted_until_the_switch_goes_on()
    {
        Boot(soundOn: false);
        Frames(10);
        Play(SoundName.GRID_CLICK);
        Assert.Empty(m_Speaker.Played);
        Assert.True(m_Sound.m_AudioSourceBG!.Mute);

        _BaseBehaviour.PlayerData.isSoundOn = true;
        m_Sound.SetupAudio();
        Assert.False(m_Sound.m_AudioSourceBG.Mute);
    }

    [Fact]
    public void An_audio_advert_mutes_both_sources_and_gives_them_back_afterwards()
    {
        Boot(soundOn: true);
        m_Sound.SetupAudioTemp(false);
        Assert.True(m_Sound.m_AudioSource!.Mute && m_Sound.m_AudioSourceBG!.Mute);
        m_Sound.SetupAudioTemp(true);
        Assert.False(m_Sound.m_AudioSource.Mute || m_Sound.m_AudioSourceBG!.Mute);
    }
}
