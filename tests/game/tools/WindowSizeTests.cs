/*
 * Checks the window size option from its text to the running game. Parse must accept or refuse the
 * text with a reason, and a game started with a size must report it consistently through Screen
 * and the player, also after a restart or a resize.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// Either case of the x is accepted. 640x360 and 480x700 parse although the engine will not
    /// open a window that small; that limit is applied later.
    /// </summary>
    [Theory]
    [InlineData("1024x768", 1024, 768)]
    [InlineData("2560X1080", 2560, 1080)]
    [InlineData("640x360", 640, 360)]
    [InlineData("480x700", 480, 700)]
    public void ASizeIsReadAsWidthByHeight(string text, int width, int height)
    {
        Assert.True(WindowSizeOption.Parse(text, out var size, out _));
        Assert.Equal(new Vector2(width, height), size);
    }

    /// <summary>
    /// Malformed text and well-formed numbers out of range get different reasons: 0x480 can be
    /// read, but its width is refused.
    /// </summary>
    [Theory]
    [InlineData("1024", "not a size")]
    [InlineData("1024x768x2", "not a size")]
    [InlineData("-1024x768", "not a size")]
    [InlineData("1024 x 768", "not a size")]
    [InlineData("0x480", "outside")]
    [InlineData("3441x1080", "outside")]
    public void ASizeNoWindowCanHaveIsRefusedWithItsReason(string text, string reason)
    {
        Assert.False(WindowSizeOption.Parse(text, out _, out var problem));
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void TheGameOpensAtTheSeatsSizeAndKeepsItAfterARestart() => FreshGame.Run(hasWindow: true, windowSize: new(1024, 768),
        body: player =>
        {
            Assert.Equal(new Vector2(1024, 768), Screen.Size);
            player.Restart(again => Assert.Equal(new Vector2(1024, 768), Screen.Size));
        });

    /// <summary>A window asked to be smaller than the engine holds is as large as the game believes, and is filled to its edges.</summary>
    [Fact]
    public void ATooSmallWindowIsHeldAtTheSmallestAndTheGameAgrees() => FreshGame.Run(hasWindow: true, windowSize: new(480, 700),
        body: player =>
        {
            // Width and height are raised separately: 480 becomes 896, while 700 is already enough
            // and stays.
            Assert.Equal(new Vector2(896, 700), Screen.WindowSize);
            // The picture is held to 4:3, so 896 wide gives 672 high, and the 28 pixels left over
            // are split into 14 on either side.
            Assert.Equal(new Rect(0, 14, 896, 672), Screen.Area);
            Assert.Equal(Screen.WindowSize, player.WindowPixels);
            player.Resize(640, 360);
            // Both sides are too small here and become 896 by 504, which is 16:9, so the picture
            // fills the window and both sizes agree.
            Assert.Equal((new Vector2(896, 504), new Vector2(896, 504)), (Screen.WindowSize, Screen.Size));
            Assert.Equal(Screen.WindowSize, player.WindowPixels);
        });
}
