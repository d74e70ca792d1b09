using Nuva.Engine.UI;

namespace Nuva.Engine.Tests.Windowing;

public sealed class ScreenTests : StageTest
{
    /// <summary>The window asked for, the window held, and the game's rectangle in it from the window's bottom left.</summary>
    public static TheoryData<int, int, int, int, Rect> Windows => new()
    {
        { 480, 700, 896, 700, new(0, 14, 896, 672) },
        { 640, 360, 896, 504, new(0, 0, 896, 504) },
        { 800, 1000, 896, 1000, new(0, 164, 896, 672) },
        { 1024, 768, 1024, 768, new(0, 0, 1024, 768) },
        { 1280, 720, 1280, 720, new(0, 0, 1280, 720) },
        { 1920, 1200, 1920, 1200, new(0, 0, 1920, 1200) },
        { 2560, 1080, 2560, 1080, new(0, 0, 2560, 1080) },
        { 3440, 1440, 3440, 1440, new(0, 0, 3440, 1440) },
        { 5000, 1000, 5000, 1000, new(1305, 0, 2389, 1000) },
        { 1000, 3000, 1000, 3000, new(0, 1125, 1000, 750) },
        { 2000, 501, 2000, 504, new(398, 0, 1204, 504) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void AWindowIsHeldAtTheSmallestAndItsGameIsLetterboxedToAnAllowedShape(
        int width, int height, int heldWidth, int heldHeight, Rect area)
    {
        Screen.Resize(new(width, height));

        Assert.Equal(new Vector2(heldWidth, heldHeight), Screen.WindowSize);
        Assert.Equal(area, Screen.Area);
        Assert.Equal(area.Size, Screen.Size);
        Assert.InRange(Screen.Aspect, Screen.NarrowestShape - 0.002f, Screen.WidestShape + 0.002f);
        Assert.True(Screen.SmallestText * UiCanvas.ScreenScale >= Screen.SmallestTextPixels - 0.001f,
            $"The smallest text is {Screen.SmallestText * UiCanvas.ScreenScale} pixels in a {width}x{height} window.");
    }

    [Fact]
    public void TheSmallestWindowComesOutOfTheSmallestTextAtTheSmallestLegibleSize()
    {
        Screen.Resize(new(1, 1));

        Assert.Equal(new Vector2(896, 504), Screen.WindowSize);
        Assert.Equal(Screen.SmallestTextPixels, Screen.SmallestText * UiCanvas.ScreenScale, 0.001f);
    }

    [Fact]
    public void AWindowPointIsAGamePointAndABarIsOffTheGame()
    {
        Screen.Resize(new(5000, 1000));

        Assert.Equal(new Vector2(0, 0), Screen.FromWindow(new(1305, 1000)));
        Assert.Equal(new Vector2(2388, 999), Screen.FromWindow(new(3693, 1)));
        Assert.True(Screen.Contains(Screen.FromWindow(new(2500, 500))));
        Assert.All([new Vector2(10, 500), new(1304, 500), new(3694, 500), new(4990, 10)],
            inBar => Assert.False(Screen.Contains(Screen.FromWindow(inBar)), $"{inBar} is not in a bar."));
    }

    [Fact]
    public void APressOrAWheelInABarReachesNothingWhileOneOnTheGameDoes()
    {
        Screen.Resize(new(480, 700));
        var (pressed, scrolled) = (0, 0);
        Input.PressStarted += () => pressed++;
        Input.Scrolled += _ => scrolled++;

        Click(Screen.FromWindow(new(448, 5)));
        Assert.Equal((0, 0), (pressed, scrolled));
        Assert.False(Input.WasPointerPressed || Input.IsPointerHeld);

        Click(Screen.FromWindow(new(448, 350)));
        Assert.Equal((1, 1), (pressed, scrolled));
    }

    [Fact]
    public void APressThatBeginsOnTheGameEndsInTheBar()
    {
        Screen.Resize(new(480, 700));
        var released = 0;
        Input.PressCancelled += () => released++;
        Input.FeedPointer(Screen.FromWindow(new(448, 350)));
        Input.FeedButton(true);
        Step();

        Input.FeedPointer(Screen.FromWindow(new(448, 2)));
        Input.FeedButton(false);
        Step(2);
        Assert.Equal(1, released);
        Assert.False(Input.IsPointerHeld);
    }

    void Click(Vector2 at)
    {
        Input.FeedPointer(at);
        Input.FeedScroll(Vector2.UnitY);
        Input.FeedButton(true);
        Step();
        Input.FeedButton(false);
        Step();
    }
}
