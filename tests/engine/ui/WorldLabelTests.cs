namespace Nuva.Engine.Tests;

/// <summary>Labels in the world: wholly in the camera's picture or not drawn, and hidden while the world is covered.</summary>
public sealed class WorldLabelTests : UiTest
{
    // A label of 4 by 1 world units, under a camera 10 units back that sees about 19 by 11 of them.
    static readonly Vector2 LabelSize = new(400, 100);

    int clicks;
    bool covered;

    public WorldLabelTests() => UiCanvas.LabelsCovered = () => covered;

    public static TheoryData<bool, float, float, float, bool> Places => new()
    {
        // orthographic, where the label's middle is, and whether it shows
        { true, 0, 0, 0, true },
        { true, -9.4f, 0, 0, true },
        { true, 9, 5.6f, 0, true },
        { true, 14, 0, 0, false },
        { true, 0, -7, 0, false },
        { false, -10.2f, 0, 0, true },
        { false, 0, -5.9f, 0, true },
        { false, 0, 0, -12, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void ALabelIsBroughtWhollyOnScreenOrLeftOut(bool orthographic, float x, float y, float z, bool shows)
    {
        Look(orthographic);
        var thing = Stage.Spawn(new SceneObject("Thing").Placed(x, y, z));
        var label = Stage.Spawn(Label(), thing);
        Step();

        var canvas = label.Require<UiCanvas>();
        Assert.Equal(shows, canvas.IsShown);
        if (!shows)
            return;
        var bounds = label.Rect.ScreenBounds;
        Assert.True(new Rect(default, Screen.Size).Inflate(0.5f).Contains(bounds.Min), $"{bounds} begins off screen");
        Assert.True(new Rect(default, Screen.Size).Inflate(0.5f).Contains(bounds.Max), $"{bounds} ends off screen");
        // It slides along its own plane, and no further than it must.
        Assert.Equal(z, label.Position.Z, 3);
        Assert.True(Vector2.Distance(label.Position.XY, new(x, y)) < LabelSize.X / 100, $"{label.Position} strayed");
        if (x is > -5 and < 5 && y is > -3 and < 3)
            Assert.Equal(new Vector3(x, y, z), label.Position);
    }

    [Fact]
    public void ALabelFollowsWhatItNamesWithoutDriftingAndHidesWhileTheWorldIsCovered()
    {
        Look(orthographic: true);
        var thing = Stage.Spawn(new SceneObject("Thing").Placed(-9, 0));
        var label = Stage.Spawn(Label(), thing);
        Step();
        AssertBounds(new(0, 490, 400, 100), label);

        thing.Position = new(0, -1, 0);
        Step();
        Assert.Equal(Vector3.Zero, label.LocalPosition);
        AssertBounds(new(760, 390, 400, 100), label);

        covered = true;
        Click(new Vector2(960, 440));
        Assert.Equal((false, 0), (label.Require<UiCanvas>().IsShown, clicks));

        covered = false;
        Click(new Vector2(960, 440));
        Assert.Equal((true, 1), (label.Require<UiCanvas>().IsShown, clicks));
        AssertBounds(new(760, 390, 400, 100), label);
    }

    [Fact]
    public void ACanvasInTheWorldThatIsNoLabelIsLeftWhereItIs()
    {
        Look(orthographic: true);
        var ground = Stage.Spawn(new SceneObject("Ground").Placed(-9, 0).Size(LabelSize).WorldCanvas().With(Box().Stretch()));
        covered = true;
        Step();
        Assert.Equal((new Vector3(-9, 0, 0), true), (ground.Position, ground.Require<UiCanvas>().IsShown));
    }

    void Look(bool orthographic) => Stage.Spawn(new SceneObject("Camera").Placed(0, 0, -10)
        .Add(new Camera { Orthographic = orthographic, OrthographicSize = 5.4f }));

    SceneObject Label() => new SceneObject("Label").Size(LabelSize).WorldLabel().With(Box().Stretch().OnClick(() => clicks++));
}
