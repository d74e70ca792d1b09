/*
 * Draws small scenes and lists on a real device, reads the pixels back and compares them with
 * colours worked out by hand. Watching builds a camera whose target its subject fills, Photograph
 * draws it at once and reads that target, and AssertColor compares with a small tolerance. The
 * tests go from single materials, through a target shown inside another scene and the blending of
 * a list, to the whole window with its bars. Pixel rows count upwards from the bottom.
 */
using Nuva.Tools;

namespace Nuva.Tests.Rendering;

/// <summary>Real pixels from a real device. They live here because the game's driver supplies the window.</summary>
[Collection("Window")]
public sealed class DrawingTests
{
    static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    [Fact]
    public void EveryKindOfMaterialShowsItsFrontAndHidesItsBack() => FreshGame.Run(hasWindow: true, body: player =>
    {
        var quad = new MeshRenderer { Mesh = Mesh.Quad };
        var camera = Watching(quad);
        player.Show(camera.Owner);
        // White changes nothing when multiplied, so each pair of texture and light mask must give
        // the same plain red.
        var white = Texture.Paint(2, 2, _ => Color.White);
        (Texture?, Texture?)[] pairs = [(null, null), (white, null), (null, white), (white, white)];

        foreach (var shading in Enum.GetValues<Shading>())
        {
            foreach (var (texture, mask) in pairs)
            {
                quad.Material = new() { Shading = shading, Tint = red, Texture = texture };
                camera.Light = new() { Mask = mask };
                // Pixel (8, 8) is in the middle of the 16 by 16 target, away from the quad's
                // edges.
                AssertColor(red, Photograph(camera)[8, 8]);
            }
        }

        // A negative scale turns the order of the corners round, so a renderer that took no
        // account of it would hide the front.
        quad.Owner.LocalScale = new(-1, 1, 1);
        AssertColor(red, Photograph(camera)[8, 8]);
        // Half a turn shows the camera the back, which must leave only the clear background.
        quad.Owner.LocalEulerAngles = new(0, 180, 0);
        AssertColor(Color.Clear, Photograph(camera)[8, 8]);

        (quad.Material, camera.Light) = (new(), new() { Direction = Vector3.Up });
        // Turned to face the camera again, or there would be nothing to light. The mirrored scale
        // stays.
        quad.Owner.LocalEulerAngles = default;
        AssertColor(new(0.80f, 0.76f, 0.92f), Photograph(camera)[8, 8]);
    });

    [Fact]
    public void ATargetIsUprightOnTheScreenAndFollowsItsSubject() => FreshGame.Run(hasWindow: true, body: player =>
    {
        var picture = Texture.Paint(1, 2, uv => uv.Y < 0.5f ? red : blue);
        // Without smoothing the two texels keep their pure colours when drawn much larger.
        picture.Smooth = false;
        var quad = new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Shading = Shading.Unlit, Texture = picture } };
        var portrait = Watching(quad);
        var shown = new SpriteRenderer { Sprite = new(portrait.Target!), Size = Vector2.One };
        // This camera looks at a sprite that shows the first one's target. Without a target of its
        // own it draws to the screen, and it is moved 100 units aside so that neither camera sees
        // the other's subject.
        var main = Watching(shown);
        (main.Target, main.Owner.Position) = (null, new(100, 0, 0));
        player.Show(new SceneObject("Both").With(portrait.Owner, main.Owner));

        var screen = RenderSystem.Current.CaptureScreen();
        AssertColor(red, screen[640, 100]);
        AssertColor(blue, screen[640, 620]);

        // A second capture with nothing changed must not draw the portrait again, so its version
        // stays the same.
        var drawn = portrait.Target!.Version;
        RenderSystem.Current.CaptureScreen();
        Assert.Equal(drawn, portrait.Target.Version);

