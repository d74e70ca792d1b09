/*
 * Checks how labels read markup, break, shrink and cut their text, and draw emoji. Each test shows
 * a label, steps a frame so that it is laid out, and compares its measured state with the painted
 * triangles, two to a glyph. Expected widths are measured from other labels where possible, so
 * those cases do not rest on the metrics of the font. The wrapping cases do use fixed sizes and
 * would need new numbers if the default font or size changed.
 */
namespace Nuva.Engine.Tests;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// Spaces draw nothing, so "red plain" counts 8 glyphs. In the third case the colour tag ends
    /// the hidden stretch and "yes" is drawn. Tags that are not understood stay as text: "1 &lt; 2
    /// &lt;b&gt; &lt;color=pink&gt;" has 3 + 3 + 12 = 18 glyphs. A closing tag with nothing to
    /// close vanishes, while an unfinished opening tag is kept.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> plain", "red plain", 8)]
    [InlineData("said<alpha=#00> unsaid", "said unsaid", 4)]
    [InlineData("<alpha=#00>no<color=#000000>yes", "noyes", 3)]
    [InlineData("1 < 2 <b> <color=pink>", "1 < 2 <b> <color=pink>", 18)]
    [InlineData("</color><color=<", "<color=<", 8)]
    public void MarkupLosesItsTagsAndHiddenTextKeepsItsRoom(string markup, string text, int glyphsDrawn)
    {
        var label = Show(Label("")).Require<UiLabel>();
        label.Markup = markup;
        Step();
        Assert.Equal((text, glyphsDrawn * 2), (label.Text, Paint().TriangleCount));
        // A plain label with the same text gives the expected width, which shows that hidden
        // letters still take up room.
        Assert.Equal(Label(text).Require<UiLabel>().PreferredWidth, label.Rect.Size.X);
    }

    [Fact]
    public void WhatAPersonWroteIsNeverReadAsTags()
    {
        const string name = "<alpha=#00><lt>Mia</color>";
        var label = Label(name).Require<UiLabel>();
        Assert.Equal(name, label.Text);
        // Literal has to protect the name so that its own closing tag does not end the colour
        // around it and its other tags come out as written.
        label.Markup = $"<color=#636366>{TextMarkup.Literal(name)}</color>";
        Assert.Equal(name, label.Text);
    }

    /// <summary>
    /// Without a least size the text wraps, and breaks inside a word if it must, but does not
    /// shrink. With one, the long word shrinks onto a single line rather than being broken. Text is
    /// cut when the height runs out, as at 48, which holds one line, and in the last case even
    /// after shrinking.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 200, null, 1, false, false)]
    [InlineData("one two three", 170, 200, null, 2, false, false)]
    [InlineData("one\r\n\ntwo", 400, 200, null, 3, false, false)]
    [InlineData("Supercalifragilistic", 220, 200, null, 2, false, false)]
    [InlineData("Supercalifragilistic", 220, 200, 10f, 1, true, false)]
    [InlineData("one two three", 170, 48, null, 1, false, true)]
    [InlineData("one two three four five six", 120, 30, 30f, 1, true, true)]
    public void TextWrapsThenShrinksThenIsCut(
        string text, float width, float height, float? least, int lines, bool shrinks, bool isCut)
    {
        var label = Show(Label(text).Size(width, height)).Require<UiLabel>();
        label.MinSize = least;
        Step();
        Assert.Equal((lines, shrinks, isCut), (label.LineCount, label.ShownSize < label.FontSize, label.IsCut));
        // The lower bound proves that something was painted; the upper one lets glyph edges reach
        // 4 units past the box.
        Assert.InRange(Paint().Bounds.Width, 1, width + 4);
    }

    /// <summary>Given room for all but the end of a hyphened word, a label breaks it at the hyphen only between real words.</summary>
    [Theory]
    [InlineData("well-known", "well-", 2)]
    [InlineData("espeak-ng", "espeak-", 1)]
    [InlineData("e-mail", "e-", 1)]
    public void AHyphenEndsALineOnlyWhereNeitherSideIsAScrap(string word, string head, int lines)
    {
        // Halfway between the two widths, the part up to the hyphen fits and the whole word does
        // not, whatever the font.
        var room = (Label(head).Require<UiLabel>().PreferredWidth + Label(word).Require<UiLabel>().PreferredWidth) / 2;
        var label = Show(Label(word).Size(room, 200)).Require<UiLabel>();
        // Shrinking must be allowed, or a word that may not break at its hyphen would have no way
        // to stay on one line.
        label.MinSize = 10;
        Step();
        Assert.Equal((lines, lines == 1), (label.LineCount, label.ShownSize < label.FontSize));
    }

    /// <summary>
    /// Told the height of its viewport, a label asks for no more than that while shrinking can make its words fit, and past
    /// that for as much as they take at the smallest size, which it then shows them at, whole.
    /// </summary>
    [Theory]
    [InlineData("one two", false, false)]
    [InlineData("one two three four five six", true, false)]
    [InlineData("one two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen", true, true)]
    public void ALabelThatScrollsShrinksBeforeItGrows(string text, bool shrinks, bool outgrowsView)
    {
        const float view = 100;
        var label = Show(Label(text).Size(200, view)).Require<UiLabel>();
        (label.MinSize, label.ShrinksWithin) = (20, view);
        Step();
        var height = label.PreferredHeight;
        // The label is given exactly the height it asked for, as a scrolling parent would do, and
        // must then show its text uncut.
        label.Owner.Size(200, height);
        Step();
        Assert.Equal((shrinks, outgrowsView, false), (label.ShownSize < label.FontSize, (height > view), label.IsCut));
        if (outgrowsView)
            Assert.Equal(20, label.ShownSize);
    }

    /// <summary>
    /// These cover a single code point, a skin tone modifier, a variation selector and a joined
    /// sequence; each must come out as one quad, which is two triangles.
    /// </summary>
    [Theory]
    [InlineData("🍎")]
    [InlineData("👍🏽")]
    [InlineData("❤️")]
    [InlineData("🏳️‍🌈")]
    public void AnEmojiSequenceIsOneColouredPicture(string emoji)
    {
        Show(Label(emoji));
        Assert.Equal(2, Paint().TriangleCount);
        // Looks for a pixel whose lowest byte exceeds its third byte by more than 60. White or
        // grey has the two equal, so a glyph without colour would fail. The sum is an int and
        // cannot wrap round.
        Assert.Contains(Paint().Batches[0].Texture.Pixels.ToArray(), pixel => (byte)pixel > (byte)(pixel >> 16) + 60);
    }
}
