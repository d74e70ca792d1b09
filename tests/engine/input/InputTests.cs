/*
 * Feeds a press and its release before a single step and checks that neither is lost: the press
 * shows in the first step and the release in the second.
 */
namespace Nuva.Engine.Tests;

public sealed class InputTests : StageTest
{
    [Fact]
    public void AClickWithinOneFrameIsSeenPositionFirstAndOverTwoFrames()
    {
        List<string> events = [];
        Input.PointerMoved += position => events.Add($"at {position.X}");
        Input.PressStarted += () => events.Add("started");
        Input.PressPerformed += () => events.Add("performed");
        Input.PressCancelled += () => events.Add("cancelled");
        Input.FeedPointer(new Vector2(5, 5));
        Input.FeedButton(true);
        Input.FeedButton(false);

        // The position comes before the press, so a handler of PressStarted already knows where it
        // happened.
        Step();
        Assert.Equal(["at 5", "at 5", "started", "performed"], events);
        Assert.True(Input.WasPointerPressed && Input.IsPointerHeld);

        Step();
        Assert.Equal("cancelled", events[^1]);
        Assert.True(Input.WasPointerReleased && !Input.IsPointerHeld);
    }
}