        // Writes the upper texel, the one that was blue. The change has to pass through the
        // portrait's target to reach the screen.
        picture.Write(new(0, 1, 1, 1), [255, 255, 255, 255]);
        AssertColor(Color.White, RenderSystem.Current.CaptureScreen()[640, 620]);
    });

    [Fact]
    public void AListBlendsGreysAndMasksIntoATarget() => FreshGame.Run(hasWindow: true, body: _ =>
    {
        var (list, target) = (new DrawList(), new RenderTarget(8, 1));
        // Covers all eight pixels and hides what is painted under it. At half strength half the
        // red gets through; a second mask at one half halves that again, to 0.25 red over 0.75
        // blue.
        var cutOut = new DrawMask(Texture.White, new(0, 0, 1, 1), new(0, 0, 8, 1)) { CutsOut = true };
        (Blend Blend, bool Greyed, DrawMask? Mask, Color Paint, Color Result)[] columns =
        [
            (Blend.Normal, false, null, red.WithAlpha(0.5f), new(0.5f, 0, 0.5f)),
            (Blend.Add, false, null, red, new(1, 0, 1)),
            (Blend.Multiply, false, null, new(1, 1, 0.5f), new(0, 0, 0.5f)),
            (Blend.Erase, false, null, Color.White, Color.Clear),
            (Blend.Normal, true, null, red, new(0.3f, 0.3f, 0.3f)),
            (Blend.Normal, false, cutOut, red, blue),
            (Blend.Normal, false, cutOut with { Strength = 0.5f }, red, new(0.5f, 0, 0.5f)),
            (Blend.Normal, false, cutOut with { Strength = 0.5f, Second = (Texture.White, 0.5f) }, red, new(0.25f, 0, 0.75f)),
        ];
        // Blend, grey and mask belong to the list and apply to what is added next, so they are set
        // before each rectangle. Each column gets one pixel of its own.
        foreach (var (x, column) in columns.Index())
        {
            (list.Blend, list.Greyed, list.Mask) = (column.Blend, column.Greyed, column.Mask);
            list.AddRect(new(x, 0, 1, 1), column.Paint);
        }

        // Results are worked out over this blue: half-clear red gives (0.5, 0, 0.5), and
        // multiplying by (1, 1, 0.5) leaves (0, 0, 0.5).
        target.Draw(list, clearTo: blue);

        var result = target.Snapshot();
        Assert.All(columns, (column, x) => AssertColor(column.Result, result[x, 0]));
    });

    /// <summary>
    /// A window wider than 21:9 draws the game in its middle, at the size that the game believes it has, between black bars;
    /// a narrower one than 4:3 likewise above and below.
    /// </summary>
    [Theory]
    [InlineData(2000, 600, 283, 0, 1433, 600)]
    [InlineData(900, 1400, 0, 362, 900, 675)]
    public void ALetterboxedGameIsDrawnBetweenBlackBars(int width, int height, int x, int y, int gameWidth, int gameHeight) =>
        FreshGame.Run(hasWindow: true, body: player =>
        {
            player.Show(new SceneObject("Sky").Add(new Camera { Sky = new(red) }));
            player.Resize(width, height);
            // In the wide window the game is 1433 across, leaving (2000 - 1433) / 2 = 283.5, cut
            // to 283. In the narrow one 900 across at 4:3 is 675 high, leaving (1400 - 675) / 2 =
            // 362.5, cut to 362.
            Assert.Equal(new Rect(x, y, gameWidth, gameHeight), Screen.Area);

            // The device takes the window's new size when the first frame after the change is shown.
            player.WindowPicture();
            var window = player.WindowPicture();
            Assert.Equal((width, height), (window.Width, window.Height));
            // The four corner pixels of the game are its outermost ones, hence the - 1; with the
            // bar pixels just outside, they pin the edges down.
            foreach (var (across, up) in new[] { (0, 0), (gameWidth - 1, 0), (0, gameHeight - 1), (gameWidth - 1, gameHeight - 1) })
                AssertColor(red, window[x + across, y + up]);
            (int X, int Y)[] bars = x > 0 ? [(x - 1, height / 2), (x + gameWidth, height / 2), (0, 0)]
                : [(width / 2, y - 1), (width / 2, y + gameHeight), (0, 0)];
            Assert.All(bars, bar => AssertColor(Color.Black, window[bar.X, bar.Y]));
            // A capture holds the game alone, without the bars.
            var picture = RenderSystem.Current.CaptureScreen();
            Assert.Equal((gameWidth, gameHeight), (picture.Width, picture.Height));
        });

    /// <summary>A camera whose small target is exactly filled by a unit square in front of it.</summary>
    static Camera Watching(Renderer subject)
    {
        // An orthographic size of 0.5 is half the height, so the view is one unit high, and one
        // wide on a square target. The subject hangs under the camera's object and moves with it.
        var camera = new Camera { Orthographic = true, OrthographicSize = 0.5f, Target = new(16, 16) };
        new SceneObject("Camera").Add(camera).With(new SceneObject("Subject").Placed(0, 0, 2).Add(subject));
        return camera;
    }

    static Texture Photograph(Camera camera)
    {
        // Drawn now, so that the picture has the settings just made rather than those of an
        // earlier frame.
        camera.DrawNow();
        return camera.Target!.Snapshot();
    }

    /// <summary>
    /// The distance takes in all four channels, so clear and opaque black differ by 1, while
    /// rounding to 8 bits, about 0.004 a channel, is let through.
    /// </summary>
    static void AssertColor(Color expected, Color actual) => Assert.True(
        new Vector4(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B, expected.A - actual.A).Length() < 0.02f,
        $"Expected {expected}, got {actual}.");
}
