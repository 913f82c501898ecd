/*
 * Checks which sound requests reach the speaker in the screw mode. Boot installs a silent output
 * that notes the names of played clips, gives the sound controller one clip per sound name, and
 * sets the separate sound switches of the screw and puzzle modes.
 */
using Tovik;
using Vexa.Engine;
using KeshSound = _Tovik_Kesh.Script.Controller.SoundController;

namespace Vexa.Tests.Game.Screw;

public class KeshSoundTests : ScrewModeGame
{
    private readonly SilentAudioOutput m_Speaker = new();

    private void Boot(bool screwSoundOn, bool puzzleSoundOn)
    {
        Runtime.SetService<IAudioOutput>(m_Speaker);
        BootScrew(static hub =>
        {
            var sound = hub.SceneObject.GetComponentInChildren<KeshSound>()!;
            sound.m_AudioSource = sound.SceneObject.AddComponent<AudioSource>();
            sound.m_AudioClip = Enum.GetNames<KeshSoundName>().Select(static n => new AudioClip(n, new float[441])).ToList();
        });
        Record.isSoundOn = screwSoundOn;
        _BaseBehaviour.PlayerData.isSoundOn = puzzleSoundOn;
        Frames(10);
    }

    private static void Play(KeshSoundName sound) =>
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_PLAY_SOUND, new EventParam(sound));

    [Fact]
    public void Sounds_within_a_tenth_of_a_second_play_only_the_first_under_the_modes_own_switch()
    {
        Boot(screwSoundOn: true, puzzleSoundOn: false);

        Play(KeshSoundName.Select);
        // Place comes 5 frames after Select and is dropped; Win comes 7 frames after Select and
        // plays. The tenth of a second therefore counts from the last sound played, not from the
        // one dropped.
        Frames(5);
        Play(KeshSoundName.Place);
        Frames(2);
        Play(KeshSoundName.Win);

        Assert.Equal(["Select", "Win"], m_Speaker.Played);
    }

    [Fact]
    public void With_the_modes_sound_off_nothing_plays_though_the_puzzles_is_on()
    {
        Boot(screwSoundOn: false, puzzleSoundOn: true);

        Play(KeshSoundName.Select);
        // The gap rules out the time limit as the reason for the silence.
        Frames(10);
        Play(KeshSoundName.Win);

        Assert.Empty(m_Speaker.Played);
    }
}
