/*
 * Checks scrolling by drag, wheel, position and bar on a list of 50 entries of 100 in a view 500
 * high, which leaves 4,500 to scroll. The constructor builds this list anew for each test. A
 * VerticalPosition of 1 is the top and 0 the bottom, while Offset grows from 0 as the list is
 * scrolled down. Tests step many frames after a release, because the view keeps moving by itself
 * until it rests.
 */
namespace Nuva.Engine.Tests;

public sealed class ScrollViewTests : UiTest
{
    static readonly Vector2 Middle = UiCanvas.ReferenceSize / 2;

    readonly UiScrollView view;
    readonly List<SceneObject> entries;
    int clicks;

    /// <summary>
    /// The view is centred, so it spans x 760 to 1160 and y 290 to 790; the bounds in the tests
    /// follow from that. Every entry counts clicks, which shows whether a drag was also taken as a
    /// click.
    /// </summary>
    public ScrollViewTests()
    {
        entries = [.. Enumerable.Range(0, 50).Select(_ => Box().Height(100).OnClick(() => clicks++))];
        Show(Node().Size(400, 500).With(Node().Dock(Edge.Top, 0).Column().FitHeight().With(entries).As(out UiRect content))
            .Add(new UiScrollView { Content = content }, out view));
    }

    [Fact]
    public void PositionOneIsTheTopEvenForEntriesAddedThisFrame()
    {
        Assert.Equal(1, view.VerticalPosition);
        AssertBounds(new(760, 690, 400, 100), entries[0]);
        view.Content.Owner.With(Box().Height(300).As(out var last));
        // No Step comes between adding the entry and this line, so setting the position must first
        // take the new height of the content into account.
        view.VerticalPosition = 0;
        AssertBounds(new(760, 290, 400, 300), last);

        last.Destroy();
        Step();
        // When the content gets shorter, the view has to stay at the bottom rather than show empty
        // room below the last entry.
        AssertBounds(new(760, 290, 400, 100), entries[^1]);
    }

    [Fact]
    public void AWobblyClickClicksButADragScrollsAndCoastsEvenWhenTimeStandsStill()
    {
        // Stops the game's clock; coasting must go on regardless, as in a paused game.
        Clock.Scale = 0;
        // A slip of 8 is small enough to remain a click and must not move the list at all.
        Drag(Middle, new(0, 8));
        Assert.Equal((1, 0), (clicks, view.Offset.Y));

        Drag(Middle, new(0, 200));
        var released = view.Offset.Y;
        Step(200);
        // The range allows for the part of the 200 that is used up before the press counts as a
        // drag.
        Assert.InRange(released, 170, 220);
        Assert.InRange(view.Offset.Y, released + 200, released + 600);
        Assert.Equal((1, Vector2.Zero), (clicks, view.Velocity));
    }

    [Fact]
    public void ItHasEveryFrameDrawnWhileItMovesAndNoneOnceItRestsOrIsHidden()
    {
        Assert.False(Stage.NeedsFullRate);
        Drag(Middle, new(0, 200), release: false);
        Assert.True(Stage.NeedsFullRate);
        Button(false);
        // Five frames after the release the list is still coasting, which calls for full rate just
        // as the held drag did.
        Step(5);
        Assert.True(Stage.NeedsFullRate);
        Step(300);
        Assert.False(Stage.NeedsFullRate);

        Input.FeedScroll(new(0, -1));
        Step();
        Assert.True(Stage.NeedsFullRate);
        // Hidden in the middle of its motion, the view must give up full rate at once, without
        // waiting for a Step.
        view.Owner.SetActive(false);
        Assert.False(Stage.NeedsFullRate);
    }

    [Fact]
    public void ItSpringsBackFromItsEndsAndTheWheelStopsAtThem()
    {
        Drag(Middle, new(0, -200), release: false);
        // Pulled 200 past the top, the list gives way by at most half of that.
        Assert.InRange(view.Offset.Y, -100, -20);
        Button(false);
        Step(60);
        Assert.Equal(1, view.VerticalPosition);

        // Far more than the list can scroll; it must come to rest exactly at the end.
        Input.FeedScroll(new(0, -1000));
        Step(60);
        Assert.Equal(0, view.VerticalPosition);
    }

    [Fact]
    public void AStripHandsADragAcrossItToTheListAroundIt()
    {
        // The third entry spans y 490 to 590, so a drag from the middle of the screen begins on
        // the strip inside it.
        entries[2].With(Node().Stretch().With(Box().Size(2000, 100).As(out UiRect content))
            .Add(new UiScrollView { Content = content, Horizontal = true, Vertical = false }, out var strip));
        Step();
        Drag(Middle, new(-150, 5));
        Assert.True(strip.Offset.X > 100 && view.Offset.Y == 0);
        strip.HorizontalPosition = 0;
        // This drag is mostly upwards, so the outer list must take it and the strip must not move,
        // though the press began on the strip.
        Drag(Middle, new(-5, 150));
        Assert.True(strip.Offset.X == 0 && view.Offset.Y > 100);
    }

    [Fact]
    public void ABarFollowsTheViewAndMovesIt()
    {
        Show(Node().Size(40, 1000).At(Anchor.BottomLeft).With(Box().Stretch().As(out UiRect handle))
            .Add(new UiScrollBar { View = view, Handle = handle }));
        // The view shows 500 of 5,000, so the handle is a tenth of the bar, 100, and sits at the
        // top.
        AssertBounds(new(0, 900, 40, 100), handle.Owner);
        Drag(new(20, 990), new(0, -450));
        // The handle can travel 1000 - 100 = 900, so 450 down is exactly half way.
        Assert.Equal(0.5f, view.VerticalPosition, 0.001);
        AssertBounds(new(0, 450, 40, 100), handle.Owner);
    }
}
