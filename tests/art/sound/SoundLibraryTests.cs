/*
 * Renders the songs and sound effects and measures the samples, and checks the notes of each tune
 * against its chords. Reflection finds what to test, so a new song or public static clip is
 * covered without being listed here.
 */
using System.Reflection;
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art.Tests;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// SongNamed reads the property without an instance, so each property of Songs must be static
    /// and hold a Song.
    /// </summary>
    public static TheoryData<string> SongNames => [.. typeof(Songs).GetProperties().Select(song => song.Name)];

    static Song SongNamed(string name) => Assert.IsType<Song>(typeof(Songs).GetProperty(name)?.GetValue(null));

    [Theory, MemberData(nameof(SongNames))]
    public void A_song_is_long_unbroken_and_loops_without_a_click(string name)
    {
        var clip = SongNamed(name).ToClip();
        var samples = clip.Render();
        Assert.InRange(clip.Length, 30, 120);
        Assert.Equal(clip.Length, samples.Seconds, 0.001f);
        // A frame has two channels, so Rate * 2 values make one second. The last chunk may be only
        // part of a second and is left out.
        Assert.All(samples.Data.Chunk(samples.Rate * 2).SkipLast(1), second => Assert.InRange(second.Max(), 3000, 31000));

        // The step across the seam is no steeper than those that lead up to it.
        var steepest = Enumerable.Range(samples.Frames - 400, 399).Max(i => Vector2.Distance(samples[i], samples[i + 1]));
        // The 399 steps measured end at the last frame, so no pair reads past the end.
        Assert.InRange(Vector2.Distance(samples[samples.Frames - 1], samples[0]), 0, steepest * 1.5f);
    }

    [Theory, MemberData(nameof(SongNames))]
    public void A_tune_agrees_with_its_chords_on_first_beats_and_long_notes(string name)
    {
        // Starts count in bars and lengths are turned into beats. With four beats to a bar, a note
        // of 0.25 lasts one beat and is checked, while one of 0.125 is checked only if it starts a
        // bar.
        var song = SongNamed(name);
        Assert.Empty(
            from section in song.Sections
            from note in section.Parts[0].Notes(section, song.BeatsPerBar)
            where note.Start % 1 == 0 || note.Length * song.BeatsPerBar > 0.9f
            where !section.ChordAt(note.Start).Holds(note.Pitch)
            select note);
    }

    [Fact]
    public void Every_effect_is_short_audible_unclipped_and_silent_at_both_ends()
    {
        var voice = new PetVoice("Pet", 500);
        // A field holds either one clip or an array, and a single clip is wrapped so that both
        // flatten alike.
        SoundClip[] clips =
        [
            .. typeof(Songs).Assembly.GetExportedTypes()
                .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Where(field => field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[]))
                .SelectMany(field => field.GetValue(null) as SoundClip[] ?? [Assert.IsType<SoundClip>(field.GetValue(null))]),
            .. typeof(PetVoice).GetProperties().Select(sound => sound.GetValue(voice)).OfType<SoundClip>(),
        ];

        // Mixes are told apart by the names of their clips.
        Assert.Distinct(clips.Select(clip => clip.Name));
        Assert.All(clips, clip =>
        {
            // Dividing first makes the sample a float, so even -32768 has an absolute value,
            // namely 1.
            var wave = Array.ConvertAll(clip.Render().Data, sample => MathF.Abs(sample / 32768f));
            Assert.InRange(clip.Length, 0.03f, 2.5f);
            Assert.InRange(wave.Max(), 0.1f, 0.8f);
            Assert.True(wave[0] < 0.005f && wave[^1] < 0.005f, $"{clip.Name} clicks");
        });
    }
}
