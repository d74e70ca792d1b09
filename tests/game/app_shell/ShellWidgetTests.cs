/*
 * Tries two widgets built by hand rather than through a menu: the tool that moves, turns and
 * scales a target, and the scrolling tiled background. Each test makes the widget's fields itself,
 * shows the result to the player, then changes inputs or lets time pass and compares the numbers.
 */
namespace Nuva.Game.Tests;

public sealed class ShellWidgetTests
{
    [Fact]
    public void TheTransformToolClampsTypedNumbersAndIgnoresOtherText() => FreshGame.Run(player =>
    {
        UiTextField[] fields = new UiTextField[7];
        UiSlider[] sliders = new UiSlider[7];
        var panel = Ui.Column();
        // Indices 0 to 2 are position, limited to 10 either way; 3 to 5 are rotation, limited to
        // 180 either way; 6 is scale, from 0.1 to 5. The initialiser below relies on this order.
        for (var i = 0; i < 7; i++)
        {
            panel.With(Ui.Field().As(out UiTextField field), Ui.Slider().As(out UiSlider slider));
            (fields[i], sliders[i], slider.Min, slider.Max) = (field, slider, i < 3 ? -10 : i < 6 ? -180 : 0.1f, i < 3 ? 10 : i < 6 ? 180 : 5);
        }
        var tool = new TransformAdjuster
        {
            content = panel, title = new UiLabel(),
            posInputX = fields[0], posInputY = fields[1], posInputZ = fields[2], posSliderX = sliders[0], posSliderY = sliders[1], posSliderZ = sliders[2],
            rotInputX = fields[3], rotInputY = fields[4], rotInputZ = fields[5], rotSliderX = sliders[3], rotSliderY = sliders[4], rotSliderZ = sliders[5],
            scaleInput = fields[6], scaleSlider = sliders[6],
        };
        // The title comes from the child, not the stand, with "(Clone)" removed.
        var target = new SceneObject("Stand(Clone)").With(new SceneObject("Lamp(Clone)"));
        target.LocalPosition = new Vector3(1, 2, 3);
        target.LocalEulerAngles = new Vector3(20, 0, 0);
        player.Show(target);
        player.Show(Ui.Box().Canvas().With(panel, Ui.Box().Add(tool.title)).Add(tool));
        tool.Configure(target);
        Assert.Equal(("Lamp", "1"), (tool.title.Text, tool.posInputX.Text));

        // The rows build on each other. 12 is clamped to 10 and the text rewritten; "2,5" and
        // "abc" stay as typed but leave the target and slider at 10; -2.5 is in range and reaches
        // both.
        foreach (var (typed, x, shown) in ((string, float, string)[])[("12", 10, "10"), ("2,5", 10, "2,5"), ("abc", 10, "abc"), ("-2.5", -2.5f, "-2.5")])
        {
            tool.posInputX.Text = typed;
            Assert.Equal((x, shown, x), (target.LocalPosition.X, tool.posInputX.Text, tool.posSliderX.Value));
        }

        // The target starts turned by 20 degrees, yet a slider brought back to 0 must restore that
        // pose, so the slider's value is an offset from it. A dot product near 1 means the same
        // rotation.
        var initial = target.LocalRotation;
        tool.rotSliderX.Value = 40;
        tool.rotSliderX.Value = 0;
        Assert.True(Quaternion.Dot(initial, target.LocalRotation) > 0.9999f);
        tool.rotSliderY.Value = 30;
        Assert.Equal(30, target.LocalEulerAngles.Y, 3);
        Assert.Equal("30", tool.rotInputY.Text);
    });

    [Fact]
    public void TheBackgroundWrapsDownwardsButRunsBackwardsAcross() => FreshGame.Run(player =>
    {
        var pattern = new TilePatternRenderTextureBehaviour { img = new UiTexture(), scrollSpd = -0.3f };
        var still = new TilePatternRenderTextureBehaviour { img = new UiTexture(), scrollSpd = 0.3f, scrollVertical = false };
        player.Show(Ui.Box().With(Ui.Box().Add(pattern.img).Add(pattern), Ui.Box().Add(still.img).Add(still)));
        // Sampled at several moments, as the offsets must stay within one 512 tile however far the
        // pattern has scrolled.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            player.Wait(0.7f);
            var (first, second, third) = (pattern.CopyArea(0), pattern.CopyArea(1), pattern.CopyArea(2));
            Assert.InRange(first.X, -512f, 0f);
            Assert.InRange(first.Y, 0.001f, 512f);
            // The second copy lies one tile along and the third one tile lower in Y: a first copy
            // at (-100, 300) puts them at X 412 and Y -212.
            Assert.Equal(first.X + 512, second.X, 3);
            Assert.Equal(first.Y - 512, third.Y, 3);
            // With vertical scrolling off, Y stays at its starting 512.
            Assert.Equal(512, still.CopyArea(0).Y);
        }
    });
}
