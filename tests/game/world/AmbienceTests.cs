using static Nuva.LightingSubtractMaterial;

namespace Nuva.Game.Tests;

/// <summary>The night overlay, the lights that keep it off their surroundings, and the clock that brings it.</summary>
public sealed class AmbienceTests
{
    [Fact]
    public void TheNightDeepensAtEveryFifthOfADayAndStaysWithinItsLimits() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        var (night, clock) = Night(player);
        player.Skip(TimeSpan.FromDays(1) - Clock.LocalNow.TimeOfDay);
        Assert.Equal((1, night.maximumDarkness), (clock.GetDayNightCycleValue(), night.lightingTexture.Color.A), Close);
        player.Skip(new TimeSpan(2, 24, 0));
        Assert.Equal((0, night.minimumDarkness), (clock.GetDayNightCycleValue(), night.lightingTexture.Color.A), Close);
        player.Skip(new TimeSpan(2, 24, 0));
        Assert.Equal(1, clock.GetDayNightCycleValue(), 3);

        clock.Enabled = false;
        foreach (var (cycleValue, darkness) in (ReadOnlySpan<(float, float)>)
            [(1.5f, night.maximumDarkness), (-1, night.minimumDarkness), (0.5f, (night.minimumDarkness + night.maximumDarkness) / 2)])
        {
            night.SetDayNightCycleValue(cycleValue);
            Assert.Equal(darkness, night.lightingTexture.Color.A, 3);
        }
    });

    [Fact]
    public void EachLightRubsItsOwnSquaresOutOfTheNightInMasksOfTheFirstWindowSize() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        var (night, clock) = Night(player);
        clock.Enabled = false;
        night.SetDayNightCycleValue(1);
        // At the middle of the view, so that which way up a picture is does not matter.
        var lamp = player.Show(new SceneObject("Lamp").Placed(LookedAt.WithZ())
            .Add(new OverworldLightBehaviour { innerLightSize = 40, outerLightSize = 80 })).Require<OverworldLightBehaviour>();
        player.Frames(2);

        var material = night.OverlayMaterial!;
        var (inner, outer) = (Mask(material, InnerSubtractTexProperty), Mask(material, OuterSubtractTexProperty));
        var (centre, screen) = (Screen.Size / 2, RenderSystem.Current.CaptureScreen());
        Assert.InRange(Vector2.Distance(centre, lamp.LightPosition), 0, 1);
        Assert.Equal((1, 1), (At(inner, centre), At(outer, centre)), Close);
        Assert.Equal((0, 0), (At(inner, centre + new Vector2(60, 0)), At(outer, centre + new Vector2(95, 0))), Close);
        Assert.InRange(At(outer, centre + new Vector2(60, 0)), 0.05f, 0.9f);
        // The white sky, multiplied by the night's colour as strongly as the darkness that is left there. Beside the lamp
        // only the outer mask rubs any out, read from its own side of the texture.
        var beside = centre + new Vector2(60, 0);
        foreach (var (point, darkness) in (ReadOnlySpan<(Vector2, float)>)
            [(new(5, 5), night.maximumDarkness), (centre, night.maximumDarkness * (1 - 0.7f) * (1 - 0.4f)),
                (beside, night.maximumDarkness * (1 - 0.4f * At(outer, beside)))])
        {
            var expected = Color.Lerp(Color.White, night.lightingTexture.Color.WithAlpha(1), darkness);
            var seen = screen[(int)point.X, (int)point.Y];
            Assert.Equal((expected.R, expected.B), (seen.R, seen.B), Close);
        }
        Assert.Equal(night.lightingTexture.Color, material.GetColor(ColorProperty));

        var size = inner.Texture.Size;
        player.Resize(1600, 900);
        Assert.Equal((size, inner), (Mask(material, InnerSubtractTexProperty).Texture.Size, Mask(material, InnerSubtractTexProperty)));

        lamp.Owner.Destroy();
        player.Frames(2);
        Assert.Equal((0, 0), (At(Mask(material, InnerSubtractTexProperty), centre), At(Mask(material, OuterSubtractTexProperty), centre)), Close);
    }, hasWindow: true);

    [Fact]
    public void ALightAtTheWindowsEdgeStaysOnItsOwnSideOfTheMasks() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        var (night, clock) = Night(player);
        clock.Enabled = false;
        night.SetDayNightCycleValue(1);
        // Just inside the right edge: its squares reach well past it, towards where the other mask lies.
        var unitsPerPixel = 12 / Screen.Height;
        var lamp = player.Show(new SceneObject("Lamp").Placed((LookedAt + new Vector2((Screen.Width / 2 - 8) * unitsPerPixel, 0)).WithZ())
            .Add(new OverworldLightBehaviour { innerLightSize = 60, outerLightSize = 120 })).Require<OverworldLightBehaviour>();
        player.Frames(2);

        var material = night.OverlayMaterial!;
        var (inner, outer) = (Mask(material, InnerSubtractTexProperty), Mask(material, OuterSubtractTexProperty));
        var (right, left) = (new Vector2(Screen.Width - 4, Screen.Height / 2), new Vector2(4, Screen.Height / 2));
        Assert.InRange(lamp.LightPosition.X, Screen.Width - 12, Screen.Width - 4);
        Assert.Equal((1, 1), (At(inner, right), At(outer, right)), Close);
        Assert.Equal((0, 0), (At(inner, left), At(outer, left)), Close);
        var seen = RenderSystem.Current.CaptureScreen()[(int)left.X, (int)left.Y];
        var expected = Color.Lerp(Color.White, night.lightingTexture.Color.WithAlpha(1), night.maximumDarkness);
        Assert.Equal((expected.R, expected.B), (seen.R, seen.B), Close);
    }, hasWindow: true);

    [Fact]
    public void OnlyALightThatTheMasksCanShowRedrawsThemAsItMoves() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        var (night, clock) = Night(player);
        clock.Enabled = false;
        night.SetDayNightCycleValue(1);
        var lamp = player.Show(new SceneObject("Lamp").Placed((LookedAt + new Vector2(100, 0)).WithZ())
            .Add(new OverworldLightBehaviour { innerLightSize = 40, outerLightSize = 80 }));
        player.Frames(2);

        var mask = Mask(night.OverlayMaterial!, InnerSubtractTexProperty);
        // Far beyond the view, then into the middle of it, then along it by about a tenth of the window.
        foreach (var (x, redraws) in (ReadOnlySpan<(float, bool)>)[(120, false), (0, true), (2, true), (2, false)])
        {
            var before = mask.Texture.Version;
            lamp.Position = (LookedAt + new Vector2(x, 0)).WithZ();
            player.Frames(2);
            Assert.Equal((x, redraws), (x, mask.Texture.Version != before));
        }
    }, hasWindow: true);

    /// <summary>The colours of things that a child names by their hue: a pink flower, a red tent, a purple tree.</summary>
    [Theory]
    [InlineData(0xFF94C2u), InlineData(0xEE4F9Bu), InlineData(0xF2505Au), InlineData(0xFF8670u), InlineData(0xFF9538u),
        InlineData(0xFFD84Du), InlineData(0x55C463u), InlineData(0x45D1C0u), InlineData(0x4A9DF5u), InlineData(0x9D68F0u)]
    public void AtEveningEachColourKeepsItsHue(uint paint) => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        var (night, clock) = Night(player);
        clock.Enabled = false;
        // Half way to the depth of the night, where a pink flower used to read as purple.
        night.SetDayNightCycleValue(0.5f);
        var overlay = night.lightingTexture.Color;
        var (day, evening) = (Color.Hex(paint), Color.Hex(paint) * Color.Lerp(Color.White, overlay.WithAlpha(1), overlay.A));
        var turn = MathF.Abs(Hue(day) - Hue(evening));
        Assert.InRange(MathF.Min(turn, 360 - turn), 0, 25);
        // And it is still night: darker, and bluer than it is red.
        Assert.True(evening.R + evening.G + evening.B < 0.8f * (day.R + day.G + day.B));
        Assert.True(overlay.B > overlay.R + 0.15f);
    });

    /// <summary>In degrees, from red through green to blue.</summary>
    static float Hue(Color color)
    {
        var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
        var hue = max == color.R ? (color.G - color.B) / (max - min)
            : max == color.G ? 2 + (color.B - color.R) / (max - min)
            : 4 + (color.R - color.G) / (max - min);
        return (hue * 60 + 360) % 360;
    }

    [Fact]
    public void WithoutDynamicLightingTheOverlayAndEveryLightRemoveThemselves() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        player.Find<GameManager>().dynamicLighting = false;
        var night = player.Show(OverworldLightingManager.Build());
        var lamp = player.Show(new SceneObject("Lamp").Add(new OverworldLightBehaviour()));
        player.Frames(2);
        Assert.False(night.IsAlive);
        Assert.Null(lamp.Get<OverworldLightBehaviour>());
        Assert.True(lamp.IsAlive);
    });

    static readonly Vector2 LookedAt = new(3, -2);

    static IEqualityComparer<(float, float)> Close { get; } = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.02f && MathF.Abs(a.Item2 - b.Item2) < 0.02f, _ => 0);

    /// <summary>In place of the care room, a flat view of the world and a night over it, which the clock darkens unless it is stopped.</summary>
    static (OverworldLightingManager, DynamicDayNightCycleBehaviour) Night(Player player)
    {
        // The camera goes last: what is taken down before it may still ask for it.
        foreach (var root in Scenes.All.Single(scene => scene.Name == SceneNames.CareRoom).Roots.ToArray().Reverse())
            root.DestroyNow();
        player.Show(new SceneObject("Camera").Tagged("MainCamera").Placed(LookedAt.WithZ(-500))
            .Add(new Camera { Orthographic = true, OrthographicSize = 6, Far = 1000, Sky = new(Color.White) }));
        var night = player.Show(OverworldLightingManager.Build());
        player.Frames();
        return (night.Require<OverworldLightingManager>(), night.Require<DynamicDayNightCycleBehaviour>());
    }

    /// <summary>A mask's texture, and the corner of it where the mask lies in its pixels.</summary>
    static (RenderTarget Texture, Vector2 Corner) Mask(LightingSubtractMaterial material, string name)
    {
        var texture = Assert.IsType<RenderTarget>(material.GetTexture(name));
        var uv = material.GetRect(name == InnerSubtractTexProperty ? InnerSubtractRectProperty : OuterSubtractRectProperty);
        return (texture, uv.Min * texture.Size);
    }

    /// <param name="point">In the window's pixels, as they were when the night began.</param>
    static float At((RenderTarget Texture, Vector2 Corner) mask, Vector2 point) =>
        Vector2.Transform(point, OverworldLightingManager.WindowToMask) + mask.Corner is var pixel
            ? mask.Texture.Snapshot()[(int)pixel.X, (int)pixel.Y].A : 0;
}
