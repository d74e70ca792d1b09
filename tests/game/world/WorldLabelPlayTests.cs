/*
 * Moves the camera about the plaza and the backyard at several window sizes and checks that
 * floating labels and pins stay readable. AssertWhollyOnScreen does the common work: it collects
 * the shown labels, the fixed interface and the pin graphics, and compares their screen bounds.
 * The tests bring the view to rest before calling it, as the bounds are read once, at that moment.
 * Two further checks stand apart: a shop's cutscene hides labels and pins, and a resident's name
 * gives way to a sign and its hand.
 */
using Nuva.Tools;
using static Nuva.SelectableObject;

namespace Nuva.Game.Tests;

/// <summary>
/// The names and signs that float in the plaza, and the marks pinned over it, as a child pans about it and opens a shop.
/// </summary>
public sealed class WorldLabelPlayTests
{
    static List<UiCanvas> Labels() => [.. Scenes.FindAll<UiCanvas>().Where(canvas => canvas.IsLabel)];

    static List<WorldPin> Pins() => [.. Scenes.FindAll<WorldPin>().Where(pin => pin.IsActive)];

    // Off the fixed interface, and off one another, by more than a pixel's rounding.
    static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 1, Height: > 1 };

    /// <summary>
    /// The moment only labels failure messages. At least as many labels as given must be shown, so
    /// that the checks below cannot pass on an empty screen.
    /// </summary>
    static void AssertWhollyOnScreen(Player player, string moment, int least = 4)
    {
        // The screen is widened by one on each side, so bounds that end at -1 because of rounding
        // still count as inside.
        var screen = new Rect(default, Screen.Size).Inflate(1);
        // Only pieces that can be seen matter: active ones whose canvas is active and shown. The
        // canvas is kept as the holder so that a label can be told from its own parts.
        var fixedInterface = Scenes.FindAll<FixedInterface>()
            .Where(piece => piece.IsActive && piece.Rect.Canvas is { IsActive: true, IsShown: true })
            .Select(piece => (piece.Owner.Path, Bounds: piece.Rect.ScreenBounds, Holder: piece.Rect.Canvas)).ToList();
        Assert.NotEmpty(fixedInterface);
        var shown = Labels().Where(label => label.IsShown).ToList();
        Assert.True(shown.Count >= least, $"{moment}: only {shown.Count} labels show");
        Assert.All(shown, label =>
        {
            var bounds = label.Rect.ScreenBounds;
            Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max),
                $"{moment}: {label.Owner.Path} is drawn at {bounds} in a {Screen.Size} window");
            // Pieces held by the label's own canvas are left out, since a label would otherwise be
            // reported as lying under itself.
            foreach (var (path, piece, holder) in fixedInterface.Where(piece => piece.Holder != label))
                Assert.False(Overlap(bounds, piece), $"{moment}: {label.Owner.Path} at {bounds} lies under {path} at {piece}");
            // Each label is compared only with those before it in the list, so every pair is
            // checked once: the third against the first and second, the first against none.
            foreach (var other in shown.TakeWhile(other => other != label))
                Assert.False(Overlap(bounds, other.Rect.ScreenBounds), $"{moment}: {label.Owner.Path} lies over {other.Owner.Path}");
        });

        var pinned = Pins().Where(pin => pin.IsShown)
            .SelectMany(pin => pin.Owner.GetAllInChildren<UiGraphic>().Where(graphic => graphic.IsActive)).ToList();
        Assert.All(pinned, graphic =>
        {
            var bounds = graphic.Rect.ScreenBounds;
            // A graphic with empty bounds draws nothing, so its position is not held against it.
            Assert.True(bounds.IsEmpty || (screen.Contains(bounds.Min) && screen.Contains(bounds.Max)),
                $"{moment}: {graphic.Owner.Path} is drawn at {bounds} in a {Screen.Size} window");
        });
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void LabelsStayOnScreenAndHideUnderAShopsCutscene(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        player.Parent("message", "Lovely work on the dishes!");
        player.GoToPlaza();
        player.Wait(1);
        AssertWhollyOnScreen(player, "on arrival");

        player.MoveTo(Screen.Size / 2);
        player.Wheel(20);
        // Zoomed in, the view is dragged by a tenth of the width and half the height; at 1280 by
        // 720 that is from (640, 504) to (512, 144).
        player.Drag(Screen.Size * new Vector2(0.5f, 0.7f), Screen.Size * new Vector2(0.4f, 0.2f));
        player.Settle();
        AssertWhollyOnScreen(player, "zoomed in");

        player.Wheel(-20);
        player.Settle();
        player.Visit(Case.Rotating);
        player.WaitFor(Target.Of<VNDialogueMenu>());
        player.Settle();
        Assert.DoesNotContain(Labels(), label => label.IsShown);
        // Some pins must still be active here, or the next check would hold simply because there
        // were none to hide.
        Assert.NotEmpty(Pins());
        Assert.DoesNotContain(Pins(), pin => pin.IsShown);
    });

    /// <summary>
    /// A resident held under the travel sign while its hand points the way, after a menu has come and gone (which shows every
    /// sign anew): the sign keeps its place, and the name keeps off the sign and the hand, or is left out. The sign's hand
    /// shows only once the HUD's has stopped.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(896, 504)]
    public void ANamePassingASignKeepsOffItAndItsHintHand(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        player.GoToPlaza();
        player.Visit(Case.Pilot);
        player.Press(Target.Named("Close").In(Target.Of<TravelHubMenu>()));
        player.Settle();

        // The event tile's hand points first; the sign's waits for it, as one hand shows at a time on the plaza.
        var pilot = player.Find<SelectableObject>(thing => thing.actionCase == Case.Pilot);
        var tile = player.Find<CommunityEventNavigationButton>();
        player.WaitUntil(() => tile.animator!.IsOn(NotificationGuide.Animate), description: "the event tile's hand points");
        pilot.TryAnimateGesture(true);
        // Half a second gives the sign time to start its gesture, so finding it still off shows
        // that the event tile's hand held it back.
        player.Wait(0.5f);
        Assert.False(pilot.animator!.IsOn(NotificationGuide.Animate));
        tile.TryAnimateGesture(false);
        // The request is made again now that the tile's gesture has been stopped, and this time it
        // must take effect.
        pilot.TryAnimateGesture(true);
        player.Wait(0.5f);
        Assert.True(pilot.animator.IsOn(NotificationGuide.Animate));
        var sign = pilot.selectableCanvas;
        // The sign's place is noted before the name is brought near, so even a slow drift adds up
        // against this one fixed value.
        var placed = sign.Rect.ScreenBounds;
        var hand = player.Find<UiGraphic>(graphic => graphic.Owner.Name == GuideTemplates.HandName
            && graphic.Rect.Canvas == sign && graphic.IsActive);
        // A resident's name is told from the other labels by its parent, which carries an
        // OtherVevodBehaviour.
        var name = Labels().First(label => label.Owner.Parent?.Get<OtherVevodBehaviour>() is not null);

        // The aims are functions and not points, so that they can be read anew while the hand
        // moves.
        foreach (var (spot, aim) in new (string, Func<Vector2>)[]
        {
            ("on the sign", () => sign.Rect.ScreenBounds.Centre),
            ("on the hand", () => hand.Rect.ScreenBounds.Centre),
        })
        {
            player.HoldNameOver(name.Owner.Parent!, aim, frames: 70, () =>
            {
                Assert.True(sign.IsShown, $"{spot}: the sign was left out");
                Assert.True(Vector2.Distance(placed.Centre, sign.Rect.ScreenBounds.Centre) < 1,
                    $"{spot}: the sign moved from {placed} to {sign.Rect.ScreenBounds}");
                // Leaving the name out is an accepted answer, so a hidden name's bounds are not
                // compared. The sign has been checked by then in either case.
                if (!name.IsShown)
                    return;
                Assert.False(Overlap(name.Rect.ScreenBounds, sign.Rect.ScreenBounds), $"{spot}: the name lies over the sign");
                Assert.False(Overlap(name.Rect.ScreenBounds, hand.Rect.ScreenBounds),
                    $"{spot}: the name at {name.Rect.ScreenBounds} lies over the hand at {hand.Rect.ScreenBounds}");
            });
        }
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheBackyardsSignsKeepOffTheInterfaceWhereverItIsPannedTo(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        player.SailTo();
        foreach (var plot in Enum.GetValues<Configs.BackyardPlotMetadata.PlotName>())
        {
            // At a single plot one shown label is enough, where the other calls ask for the
            // default of four.
            player.PanTo(plot);
            AssertWhollyOnScreen(player, $"at {plot}", least: 1);
        }
        // The zoom out starts from wherever the last plot left the view.
        player.Wheel(-20);
        player.Settle();
        AssertWhollyOnScreen(player, "the whole island");
    });
}
