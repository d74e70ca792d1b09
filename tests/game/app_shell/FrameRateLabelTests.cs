/*
 * Draws frames at chosen rates with debug mode on and checks the counter's text and colour. The
 * samples fix one rate in each band: 60 is amazing, 59.5 already only good, 55 okay and 45 bad.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class FrameRateLabelTests
{
    [Fact]
    public void TheColourFollowsTheRateAtWhichFramesAreDrawn() => FreshGame.Booted(player =>
    {
        DeveloperMenu.ToggleDebugMode(true);
        var counter = Stage.Current.Spawn(ExpeditionFPSCounterBehaviour.Build()).Require<ExpeditionFPSCounterBehaviour>();
        (double Rate, string Text, Color Color)[] cases =
        [
            (60, "FPS: 60.00", counter.amazingFPSColor), (59.5, "FPS: 59.50", counter.goodFPSColor),
            (55, "FPS: 55.00", counter.okayFPSColor), (45, "FPS: 45.00", counter.badFPSColor),
        ];
        foreach (var (rate, text, color) in cases)
        {
            player.FrameAt(rate);
            Assert.Equal((text, color), (counter.fpsCounter.Text, counter.fpsCounter.Color));
        }
    });
}
