/*
 * Drives a toggle group, a slider and a dropdown through fed clicks and drags, and checks both
 * what they end up showing and which changes they report. Each test collects what the Changed
 * event says in a list, so a missing or extra report fails it as surely as a wrong value. Values
 * are also set from code, to tell silent setters from those that report.
 */
namespace Nuva.Engine.Tests;

public sealed class ControlTests : UiTest
{
    [Theory]
    [InlineData(false, "a True, a False, b True")]
    [InlineData(true, "a True, a False, b True, b False")]
    public void AGroupKeepsOneToggleOnUnlessItAllowsNone(bool allowsNone, string expected)
    {
        var group = new UiToggleGroup { AllowsNone = allowsNone };
        List<string> heard = [];
        var (a, b) = (Toggle("a", Anchor.Left), Toggle("b", Anchor.Right));
        Click(a.Owner);
        Click(b.Owner);
        // The second click on b is what parts the two cases: b stays on and says nothing, or goes
        // off and adds "b False".
        Click(b.Owner);
        // Choosing a silently must still turn b off and move Chosen, though neither toggle reports
        // it.
        a.SetIsOnWithoutNotify(true);
        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal((a, false, true, false), (group.Chosen, b.IsOn, a.Check?.ActiveSelf, b.Check?.ActiveSelf));

        UiToggle Toggle(string name, Anchor anchor)
        {
            Show(Node().At(anchor).With(Box().As(out var check))
                .Add(new UiToggle { Group = group, Check = check }, out var toggle));
            toggle.Changed += isOn => heard.Add($"{name} {isOn}");
            return toggle;
        }
    }

    [Theory]
    [InlineData(Direction.LeftToRight, 3, 10, 0, 300)]
    [InlineData(Direction.RightToLeft, 7, 0, 300, 700)]
    public void ASliderFollowsThePointerAndTellsOnlyOfChanges(
        Direction direction, float pressed, float dragged, float fillX, float fillWidth)
    {
        List<float> heard = [];
        Show(Node().Size(1000, 100).At(Anchor.BottomLeft).With(Box().Stretch().As(out UiRect fill))
            .Add(new UiSlider { Fill = fill, Max = 10, WholeNumbers = true, Direction = direction }, out var slider));
        slider.Changed += heard.Add;
        // The track is 1000 wide for values 0 to 10, so x = 310 is 3.1 and rounds to 3; from right
        // to left it is 6.9 and rounds to 7.
        Click(new Vector2(310, 50));
        AssertBounds(new(fillX, 0, fillWidth, 100), fill.Owner);
        // The drag starts at 290, which rounds to the value already held and so is not heard, then
        // runs past the right end and stops at 10, or at 0 when reversed.
        Drag(new(290, 50), new(1200, 400), frames: 1);
        slider.SetValueWithoutNotify(5);
        // Lowering Max below the silent 5 pulls the value down to 4, and that change is reported.
        slider.Max = 4;
        Assert.Equal([pressed, dragged, 4], heard);
    }

    [Fact]
    public void ADropdownOpensOverEverythingWhereThereIsRoomAndClosesOnAnyClick()
    {
        List<int> heard = [];
        var dropdown = new UiDropdown
        {
            Caption = Label("").As(out var caption).Require<UiLabel>(),
            BuildList = () => Node().With(Node().Dock(Edge.Top, 0).Column().FitHeight().As(out UiRect content))
                .Add(new UiScrollView { Content = content }),
            BuildOption = (text, _) => Box(text).Height(100),
            Options = ["Ant", "Bee", "Cat"],
        };
        dropdown.Changed += heard.Add;
        Show(Node().Size(300, 100).At(Anchor.BottomLeft).Masked().With(caption).Add(dropdown));
        Click(dropdown.Owner);
        var bee = Canvas.Tree().Single(node => node.Name == "Bee");
        // The dropdown sits at the bottom of the canvas with its top at 100, so the list opens
        // upwards from 108: Cat at 108, Bee at 208, Ant at 308. The dropdown's own mask must not
        // clip it.
        AssertBounds(new(0, 208, 300, 100), bee);
        Click(bee);
        Assert.Equal(("Bee", false), (dropdown.Caption.Text, dropdown.IsOpen));

        Click(dropdown.Owner);
        Click(new Vector2(1500, 900));
        // The click outside closed the list without choosing, so the second value heard comes from
        // here: 99 is brought down to the last index, 2.
        dropdown.Value = 99;
        Assert.Equal([1, 2], heard);
        Assert.Null(Canvas.Find("Bee"));
    }
}
