/*
 * Boots a small game whose effects task has already failed and whose music task has already
 * succeeded, to show that one failure does not hold back the other.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Sound;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Sound;

public sealed class SoundDeliveryTests : GameFixture
{
    [Fact]
    public void Effects_that_fail_to_be_made_are_logged_once_and_the_music_still_starts()
    {
        Runtime.SetService<IAudioOutput>(new SilentAudioOutput());
        var music = new AudioClip(PuzzleSounds.MusicName, new float[64]);
        SoundController sound = null!;
        SoundDelivery delivery = null!;
        BootGame(hub =>
        {
            sound = Add<SoundController>(hub);
            sound.m_AudioSourceBG = sound.SceneObject.AddComponent<AudioSource>();
            sound.m_AudioSourceBG.Loop = true;
            // Both tasks are set before the component is added, so it finds them when it first
            // runs.
            delivery = sound.SceneObject.AddComponent(new SoundDelivery
            {
                m_Controller = sound,
                m_Effects = Task.FromException<AudioClip[]>(new InvalidOperationException("out of memory")),
                m_Music = Task.FromResult(music),
            });
        });

        Frames(3);

        Assert.Empty(sound.m_AudioClip);
        Assert.Same(music, sound.m_AudioSourceBG!.Clip);
        Assert.True(sound.m_AudioSourceBG.IsPlaying);
        // Three frames have run, so an error logged on every update would be counted more than
        // once. The delivery has also switched itself off by then.
        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains(Logged, static m => m.Contains("out of memory"));
        Assert.False(delivery.Enabled);
    }
}
