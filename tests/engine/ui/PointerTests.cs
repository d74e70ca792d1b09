/*
 * Checks which object a pointer press reaches and what becomes of that press when objects are
 * disabled, hidden, masked, turned or removed. Most tests stack things around the middle of the
 * screen and compare hit tests with the number of clicks counted. Button presses or releases at
 * the place where the pointer was last put, so the calls to MoveTo and Drag before it matter.
 */
namespace Nuva.Engine.Tests;

public sealed class PointerTests : UiTest
{
    static readonly Vector2 Middle = UiCanvas.ReferenceSize / 2;

    int clicks;

    [Fact]
    public void AButtonFiresOnlyWhenReleasedOnItself()
    {
        List<ControlState> states = [];
        Show(Box().Size(200).With(Box().Size(50)).OnClick(() => clicks++)).Require<UiButton>().StateChanged += states.Add;
        // The press lands on the small child and must reach the button around it. A move of 60
        // leaves the child but stays within the button's 100, so the release that follows is a
        // click.
        Drag(Middle, new(60, 0), release: false);
        Assert.Equal(0, clicks);
        Button(false);
        Drag(Middle, new(300, 0));
        // A press begun outside and released on the button is no click, which leaves the count at
        // 1 after all three drags.
        Drag(Middle + new Vector2(300, 0), new(-300, 0));
        Assert.Equal(1, clicks);
        Assert.Equal("Hovered Pressed Hovered Pressed Normal Hovered", string.Join(' ', states));
    }

    /// <summary>
    /// A button that closes its dialog as it is pressed takes the whole press with it: the world, which hears of the press
    /// before the interface routes it, learns at every phase that it is the interface's, and a press beside the dialog is not.
    /// </summary>
    [Fact]
    public void APressBegunOnTheInterfaceStaysItsThroughTheReleaseWhenWhatWasPressedHasGone()
    {
        var dialog = Show(Box("dialog").Size(200));
        dialog.Add(new ClosesOnPress(dialog));
        List<(string Phase, bool OnInterface)> heard = [];
        Input.PressStarted += () => heard.Add(("started", Input.IsPressOnInterface));
        Input.PointerMoved += _ => heard.Add(("moved", Input.IsPressOnInterface));
        Input.PressCancelled += () => heard.Add(("cancelled", Input.IsPressOnInterface));

        MoveTo(Middle);
        // Drops the move that brought the pointer here, so that the list starts with the press
        // itself.
        heard.Clear();
        Button(true);
        Assert.False(dialog.ActiveSelf);
        MoveTo(Middle + new Vector2(5, 0));
        Button(false);
        Step();
        // The world hears the press end as cancelled, not released, and the flag holds through
        // that last call although the dialog went at the start.
        Assert.Equal([("moved", true), ("started", true), ("moved", true), ("moved", true), ("cancelled", true)], heard);
        Assert.False(Input.IsPressOnInterface);

        heard.Clear();
        // The same spot is free now that the dialog is inactive, so this press belongs to the
        // world from start to end.
        Click(Middle);
        Assert.DoesNotContain(heard, phase => phase.OnInterface);
    }

    /// <summary>
    /// Acts on the press and not on the click, so that its dialog is already gone when the release
    /// comes.
    /// </summary>
    sealed class ClosesOnPress(SceneObject dialog) : Component, IPressTarget
    {
        public void OnPress(UiPointer pointer) => dialog.SetActive(false);
    }

    [Fact]
    public void AGroupDisablesWhatIsBelowItOrLetsThePointerThrough()
    {
        var behind = Show(Box().Stretch());
        Show(Node().Add(new UiGroup(), out var group).With(Node().Size(200).OnClick(() => clicks++).As(out UiButton button)));
        group.Interactable = false;
        Click(Middle);
        // A disabled button still takes the hit, so the click does not reach the box behind it.
        Assert.Equal((0, ControlState.Disabled, button.Owner), (clicks, button.State, UiInput.HitTest(Middle)));

        (group.Interactable, group.BlocksHits) = (true, false);
        Click(Middle);
        // Without BlocksHits the pointer passes through to the box behind, even though the group
        // is interactable again.
        Assert.Equal((0, behind), (clicks, UiInput.HitTest(Middle)));
    }

