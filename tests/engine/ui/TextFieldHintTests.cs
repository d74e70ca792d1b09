namespace Nuva.Engine.Tests;

public sealed class TextFieldHintTests : UiTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void AnEmptyFieldsCaretStandsWhereItsHintBegins(float across)
    {
        var align = new Anchor(across, 0.5f);
        Show(Node().Size(600, 100).With(
                Label("Passcode").Stretch().As(out UiLabel hint),
                Label("").Stretch().As(out UiLabel label))
            .Add(new UiTextField { Label = label, Placeholder = hint }, out var field));
        (hint.Align, label.Align) = (align, align);
        Click(field.Owner);
        var cursor = label.Owner.Get<TextCursor>()!;

        var start = hint.Block.CornerOf(0, hint.Rect.Area, align).X;
        Assert.Equal(start, cursor.CaretArea.Centre.X, 0.5f);
        Assert.True(across == 0 || start < hint.Rect.Area.Centre.X - 50, "a centred hint begins well left of the middle");

        Input.FeedText("ab");
        Step();
        var typed = label.Block.CornerOf(0, label.Rect.Area, align).X + label.Block.Width;
        Assert.Equal(typed, cursor.CaretArea.Centre.X, 0.5f);
        Assert.False(hint.Enabled);
    }
}
