namespace Nuva.Engine.Audio.Synthesis;

/// <summary>
/// A stretch of a song: its chords, one word a bar ("F,G" shares a bar), and the parts played over them, tune first.
/// </summary>
public sealed class Section(string chords, params Part[] parts)
{
    readonly Chord[][] bars = [.. chords.Split(' ').Select(bar => Array.ConvertAll(bar.Split(','), Chord.Parse))];

    public int Bars => bars.Length;

    public IReadOnlyList<Part> Parts => parts;

    /// <summary>The chord that sounds at a time given in bars.</summary>
    public Chord ChordAt(float time)
    {
        var bar = bars[(int)time];
        return bar[(int)(time % 1 * bar.Length)];
    }
}
