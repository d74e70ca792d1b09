using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Nuva.Engine.UI;

/// <summary>One font file: it turns characters into glyphs. Every measure is in ems.</summary>
sealed class Typeface
{
    static readonly Lazy<Typeface>[] weights =
        [.. Enum.GetNames<FontWeight>().Select(weight => new Lazy<Typeface>(() => new($"Fredoka-{weight}.ttf")))];
    static readonly Lazy<Typeface> emoji = new(() => new("Twemoji.ttf") { IsColored = true });

    // Joined letters would leave the caret no place between them.
    static readonly Feature[] features = [Feature.Parse("-liga")];

    readonly Font shaper;
    readonly Buffer buffer = new();
    readonly float unitsPerEm;

    Typeface(string file)
    {
        var path = AppFiles.PathOf($"fonts/{file}");
        Outlines = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing or damaged.", path);
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
    }

    public static Typeface Emoji => emoji.Value;

    public SKTypeface Outlines { get; }
    public bool IsColored { get; init; }

    public static Typeface Of(FontWeight weight) => weights[(int)weight].Value;

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of <paramref name="text"/>, kerned, with emoji sequences joined.</summary>
    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, IsColored ? [] : features);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / unitsPerEm;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / unitsPerEm, offset));
        }
    }
}

/// <summary>One shaped glyph. <paramref name="Index"/> is where its characters begin; a blank has no face.</summary>
readonly record struct Glyph(Typeface? Face, ushort Id, int Index, float Advance, Vector2 Offset = default);
