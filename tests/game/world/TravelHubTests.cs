/*
 * Plays the travel hub menu in a fresh game and checks which places it lists, when its scroll
 * arrows show and how a notification's guide is worded. OpenHub visits the pilot, waits for the
 * menu and returns the cell names in child order, so comparing its result checks order as well as
 * content. Cell looks one of those cells up by its text, and so needs the hub to be open already.
 */
using Destination = Nuva.Configs.InGameNotification.Destination;

namespace Nuva.Game.Tests;

public sealed class TravelHubTests
{
    /// <summary>Every place but the one where the child is, then each sibling, the visited one too.</summary>
    [Fact]
    public void TheHubListsTheOtherPlacesThenEverySibling() => FreshGame.Run(player =>
    {
        foreach (var name in new[] { "Bo", "Cy", "Di" })
            player.Parent("child", "add", name);
        player.Arrange();
        player.ComeHome();
        string[] siblings = ["Bo's Backyard", "Cy's Backyard", "Di's Backyard"];

        // With three siblings the hub holds five cells, one more than the four that do without
        // arrows in the next test.
        Assert.Equal(["Plaza", "My Backyard", .. siblings], OpenHub(player));
        var hub = player.Find<TravelHubMenu>();
        Assert.True(hub.leftButton.ActiveSelf && hub.rightButton.ActiveSelf);
        var last = hub.scrollerParent.Owner.Children[^1].Rect;
        // The last cell has to start out of view, or the same check after the arrow press would
        // pass without any scrolling.
        Assert.False(IsInView(hub, last));
        player.Press(Target.Of<UiButton>(button => button.Owner == hub.rightButton));
        player.Settle();
        Assert.True(IsInView(hub, last));

        player.Press("Bo's Backyard");
        player.WaitForScene(SceneNames.Backyard);
        Assert.Equal(["Home", "Plaza", "My Backyard", .. siblings], OpenHub(player));

        player.Press("My Backyard");
        player.WaitForScene(SceneNames.Backyard);
        Assert.Equal(["Home", "Plaza", .. siblings], OpenHub(player));
        player.Press(Target.Named("Close").In(Target.Of<TravelHubMenu>()));
        player.Settle();
        Assert.Null(Scenes.Find<TravelHubMenu>());
        // Closing must take the cells away together with the menu.
        Assert.Empty(Scenes.FindAll<TravelHubCell>());
    });

    /// <summary>A sibling whose egg has hatched is shown by a portrait of the Vevod; one still waiting, by the egg.</summary>
    [Fact]
    public void FourPlacesOrFewerNeedNoArrows() => FreshGame.Run(player =>
    {
        player.Parent("child", "add", "Bo");
        player.Parent("child", "add", "Cy");
        player.Arrange();
        // Only Cy's egg is hatched, and before coming home, so the hub opens with one sibling of
        // each kind.
        player.OnServer(work => Server.Dozazi.Hatch(
            work, Server.Dozazi.ActiveOf(work, work.All<Server.ChildRow>().First(child => child.Name == "Cy")), "Snap",
                Configs.Vevod.Specie.Case.Crocosaur));
        player.ComeHome();
        Assert.Equal(["Plaza", "My Backyard", "Bo's Backyard", "Cy's Backyard"], OpenHub(player));
        var hub = player.Find<TravelHubMenu>();
        Assert.False(hub.leftButton.ActiveSelf || hub.rightButton.ActiveSelf);

        var (bo, cy) = (Cell(player, "Bo's Backyard"), Cell(player, "Cy's Backyard"));
        Assert.Equal((true, false, Sprites.Egg), (bo.iconFrame.ActiveSelf, bo.familyFrame.ActiveSelf, bo.travelIcon.Sprite));
        Assert.Equal((false, true), (cy.iconFrame.ActiveSelf, cy.familyFrame.ActiveSelf));
    });

    static TravelHubCell Cell(Player player, string name) => player.Find<TravelHubCell>(cell => cell.nameText.Text == name);

    [Fact]
    public void ANotificationsGuideNamesThePlaceAndWhatToLookForThere() => FreshGame.Run(player =>
    {
        var guide = player.Show(TravelTemplates.Guide()).Get<TravelGuide>()!;
        (Destination Where, string Place, string Thing, bool Arrow)[] table =
        [
            (Destination.Backyard, "Backyard", "", false),
            (Destination.CustomRewardShop, "Home", "Custom Rewards", true),
            (Destination.SmugglerShop, "Plaza", "Smuggler", true),
            ((Destination)99, "Plaza", "", true),
        ];
        // One guide is configured for each row in turn, so each row also proves that the texts and
        // arrow of the row before are overwritten.
        foreach (var (where, place, thing, arrow) in table)
        {
            guide.Configure(where);
            Assert.Equal((place, thing, arrow, arrow),
                (guide.locationText.Text, guide.destinationText.Text, guide.arrowObject.ActiveSelf, guide.destinationObject.ActiveSelf));
        }
        // The last row used an undefined destination, 99, so no icon may be left over from the
        // rows before it.
        Assert.Null(guide.destinationIcon.Sprite);
    });

    static List<string> OpenHub(Player player)
    {
        player.Visit(SelectableObject.Case.Pilot);
        // The menu object can exist before it is open, so IsOpen is awaited too before the cells
        // are read.
        player.WaitUntil(() => Scenes.Find<TravelHubMenu>() is { IsOpen: true });
        player.Settle();
        return [.. player.Find<TravelHubMenu>().scrollerParent.Owner.Children.Select(cell => cell.Get<TravelHubCell>()!.nameText.Text)];
    }

    static bool IsInView(TravelHubMenu hub, UiRect cell)
    {
        var (view, bounds) = (hub.scrollRect.Viewport.ScreenBounds, cell.ScreenBounds);
        // Only the horizontal extent counts, with one unit of slack at each end: a view from 0 to
        // 100 accepts a cell from -1 to 101.
        return bounds.X >= view.X - 1 && bounds.Max.X <= view.Max.X + 1;
    }
}
