/*
 * Checks that the square's stands can be seen in windows of different shapes, at rest and after
 * zooming. The window is resized before the plaza is entered, and the view's resting angle is kept
 * to judge the zoom by.
 */
using Nuva.Tools;
using static Nuva.SelectableObject;

namespace Nuva.Game.Tests;

public sealed class PlazaInAnyWindowTests
{
    static readonly Case[] Stands =
    [
        Case.FruitFall, Case.Asteroid, Case.FlyHigh, Case.Dovidevuz, Case.Rotating, Case.AdventureKiosk, Case.CommunityEvents,
        Case.Pilot,
    ];

    /// <summary>
    /// Finds a stand by its action, so the test does not depend on object names.
    /// </summary>
    static Target Stand(Case stand) => Target.Of<SelectableObject>(thing => thing.actionCase == stand);

    /// <summary>Every stand of the square is in view in a 4:3, a 16:9 and a 21:9 window, also after zooming in and out.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_stand_is_in_view_at_any_window_size(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        player.GoToPlaza();
        Assert.All(Stands, stand => Assert.True(player.Sees(Stand(stand)), $"{stand} is out of view."));

        var camera = GameManager.MainCamera!;
        var resting = camera.FieldOfView;
        player.MoveTo(new Vector2(width / 2f, height / 2f));
        player.Wheel(4);
        player.Check(camera.FieldOfView < resting);
        // Turns the wheel back much further than it went in, so the zoom ends at its outer limit
        // and not merely where it began.
        player.Wheel(-20);
        Assert.True(camera.FieldOfView >= resting, "Zooming out narrowed the view.");
        Assert.All(Stands, stand => Assert.True(player.Sees(Stand(stand)), $"{stand} is out of view after zooming."));
    });
}
