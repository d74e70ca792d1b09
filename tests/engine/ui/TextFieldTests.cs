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
