using static Nuva.Configs.MissionStep.GuidedTutorialKey;
using static Nuva.Tools.Player;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class HintHandTests
{
    /// <summary>The hands that are drawn now, of guides and gestures alike.</summary>
    static List<UiGraphic> HandsShown() =>
        [.. Scenes.FindAll<UiGraphic>().Where(hand => hand.Owner.Name == GuideTemplates.HandName && hand.Owner.ActiveInTree)];

    static SceneObject Guided(string name) =>
        Ui.Box(name).Size(200).WithHand(out var hand).Add(new PointerGuide { animator = hand, missionStep = OpenQuestBoard });

    /// <summary>
    /// The HUD, the world (the care room's board among it), what is behind the HUD and a gesture on the HUD all want to
    /// point at once: one does. A menu in front takes the hand and gives it back as it closes, and as each hand goes the
    /// next that waited shows, one at a time.
    /// </summary>
    [Fact]
    public void OneHandShowsAtATimeAndAMenuInFrontTakesItUntilItCloses() => FreshGame.Run(player =>
    {
        using var mission = GuidedStepTests.MissionOf(player, "open_quest_board");
        player.Arrange();
        player.ComeHome();
        var gesture = GestureTemplates.AdventureTap();
        SceneObject[] behind =
        [
            Ui.Box("HUD").Canvas(CanvasOrder.Hud).With(Guided("On the HUD"), gesture),
            Ui.Box("Behind").Canvas(CanvasOrder.BehindHud).With(Guided("Behind the HUD")),
            new SceneObject("Afar").Placed(0, 1, 0).With(Ui.Box("World").Size(200).WorldCanvas().With(Guided("In the world"))),
        ];
        foreach (var each in behind)
            player.Show(each);
        gesture.SetActive(true);
        gesture.Require<Gesture>().EnableGesture();
        player.Frames(3);
        var first = Assert.Single(HandsShown());

        var menu = player.Show(Ui.Box("Menu").Canvas(CanvasOrder.Menus).With(Guided("On a menu")));
        player.Frames(3);
        Assert.Equal(menu, Assert.Single(HandsShown()).Owner.GetInParents<UiCanvas>()?.Owner);

        menu.Destroy();
        player.Frames(3);
        Assert.Equal(first, Assert.Single(HandsShown()));

        // The care room's board and the four above: each shows in turn once the one before has gone.
        var seen = new HashSet<UiGraphic>();
        while (HandsShown() is [var shown])
        {
            Assert.True(seen.Add(shown), "a hand came back after it had gone");
            (shown.Owner.GetInParents<Gesture>()?.Owner ?? shown.Owner.GetInParents<NotificationGuide>()!.Owner).Destroy();
            player.Frames(3);
        }
        Assert.Empty(HandsShown());
        Assert.Equal(5, seen.Count);
    });

    /// <summary>Three Dozazi ready to go: one hand shows which to pick, not one on each, and it is on the first.</summary>
    [Fact]
    public void ThePickListOfAnAdventureShowsOneHand() => FreshGame.Run(player =>
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon)],
        });
        player.ArrangeAdventures((plan => plan.Id == 1, null));
        player.ComeHome();
        var menu = AdventureMenuTemplate.Reference.Instantiate(player.Show(Ui.Box().Canvas(CanvasOrder.Scene))).Require<AdventureMenu>();
        menu.OnOpen();
        player.Press("Assemble a Team");
        player.Settle();
        player.Frames(AdventureMenu.MAX_FRAMES);
        Assert.True(menu.VevodCardMenu.IsOpen);
        Assert.Equal(3, Scenes.FindAll<AdventureVevodCell>().Count);
        Assert.Equal("Pip", Assert.Single(HandsShown()).Owner.GetInParents<AdventureVevodCell>()?.vevodNameText.Text);
    });
}
