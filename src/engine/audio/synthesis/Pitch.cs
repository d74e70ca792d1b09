namespace Nuva.Engine.Audio.Synthesis;

/// <summary>A note of the piano, in semitones, with middle C ("C4") at 60.</summary>
public readonly record struct Pitch(int Number)
{
    public float Hertz => 440 * MathF.Pow(2, (Number - 69) / 12f);

    /// <summary>Reads names such as "C4", "F#5" and "Bb3".</summary>
    public static implicit operator Pitch(string name) =>
        new(ReadLetter(name, out var octave) + 12 * (int.Parse(octave) + 1));

    public static Pitch operator +(Pitch pitch, int semitones) => new(pitch.Number + semitones);

    /// <summary>The lowest pitch from this one up that lies <paramref name="semitonesAboveC"/> within its octave.</summary>
    public Pitch Next(int semitonesAboveC) => this + ((semitonesAboveC - Number) % 12 + 12) % 12;

    /// <summary>The semitones above C of the letter, sharp or flat that <paramref name="text"/> begins with.</summary>
    internal static int ReadLetter(string text, out string rest)
    {
        var letter = "C D EF G A B".IndexOf(text[0]);
        if (letter < 0)
            throw new FormatException($"\"{text}\" does not begin with a note's letter.");
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }
}
