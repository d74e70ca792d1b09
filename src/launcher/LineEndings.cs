using System.Text;

namespace Nuva.Launcher;

/// <summary>Writes every line ending, whether a return, a line feed or both, as one and the same.</summary>
public sealed class LineEndings(TextWriter inner, string newLine) : TextWriter
{
    bool afterReturn;

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Write(value.ToString());

    public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

    public override void Write(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return;
        var text = new StringBuilder(value.Length + 8);
        foreach (var letter in value)
        {
            // The line feed of a return and line feed was written with the return, perhaps in the piece before.
            if (letter == '\r' || letter == '\n' && !afterReturn)
                text.Append(newLine);
            else if (letter != '\n')
                text.Append(letter);
            afterReturn = letter == '\r';
        }
        inner.Write(text.ToString());
    }

    public override void Flush() => inner.Flush();
}
