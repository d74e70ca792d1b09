namespace Nuva.Engine.Audio.Synthesis;

/// <summary>A root, in semitones above C, and the intervals stacked on it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads names such as "C", "F#m", "G7", "Em7" and "Bbmaj7".</summary>
    public static Chord Parse(string name) => new(Pitch.ReadLetter(name, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"\"{name}\" is not a known chord."),
    });

    public bool Holds(Pitch pitch) => Intervals.Any(interval => pitch.Next(Root + interval) == pitch);

    /// <summary>The pitches that a figure of an accompaniment stands for; see <see cref="Player.Follows"/>.</summary>
    internal IEnumerable<Pitch> Voice(string figure, Pitch lowest)
    {
        var root = lowest.Next(Root);
        return figure switch
        {
            // Folded into one octave, neighbouring chords share notes or move by a step, as a hand would play them.
            "x" => Intervals.Select(interval => lowest.Next(Root + interval)).OrderBy(pitch => pitch.Number),
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "8" => [root + 12],
            "10" => [root + 12 + Intervals[1]],
            _ => throw new FormatException($"\"{figure}\" is not a figure of a chord."),
        };
    }
}
