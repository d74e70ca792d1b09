/*
 * Turns the written bars of a part into timed notes. Notes lays the bars end to end over a
 * section, repeating them as needed, then gives each sounding word to read, together with the
 * chord at that moment. Song consumes the result. Being an iterator, Notes runs its checks when it
 * is enumerated, not when it is called.
 */
namespace Nuva.Engine.Audio.Synthesis;

/// <summary>What one <see cref="Synthesis.Player"/> plays during a section.</summary>
public sealed class Part(Player player, string text, Func<string, Chord, IEnumerable<Pitch>> read)
{
    /// <summary>Its start and length are in bars; <paramref name="Place"/> counts up through a chord.</summary>
    public readonly record struct Note(Pitch Pitch, float Start, float Length, float Force, int Place);

    readonly string[][] bars = [.. text.Split('|').Select(bar => bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    public Player Player => player;

    public IEnumerable<Note> Notes(Section section, int beatsPerBar)
    {
        if (section.Bars % bars.Length != 0)
            throw new FormatException($"A part of {bars.Length} bars does not fit a section of {section.Bars}: {text}");
        // With 4 beats, 1, 2, 4 or 8 words pass, while 3 or 6 throw.
        if (Array.Find(bars, bar => bar.Length % beatsPerBar != 0 && beatsPerBar % bar.Length != 0) is { } uneven)
            throw new FormatException($"This bar does not divide into {beatsPerBar} beats: {string.Join(' ', uneven)}");

        // One flat list lets a "-" at the start of a bar lengthen a note from the bar before.
        var words = Enumerable.Range(0, section.Bars).SelectMany(Words).ToArray();
        for (var i = 0; i < words.Length; i++)
        {
            var (word, start, length) = words[i];
            if (word is "-" or ".")
                continue;
            // In "C5 - E5 G5" the C5 gets 0.25 + 0.25 = 0.5 bars.
            length += words.Skip(i + 1).TakeWhile(next => next.Word == "-").Sum(next => next.Length);
            // Strokes at the start and middle of a bar are the strongest.
            var force = word == "o" ? 0.45f : start % 0.5f == 0 ? 1 : 0.86f;
            foreach (var (place, pitch) in read(word, section.ChordAt(start)).Index())
                yield return new(pitch, start, length, force, place);
        }
    }

    IEnumerable<(string Word, float Start, float Length)> Words(int bar)
    {
        var words = bars[bar % bars.Length];
        return words.Select((word, i) => (word, bar + (float)i / words.Length, 1f / words.Length));
    }
}
