/*
 * Tests sound without an audio device, at two levels. A SoundSource keeps its playing time as the
 * stage steps, so it can be checked without samples. A Mixer is filled by hand, and clips of one
 * constant level make gaps, clicks and clipping visible as plain differences between samples.
 */
namespace Nuva.Engine.Tests;

public sealed class SoundTests : StageTest
{
    /// <summary>
    /// The level has to stay below 1, as 1 * 32768 no longer fits in a short.
    /// </summary>
    static SoundClip Level(float level, int frames, int rate = Mixer.Rate) =>
        new("level", new Samples([.. Enumerable.Repeat((short)(level * 32768), frames)], 1, rate));

    static float[] Mix(Mixer mixer, int frames)
    {
        var output = new Vector2[frames];
        mixer.Fill(output);
        return Array.ConvertAll(output, frame => frame.X);
    }

    [Fact]
    public void A_source_keeps_time_unheard_and_never_renders_its_clip()
    {
        // Rendering would throw, so the test fails if the source ever asks for samples.
        var clip = new SoundClip("second", 1, () => throw new InvalidOperationException());
        Stage.Spawn(new SceneObject().Add(new SoundSource { Clip = clip, Pitch = 2 }, out var source));
        // Stopping the scaled clock must not hold up the sound.
        Clock.Scale = 0;

        source.Play();
        Step(20);
        source.Pause();
        Step(60);
        Assert.False(source.IsPlaying);
        source.Resume();
        // At pitch 2 the one-second clip lasts 30 frames. 20 before the pause and 9 after it make
        // 29, so it still plays; two more end it. The 60 paused frames do not count.
        Step(9);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Step(100);
        Assert.True(source.IsPlaying);
        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// 100 samples take 100 frames at the mixer's own rate, half as many at double pitch and twice
    /// as many when recorded at half the rate.
    /// </summary>
    [Theory]
    [InlineData(Mixer.Rate, 1, 100)]
    [InlineData(Mixer.Rate, 2, 50)]
    [InlineData(Mixer.Rate / 2, 1, 200)]
    public void A_voice_lasts_by_its_rate_and_pitch(int rate, float pitch, int frames)
    {
        var mixer = new Mixer();
        mixer.Add(new(Level(0.5f, 100, rate)) { Pitch = pitch });
        Assert.Equal(frames, Mix(mixer, 300).Count(sample => sample > 0));
    }

    [Fact]
    public void A_loop_has_no_gap_and_stops_without_a_click()
    {
        var mixer = new Mixer();
        // 1.3 does not divide the 100 samples evenly, so the loop wraps between two samples, where
        // a gap would show as a dip.
        var voice = new Voice(Level(0.5f, 100)) { Loops = true, Pitch = 1.3f };
        mixer.Add(voice);
        Assert.All(Mix(mixer, 1000), sample => Assert.Equal(0.5f, sample, 0.001f));

        voice.Stopped = true;
        // The leading 0.5 is the level before the stop, so a jump into the fade is checked too.
        // With steps of at most 0.01 the fade takes at least 50 frames.
        float[] fade = [0.5f, .. Mix(mixer, 1000)];
        Assert.Equal(0, fade[^1]);
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_crowd_of_voices_never_clips()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 200; i++)
            mixer.Add(new(Level(0.9f, 100)));
        // The plain sum would be 200 * 0.9 = 180; the mix must stay within 1 and yet remain loud.
        Assert.All(Mix(mixer, 100), sample => Assert.InRange(sample, 0.5f, 1));
    }

    [Fact]
    public void An_mp3_is_decoded_without_a_device_and_anything_else_is_refused()
    {
        // A quarter of a second of a 440 Hz sine at half volume.
        var clip = SoundClip.FromMp3("tone", Convert.FromBase64String(Tone));
        Assert.NotNull(clip);
        // MP3 stores sound in whole frames with padding, so the clip may run longer than the tone
        // itself.
        Assert.InRange(clip.Length, 0.25f, 0.5f);
        Assert.InRange(clip.Render().Data.Max() / 32768f, 0.4f, 0.6f);

        Assert.Null(SoundClip.FromMp3("page", "<html>Not found</html>"u8.ToArray()));
        Assert.Null(SoundClip.FromMp3("nothing", []));
    }

    /// <summary>
    /// Base64 decoding skips white space, so the line breaks in the literal do no harm.
    /// </summary>
    const string Tone = """
        /+MYxAAMEJLhuUMAAqkE7baAHd3d3c0RERET/d//3DgYGBizMiAEHZPiAEJTlA/wcdlAf1g4c0A/wI7n+hUDCDAAAyLxNGP+/+MYxAoPuPrEUZQoAF0g
        JNEC/xCYckDWAgbnTQAK0NCUwNIdHeAoAgCJB4Pf/hEAQBEg8Hih3/CQNCUJA1/4lOg0///+TQdE/+MYxAYMmKZkAdYAAA2Cg6YCIAAMDYQgMLYSgMMI
        9gMY/+AMqQ6AMUIPgMFIKgFALhfMBQAoZFHA9f///izADACBmQMAYBQM/+MYxA4NGKZcAVYAAAsBQCgSQMU42wMhp6wOovGwN/QmAUAsAKCsDBOAMA0B
        oKAHMRNiCt6sWIdf6Iujr//P7FC+jlv0un8c/+MYxBQSORq0AZpYAHUvhYHgqjXkFTRtVwQT7l3GJPn6wNAMjqBCIMkI1P74qvrWLjpqom9b/gYWIgEV
        /+SAwswxpE1qqFny/+MYxAYL6LXQAckAAVUKHFkTSaHYs5JqUrIhUKpkIZJaIiElQ4siatCVNhPyCsQWE7//oLwbikxBTUUzLjEwMKqqqqqqqqqq
        """;
}
