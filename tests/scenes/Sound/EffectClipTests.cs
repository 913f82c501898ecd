/*
 * Measures the puzzle's finished sound effects against limits a listener would notice: length,
 * peak, loudness, clean edges and relative brightness. Clips come from the shared
 * PuzzleSounds.Effects task, and the figures come from Waveform. Later tests compare the effects
 * with one another, so retuning one sound can fail a test about another.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Sound;
using Xunit;

namespace Vexa.Tests.Scenes.Sound;

public sealed class EffectClipTests
{
    /// <summary>Under this a sample is silence to the ear (-50 dB).</summary>
    private const float Quiet = 0.003f;

    private const float EdgeSeconds = 0.001f;

    /// <summary>
    /// Blocks until the effects are made. The enum value is the array index, so the clips must stay
    /// in the order of SoundName.
    /// </summary>
    private static AudioClip Clip(SoundName name) => PuzzleSounds.Effects.Result[(int)name];

    [Theory]
    [InlineData(SoundName.GRID_CLICK, 0.05f, 0.3f)]
    [InlineData(SoundName.WALL_CLICK, 0.05f, 0.4f)]
    [InlineData(SoundName.WATER_CONNECT, 0.15f, 0.8f)]
    [InlineData(SoundName.TARGET_DONE, 0.5f, 2f)]
    [InlineData(SoundName.VICTORY, 1f, 3f)]
    public void Each_effect_is_heard_never_clips_starts_and_ends_in_silence_and_is_as_long_as_its_moment(SoundName name, float minSeconds, float maxSeconds)
    {
        var clip = Clip(name);
        var s = clip.Samples;
        // One millisecond in samples, for example 48 at a rate of 48000. The whole stretch must be
        // quiet at the end, but only the first sample at the start.
        var edge = (int)(EdgeSeconds * clip.SampleRate);

        Assert.Equal(name.ToString(), clip.Name);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        Assert.InRange(Waveform.Peak(s), 0.3f, 0.9f);
        Assert.True(Waveform.Rms(s) > 0.02f, $"{name} is too faint to hear");
        Assert.True(MathF.Abs(s[0]) < Quiet, $"{name} starts with a click");
        Assert.True(Waveform.Peak(s.AsSpan(s.Length - edge)) < Quiet, $"{name} is cut off while still sounding");
    }

    [Fact]
    public void The_wall_knock_is_duller_than_the_tile_click_and_the_chime_is_the_brightest_of_all()
    {
        var rate = AudioClip.DefaultRate;
        float Bright(SoundName n) => Waveform.Brightness(Clip(n).Samples, rate);

        Assert.True(Bright(SoundName.WALL_CLICK) < Bright(SoundName.GRID_CLICK) * 0.6f);
        // The chime is left out of its own comparison, since a strict less-than against itself
        // would fail.
        Assert.All(Enum.GetValues<SoundName>().Where(static n => n != SoundName.TARGET_DONE),
            n => Assert.True(Bright(n) < Bright(SoundName.TARGET_DONE), $"{n} is brighter than the chime"));
    }

    [Fact]
    public void The_fanfare_is_the_longest_effect_and_the_clicks_the_shortest()
    {
        var lengths = Enum.GetValues<SoundName>().ToDictionary(static n => n, static n => Clip(n).Length);

        Assert.Equal(SoundName.VICTORY, lengths.MaxBy(static p => p.Value).Key);
        Assert.All(new[] { SoundName.WATER_CONNECT, SoundName.TARGET_DONE, SoundName.VICTORY },
            n => Assert.True(lengths[n] > Math.Max(lengths[SoundName.GRID_CLICK], lengths[SoundName.WALL_CLICK])));
    }

    [Fact]
    public void Every_build_of_the_effects_gives_the_same_samples()
    {
        var again = Vexa.Scenes.Sound.Effects.GridClickSound.Render(AudioClip.DefaultRate);

        // Samples must match exactly, without tolerance, so anything random in the rendering has
        // to repeat itself from run to run.
        Assert.Equal(Clip(SoundName.GRID_CLICK).Samples, again);
    }
}
