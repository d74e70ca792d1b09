/*
 * Checks which close button the Escape key presses when dialogs are stacked, when the front one
 * cannot be closed, and when a text field has the focus. Dialog builds a screen-wide dim, a panel
 * and a close button that adds the dialog's name to a shared list, and Escape feeds one whole key
 * press and runs a frame. The order of names in that list is what most tests assert. A change to
 * the scene is followed by a Step before the next Escape, so that the key is judged against the
 * updated screen.
 */
namespace Nuva.Engine.Tests;

public sealed class EscapeKeyTests : UiTest
{
    /// <summary>
    /// Names of the dialogs whose close was pressed, in order; xUnit makes a new instance for each
    /// test case, so it starts empty.
    /// </summary>
    readonly List<string> pressed = [];

    /// <summary>What can stand in front of a close button and keep Escape from it.</summary>
    public static TheoryData<string> Blockers => ["a dim without a close", "a close switched off", "a close faded out",
        "a close scrolled out of its list", "a close in a hidden group", "a plain button"];

    [Fact]
    public void EscapePressesTheCloseOfWhateverIsInFront()
    {
        // The wider panel puts this close at x 1660 to 1760, clear of the front panel, which ends
        // at 1360. Only the front dim covers it, and that alone must keep Escape from it.
        var beneath = Show(Dialog("beneath", width: 1600));
        var onTop = Show(Dialog("on top", width: 800));
        Escape();
        onTop.SetActive(false);
        Step();
        Escape();
        Assert.Equal(["on top", "beneath"], pressed);

        // With both dialogs gone, Escape finds nothing to press and the count stays at 2.
        beneath.SetActive(false);
        Step();
        Escape();
        Assert.Equal(2, pressed.Count);
    }

    [Fact]
    public void ACanvasOfAHigherOrderIsInFrontWhateverItsPlaceInTheTree()
    {
        // Shown first, this dialog would lie behind the next one by tree order; only its sort
        // order of 5 brings it forward.
        Show(Node().Stretch().With(Dialog("raised", width: 600).Canvas(sortOrder: 5)));
        Show(Dialog("later in the tree", width: 1600));
        Escape();
        Assert.Equal(["raised"], pressed);
    }

    [Theory]
    [MemberData(nameof(Blockers))]
    public void NothingIsPressedWhereTheFrontHoldsNoCloseThatCanBe(string blocker)
    {
        // This dialog's close stays usable throughout, so an empty list at the end also proves
        // that Escape does not fall through to what lies behind the front.
        Show(Dialog("beneath", width: 1600));
        var front = Show(Dialog("front", width: 800));
        var close = front.Find("front close")!;
        switch (blocker)
        {
            case "a dim without a close":
                close.SetActive(false);
                break;
            case "a close switched off":
                close.Require<UiButton>().Interactable = false;
                break;
            case "a close faded out":
                close.Faded(0);
                break;
            case "a close scrolled out of its list":
                close.Parent!.Masked();
                // The panel reaches 400 from its centre and the close now spans 450 to 550, so the
                // mask on the panel hides all of it while it stays active.
                close.At(Anchor.Centre, x: 500);
                break;
            case "a close in a hidden group":
                // The group sits on the panel and not on the dialog, so the dim is still in front
                // while the close inside is hidden.
                front.Find("front panel")!.Add(new UiGroup { IsHidden = true });
                break;
            case "a plain button":
                close.Require<UiButton>().PressedByEscape = false;
                break;
        }
        Step();
        Escape();
        Assert.Empty(pressed);
    }

    [Fact]
    public void AFieldBeingTypedInKeepsEscapeForItself()
    {
        Show(Dialog("dialog", width: 1600).With(Node().Size(300, 80)
            .With(Label("").Stretch().As(out UiLabel label)).Add(new UiTextField { Label = label }, out var field)));
        // The click gives the field the focus, which makes the first Escape only drop that focus;
        // the second one reaches the dialog's close.
        Click(field.Owner);
        Assert.Same(field, UiInput.Focused);

        Escape();
        Assert.Null(UiInput.Focused);
        Assert.Empty(pressed);
        Escape();
        Assert.Equal(["dialog"], pressed);
    }

    [Fact]
    public void EscapePressesTheButtonAsAClickWouldAndLeavesItAtRest()
    {
        var dialog = Show(Dialog("dialog", width: 800));
        var close = dialog.Find("dialog close")!;
        close.Add(new PressProbe(), out var probe);
        List<ControlState> states = [];
        close.Require<UiButton>().StateChanged += states.Add;

        Escape();
        Assert.Equal(["dialog"], pressed);
        Assert.Equal("pressed released", string.Join(' ', probe.Heard));
        // The pointer is not on the button here, so it passes through Hovered on release and must
        // then settle at Normal.
        Assert.Equal("Pressed Hovered Normal", string.Join(' ', states));
        Assert.Equal(ControlState.Normal, close.Require<UiButton>().State);

        // With the pointer resting on the button, the same key press has to leave it Hovered
        // instead.
        MoveTo(CentreOf(close));
        Escape();
        Assert.Equal(ControlState.Hovered, close.Require<UiButton>().State);
    }

    /// <summary>A dim over the screen with a panel in its middle, and a close button on the panel's corner.</summary>
    SceneObject Dialog(string name, float width) =>
        Box(name).Stretch().With(
            Box($"{name} panel").Size(width, 600).With(
                Box($"{name} close").Size(100).At(Anchor.TopRight).OnClick(() => pressed.Add(name))
                    .Set<UiButton>(button => button.PressedByEscape = true)));

    /// <summary>
    /// Both halves of the key press are fed before the single Step, so they are handled within one
    /// frame.
    /// </summary>
    void Escape()
    {
        Input.FeedKey(Key.Escape, isDown: true);
        Input.FeedKey(Key.Escape, isDown: false);
        Step();
    }

    /// <summary>
    /// Sits on the same object as the button and records the press and release calls, to show that
    /// the key goes through the same press target calls as a pointer.
    /// </summary>
    sealed class PressProbe : Component, IPressTarget
    {
        public List<string> Heard { get; } = [];

        public void OnPress(UiPointer pointer) => Heard.Add("pressed");

        public void OnRelease(UiPointer pointer) => Heard.Add("released");
    }
}
