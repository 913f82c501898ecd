/*
 * Checks the screw mode's twenty sound clips, all read from the shared ScrewSounds.Clips task,
 * which blocks until they are made. Order comes first, because the clips are picked by index and a
 * swapped pair would play the wrong sound. The theory then holds each clip to its own length and
 * to common limits on loudness and edges, and the last tests compare clips with each other and
 * with a second build.
 */
using Vexa.Engine;
using Vexa.Scenes.Sound;
using Xunit;

namespace Vexa.Tests.Scenes.Sound;

public sealed class ScrewSoundTests
{
    /// <summary>Under this a sample is silence to the ear (-50 dB).</summary>
    private const float Quiet = 0.003f;

    private const float EdgeSeconds = 0.001f;

    /// <summary>The mode's sound names in the order its controller indexes its clips by.</summary>
    private static readonly string[] s_Order =
    [
        "Select", "Drop", "Key", "Win", "BoltExplosion", "BombExplosion", "Button", "Coin", "Confetti", "Cut",
        "EndCut", "EndSub", "GetItem", "GetReward", "HammerHit", "Lose", "MetaHit", "Place", "RateStar", "Sawing",
    ];

    private static AudioClip[] Clips => ScrewSounds.Clips.Result;

    [Fact]
    public void The_twenty_clips_come_in_the_order_of_the_sound_names_and_no_two_sound_the_same()
    {
        Assert.Equal(s_Order, Clips.Select(static c => c.Name));
        for (var i = 0; i < Clips.Length; i++)
        {
            // Starting at i + 1 compares each pair once and never a clip with itself: 20 clips
            // make 190 pairs.
            for (var j = i + 1; j < Clips.Length; j++)
            {
                Assert.False(Clips[i].Samples.AsSpan().SequenceEqual(Clips[j].Samples), $"{Clips[i].Name} and {Clips[j].Name} are the same sound");
            }
        }
    }

    [Theory]
    [InlineData("Select", 0.1f, 0.4f)]
    [InlineData("Place", 0.1f, 0.4f)]
    [InlineData("Button", 0.05f, 0.2f)]
    [InlineData("Drop", 0.1f, 0.5f)]
    [InlineData("BoltExplosion", 0.3f, 0.8f)]
    [InlineData("BombExplosion", 0.8f, 1.6f)]
    [InlineData("Win", 1.2f, 2.5f)]
    [InlineData("Sawing", 0.8f, 1.2f)]
    [InlineData("Key", 0.4f, 1f)]
    [InlineData("Lose", 0.8f, 2f)]
    [InlineData("Coin", 0.3f, 0.8f)]
    [InlineData("Confetti", 0.6f, 1.5f)]
    [InlineData("Cut", 0.2f, 0.6f)]
    [InlineData("EndCut", 0.2f, 0.7f)]
    [InlineData("EndSub", 0.3f, 0.9f)]
    [InlineData("GetItem", 0.3f, 0.9f)]
    [InlineData("GetReward", 0.8f, 1.6f)]
    [InlineData("HammerHit", 0.5f, 1.2f)]
    [InlineData("MetaHit", 0.2f, 0.5f)]
    [InlineData("RateStar", 0.3f, 0.9f)]
    public void Each_effect_is_heard_never_clips_starts_and_ends_in_silence_and_is_as_long_as_its_moment(string name, float minSeconds, float maxSeconds)
    {
        // Single throws unless exactly one clip has this name, so a missing or doubled name fails
        // here.
        var clip = Clips.Single(c => c.Name == name);
        var s = clip.Samples;
        // One millisecond in samples. A clip must have sunk below Quiet for all of that stretch,
        // while at the start only the first sample is tested.
        var edge = (int)(EdgeSeconds * clip.SampleRate);

        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        Assert.InRange(Waveform.Peak(s), 0.3f, 0.9f);
        Assert.True(Waveform.Rms(s) > 0.02f, $"{name} is too faint to hear");
        Assert.True(MathF.Abs(s[0]) < Quiet, $"{name} starts with a click");
        Assert.True(Waveform.Peak(s.AsSpan(s.Length - edge)) < Quiet, $"{name} is cut off while still sounding");
        // Rejects NaN and both infinities in any sample.
        Assert.All(s, x => Assert.True(float.IsFinite(x), $"{name} has a broken sample"));
    }

    [Fact]
    public void The_bomb_is_deeper_than_the_bolt_popping_out_and_the_button_is_the_shortest()
    {
        float Bright(string n) => Waveform.Brightness(Clips.Single(c => c.Name == n).Samples, AudioClip.DefaultRate);

        // Brightness is compared as a ratio, so the bomb must stay under 70 percent of the bolt's
        // figure, wherever the two lie.
        Assert.True(Bright("BombExplosion") < Bright("BoltExplosion") * 0.7f);
        Assert.Equal("Button", Clips.MinBy(static c => c.Length)!.Name);
    }

    [Fact]
    public void Every_build_of_the_effects_gives_the_same_samples()
    {
        var again = ScrewSounds.Make();

        // The second build is paired with the shared one by position, and samples must be equal to
        // the last bit. Noise in a sound therefore has to come out the same on every build.
        Assert.All(again.Zip(Clips), pair => Assert.Equal(pair.Second.Samples, pair.First.Samples));
    }
}