    [Fact]
    public void AHiddenGroupIsNeitherDrawnNorHitYetStaysActiveAndComesBackAsItWas()
    {
        var behind = Show(Box("behind").Stretch());
        Show(Node().Add(new UiGroup { IsHidden = true }, out var group)
            .With(Box("hidden").Size(200).OnClick(() => clicks++).As(out UiButton button)));
        Click(Middle);
        // Hidden differs from inactive and disabled: the pointer goes through, yet the button
        // still counts as usable.
        Assert.Equal((0, behind, true), (clicks, UiInput.HitTest(Middle), button.IsUsable));
        var drawn = UiSystem.Current.ScreenLayers.SelectMany(layer => layer.Placements.ToArray());
        Assert.DoesNotContain(drawn, placed => placed.Graphic.Owner == button.Owner);

        group.IsHidden = false;
        Step();
        Click(Middle);
        Assert.Equal((1, button.Owner), (clicks, UiInput.HitTest(Middle)));
    }

        [Fact]
    public void HitsGoBySortOrderThenByPlaceInTheTree()
    {
        Show(Node().Size(1).Masked().With(Box("raised").Size(100).Canvas(sortOrder: 5)));
        Show(Box("earlier").Size(100).With(Box("child").Size(100), Label("labels let it through")));
        Show(Box("later").Size(100));
        Stage.Spawn(new SceneObject().Canvas(sortOrder: -1).With(Box("sunken").Stretch()));
        Step();
        // Sort order comes first: 5, then the shared screen at its default, then -1. Within one
        // canvas the later object is in front and a child is in front of its parent. The label is
        // missing because it takes no hits.
        Assert.Equal(["raised", "later", "child", "earlier", "sunken"], UiInput.HitTestAll(Middle).Select(hit => hit.Name));
    }

    [Fact]
    public void MasksAndTurnsShapeWhatIsHit()
    {
        Show(Node().Size(200).Masked().As(out UiMask mask).With(Box().Size(1000)));
        Assert.Equal([true, true, false], Hits());
        mask.CornerRadius = 100;
        // The point at (90, 90) is about 127 from the centre, outside a circle of radius 100.
        Assert.Equal([true, false, false], Hits());
        // Only the corner with high x and low y in the texture is solid. The point at (90, 90)
        // falls on it, as y runs down from the top in the texture, while the centre is clear.
        mask.Shape = new Sprite(Texture.Paint(8, 8, uv => uv is { X: > 0.7f, Y: < 0.3f } ? Color.White : Color.Clear));
        Assert.Equal([false, true, false], Hits());
        (mask.Shape, mask.CornerRadius) = (null, 0);
        mask.Owner.Tilt(45);
        // A square of 200 turned by 45 degrees reaches about 141 along the axis, which takes in
        // (130, 0), but only 100 along the diagonal, which leaves out (90, 90).
        Assert.Equal([true, false, true], Hits());

        bool[] Hits()
        {
            Step();
            // The three offsets are the centre, a point near the top right corner and one just
            // past the right edge; each case above lists them in this order.
            return [.. new Vector2[] { new(0), new(90), new(130, 0) }.Select(offset => UiInput.IsOverUi(Middle + offset))];
        }
    }

    [Fact]
    public void ACanvasInTheWorldIsHitThroughTheCameraAndBehindTheScreens()
    {
        // The view is 10.8 units high on 1080 pixels, so one unit is 100 pixels. The canvas at (3,
        // 1) is centred on 1260, 640, and its box starts at 1210, 590.
        Stage.Spawn(new SceneObject().Placed(0, 0, -10).Add(new Camera { Orthographic = true, OrthographicSize = 5.4f }));
        Stage.Spawn(new SceneObject().Placed(3, 1).Size(400).WorldCanvas()
            .With(Box().Size(100).OnClick(() => clicks++).As(out var sign)));
        Step();
        AssertBounds(new(1210, 590, 100, 100), sign);
        Click(sign);
        Click(Middle);
        // A box over the whole screen takes the next click, so only the first one on the sign
        // counts.
        Show(Box().Stretch());
        Click(sign);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonThatThrowsOrVanishesLeavesThePointerWorking()
    {
        Show(Box().Size(200).OnClick(() => clicks++));
        // Lies exactly over the first button, so it takes the presses until it is destroyed.
        var faulty = Show(Box().Size(200).OnClick(() => throw new InvalidOperationException("broken")));
        Click(Middle);
        ExpectError("broken");
        Button(true);
        // Goes between press and release. The button behind must not be clicked by a release whose
        // press it did not get.
        faulty.DestroyNow();
        Button(false);
        Assert.Equal(0, clicks);
        Click(Middle);
        Assert.Equal(1, clicks);
    }
}
