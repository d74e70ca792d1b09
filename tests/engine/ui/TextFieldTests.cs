namespace Nuva.Engine.Tests;

public sealed class TextFieldTests : UiTest
{
    readonly UiTextField field;

    public TextFieldTests()
    {
        Show(Node().Size(300, 200).With(Label("").Stretch().As(out UiLabel label))
            .Add(new UiTextField { Label = label }, out field));
        label.Align = Anchor.TopLeft;
        Click(field.Owner);
    }

    // Keys stand in braces; everything else is typed.
    [Theory]
    [InlineData("cat{Left}{Left}o{Delete}{End}s", "cots")]
    [InlineData("a👍🏽b{Left}{Backspace}", "ab")]
    [InlineData("{Backspace}{Delete}{Left}ab{Right}{Delete}", "ab")]
    [InlineData("hello{Shift+Left}{Shift+Left}p", "help")]
    [InlineData("ab{Control+A}{Control+X}{Control+V}{Control+V}", "abab")]
    [InlineData("one\r\ntwo\u0007\n", "one two")]
    [InlineData("ab{Escape}c", "ab")]
    [InlineData("abcde{Home}x", "abcd", 4)]
    [InlineData("abc👍", "abc", 4)]
    [InlineData("1a2 -٣3", "123", null, true)]
    [InlineData("one{Enter}two{Up}{Home}>{Down}{End}!", ">one\ntwo!", null, false, true)]
    public void Edits(string script, string expected, int? limit = null, bool digitsOnly = false, bool multiline = false)
    {
        (field.Limit, field.DigitsOnly, field.Multiline) = (limit, digitsOnly, multiline);
        Type(script);
        Assert.Equal((expected, expected), (field.Text, field.Label.Text));
    }

    // A secret edits as any other text, and the label shows one dot for each character, an emoji or an accented letter included.
    [Theory]
    [InlineData("4 8a21 9", "4821", 4, true)]
    [InlineData("👍🏽b👍🏽{Home}{End}x", "👍🏽b👍🏽x")]
    [InlineData("👍🏽be\u0301{Home}{Shift+End}{Backspace}z", "z")]
    public void ASecretShowsADotForEachCharacter(string script, string expected, int? limit = null, bool digitsOnly = false)
    {
        (field.Secret, field.Limit, field.DigitsOnly) = (true, limit, digitsOnly);
        Type(script);
        var characters = new System.Globalization.StringInfo(expected).LengthInTextElements;
        Assert.Equal((expected, Dots(characters)), (field.Text, field.Label.Text));
        Assert.Equal(characters, field.Label.Block.Shaped.Glyphs.Count(glyph => glyph is { Face: not null, Id: > 0 }));

        field.Secret = false;
        Assert.Equal(expected, field.Label.Text);
    }

    [Fact]
    public void ASecretCanBePastedInButNeverReachesTheClipboard()
    {
        (field.Secret, field.DigitsOnly, field.Limit) = (true, true, 4);
        Device.Clipboard.Text = "code: 12";
        Type("{Control+V}34{Control+A}{Control+C}{Control+X}");
        Assert.Equal(("code: 12", "1234", Dots(4)), (Device.Clipboard.Text, field.Text, field.Label.Text));

        Type("{Control+V}");
        Assert.Equal(("12", Dots(2)), (field.Text, field.Label.Text));
    }

    [Fact]
    public void TheCaretAndThePointerFindTheirPlaceAmongTheDots()
    {
        field.Secret = true;
        Type("👍🏽👍🏽{Left}");
        var (label, cursor) = (field.Label, field.Label.Owner.Get<TextCursor>()!);
        var corner = label.Block.CornerOf(0, label.Rect.Area, label.Align);
        // Just after the first of the two dots, short of the gap's far side.
        Assert.InRange(cursor.CaretArea.Centre.X, corner.X + label.Block.Width * 0.2f, corner.X + label.Block.Width * 0.5f);

        Type("{End}");
        var nearlyHalfway = corner + new Vector2(label.Block.Width * 0.45f, -label.Block.LineHeight / 2);
        Click(Vector2.Transform(nearlyHalfway, label.Owner.WorldMatrix));
        Type("x");
        Assert.Equal("👍🏽x👍🏽", field.Text);
    }

    [Fact]
    public void EnterSubmitsAndAPressElsewhereOnlyEndsTheEdit()
    {
        List<string> heard = [];
        field.Changed += text => heard.Add($"changed {text}");
        field.Submitted += text => heard.Add($"submitted {text}");
        field.EditEnded += text => heard.Add($"ended {field.WasSubmitted}");
        Type("a{Left}{Enter}b");
        field.SetTextWithoutNotify("quiet");
        Click(field.Owner);
        Click(Vector2.One);
        Assert.Equal(["changed a", "ended True", "submitted a", "ended False"], heard);
    }

    [Fact]
    public void LongTextSlidesWithTheCaretAndThePointerSelectsWhatItSees()
    {
        Type("start of a very long line that ends in Z");
        Assert.InRange(Paint().Bounds.Width, 280, 300);
        var withCaret = Paint().TriangleCount;
        Step(40);
        Assert.Equal(withCaret - 2, Paint().TriangleCount);

        var right = new Vector2(field.Rect.ScreenBounds.Max.X - 1, 600);
        Drag(right, new(-24, 0));
        Type("Q{Home}");
        Click(right - new Vector2(297, 0));
        Type("A ");
        Assert.Equal("A start of a very long line that ends in Q", field.Text);
    }

    static string Dots(int count) => string.Join('\u00A0', Enumerable.Repeat('•', count));

    void Type(string script)
    {
        foreach (var (index, part) in script.Split('{', '}').Index())
        {
            Key[] keys = index % 2 == 0 ? [] : [.. part.Split('+').Select(Enum.Parse<Key>)];
            if (keys is [])
                Input.FeedText(part);
            foreach (var isDown in new[] { true, false })
                Array.ForEach(keys, key => Input.FeedKey(key, isDown));
            Step();
        }
    }
}
