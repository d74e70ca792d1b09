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

    public static TheoryData<string, float, float, bool, Rect?> BesideTheFixedInterface => new()
    {
        // what it shows, where the label's middle is on screen, whether the corner is shown, and where the label ends up
        { "clear of the corner", 960, 540, true, new(760, 490, 400, 100) },
        { "touching its edge", 800, 1000, true, new(600, 950, 400, 100) },
        { "over its lower edge, so it drops below", 500, 800, true, new(300, 680, 400, 100) },
        { "over its side, so it steps aside", 650, 900, true, new(600, 850, 400, 100) },
        { "under a corner that is hidden", 500, 800, false, new(300, 750, 400, 100) },
        { "too deep inside it to come out", 100, 1000, true, null },
    };

    [Theory]
    [MemberData(nameof(BesideTheFixedInterface))]
    public void ALabelKeepsOffTheFixedInterfaceOrIsLeftOut(string what, float x, float y, bool cornerShown, Rect? ends)
    {
        Look(orthographic: true);
        Corner(cornerShown);
        var label = Stage.Spawn(Label(), Stage.Spawn(new SceneObject("Thing").Placed(OnScreen(x, y))));
        Step();

        Assert.True(ends is not null == label.Require<UiCanvas>().IsShown, what);
        if (ends is { } bounds)
            AssertBounds(bounds, label);
    }

    [Fact]
    public void LabelsThatWouldPileUpStandApartAndNoFurtherThanTheirSize()
    {
        Look(orthographic: true);
        var places = new[] { new Vector2(0, 0), new(0.5f, 0.3f), new(0, 0), new(0, 0), new(0, 0) };
        var labels = places.Select(place => Stage.Spawn(Label(), Stage.Spawn(new SceneObject("Thing").Placed(place.WithZ()))))
            .ToList();
        Step();

        // The first stays, the second rises clear of it and the third, with no room above, sinks; the rest step aside.
        Assert.All(labels, label => Assert.True(label.Require<UiCanvas>().IsShown, label.Path));
        AssertBounds(new(760, 490, 400, 100), labels[0]);
        AssertBounds(new(810, 590, 400, 100), labels[1]);
        AssertBounds(new(760, 390, 400, 100), labels[2]);
        var bounds = labels.Select(label => label.Rect.ScreenBounds).ToList();
        for (var i = 0; i < bounds.Count; i++)
        {
            Assert.True(Vector2.Distance(labels[i].Position.XY, places[i]) <= LabelSize.X / 100 + 0.01f, $"{i} strayed");
            for (var j = 0; j < i; j++)
                Assert.False(bounds[i].Intersect(bounds[j]) is { Width: > 1, Height: > 1 }, $"{i} lies over {j}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANameKeepsOffASignAndWhatHangsFromItWheneverTheSignWasShown(bool signShownAgain)
    {
        Look(orthographic: true);
        var hanging = Node("Hand").Size(100).At(Anchor.Bottom, y: -100).Add(new FixedInterface());
        var sign = Stage.Spawn(Label(sign: true).With(hanging), Stage.Spawn(new SceneObject("Place")));
        var name = Stage.Spawn(Label(), Stage.Spawn(new SceneObject("Thing").Placed(0, -0.6f)));
        Step();
        if (signShownAgain)
        {
            sign.SetActive(false);
            Step();
            sign.SetActive(true);
            Step();
        }

        AssertBounds(new(760, 490, 400, 100), sign);
        AssertBounds(new(910, 390, 100, 100), sign.Find("Hand")!);
        var hand = sign.Find("Hand")!.Rect.ScreenBounds;
        Assert.True(name.Require<UiCanvas>().IsShown);
        foreach (var other in new[] { sign.Rect.ScreenBounds, hand })
        {
            Assert.False(name.Rect.ScreenBounds.Intersect(other) is { Width: > 1, Height: > 1 },
                $"{name.Rect.ScreenBounds} over {other}");
        }
    }

    public static TheoryData<string, Vector3, Rect?> Pins => new()
    {
        // what it shows, the point in the world, and where the pin ends up
        { "in the middle", new(0, 0, 0), new(860, 490, 200, 100) },
        { "past the edge by less than its size", new(-9.5f, 0, 0), new(0, 490, 200, 100) },
        { "further off than its size", new(-12, 0, 0), null },
        { "behind the camera", new(0, 0, -20), null },
        { "over the fixed interface", OnScreen(650, 900), new(600, 850, 200, 100) },
    };

    [Theory]
    [MemberData(nameof(Pins))]
    public void APinStandsOverItsPointWhollyOnScreenAndOffTheFixedInterfaceOrIsLeftOut(string what, Vector3 point, Rect? ends)
    {
        var camera = Look(orthographic: true);
        Corner(shown: true);
        var pin = Show(Pin(out var box));
        pin.Require<WorldPin>().Stand(point, camera);
        Step();

        Assert.True(ends is not null == pin.Require<WorldPin>().IsShown, what);
        Assert.Equal(ends is not null, UiSystem.Current.HitTest(CentreOf(box))?.Owner == box);
        if (ends is { } bounds)
            AssertBounds(bounds, box);
    }

    [Fact]
    public void APinHidesWhileTheWorldIsCoveredAndStaysPutWithoutACamera()
    {
        var camera = Look(orthographic: true);
        var pin = Show(Pin(out var box));
        pin.Require<WorldPin>().Stand(new(1, 1, 0), camera);
        covered = true;
        Click(new Vector2(1060, 640));
        Assert.Equal((false, 0), (pin.Require<WorldPin>().IsShown, clicks));

        covered = false;
        Click(new Vector2(1060, 640));
        Assert.Equal((true, 1), (pin.Require<WorldPin>().IsShown, clicks));

        camera.Owner.Destroy();
        pin.Require<WorldPin>().Stand(new(-5, -3, 0), null);
        Step();
        AssertBounds(new(960, 590, 200, 100), box);
    }

    // The point of the world that the camera sees at a screen pixel.
    static Vector3 OnScreen(float x, float y) => new((x - 960) / 100, (y - 540) / 100, 0);

    // Something fixed in the screen's top left corner: 600 by 300 pixels.
    void Corner(bool shown) =>
        Show(Node("Corner").Size(600, 300).At(Anchor.TopLeft).Add(new FixedInterface()).With(Box().Stretch())).SetActive(shown);

    SceneObject Pin(out SceneObject box) =>
        Node("Pin").Size(0).Add(new WorldPin()).With(Box().Size(200, 100).OnClick(() => clicks++).As(out box));

    Camera Look(bool orthographic)
    {
        Stage.Spawn(new SceneObject("Camera").Placed(0, 0, -10)
            .Add(new Camera { Orthographic = orthographic, OrthographicSize = 5.4f }, out var camera));
        return camera;
    }

    SceneObject Label(bool sign = false) =>
        new SceneObject("Label").Size(LabelSize).WorldLabel(sign: sign).With(Box().Stretch().OnClick(() => clicks++));
}
