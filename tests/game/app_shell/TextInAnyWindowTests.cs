using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class TextInAnyWindowTests
{
    /// <summary>
    /// However small or oddly shaped the window is asked to be, the HUD's labels are drawn at 14 pixels or more, lie wholly on the
    /// game's rectangle, and the game keeps a shape from 4:3 to 21:9.
    /// </summary>
    [Theory]
    [InlineData(480, 700)]
    [InlineData(640, 360)]
    [InlineData(1000, 3000)]
    [InlineData(5000, 1000)]
    [InlineData(1024, 768)]
    public void The_HUDs_text_is_never_under_fourteen_pixels(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        player.Settle();

        var quests = player.Find<UiLabel>(label => label.Text == "Quests");
        Assert.True(DrawnHeight(quests) >= 14, $"\"Quests\" is {DrawnHeight(quests)} pixels tall at {width}x{height}.");
        var shown = Scenes.FindAll<UiLabel>()
            .Where(label => label.Owner.ActiveInTree && label.Text.Length > 0 && label.Owner.GetInParents<UiCanvas>() is { Root.IsInWorld: false })
            .ToList();
        Assert.True(shown.Count > 5, "The HUD showed too few labels to try.");
        Assert.All(shown, label => Assert.True(DrawnHeight(label) >= 14,
            $"\"{label.Text}\" is {DrawnHeight(label)} pixels tall at {width}x{height}."));
        Assert.True(Screen.Contains(quests.Rect.ScreenBounds.Min) && Screen.Contains(quests.Rect.ScreenBounds.Max - Vector2.One),
            $"\"Quests\" lies at {quests.Rect.ScreenBounds}, off the game's {Screen.Size}.");
        Assert.InRange(Screen.Aspect, 4 / 3f - 0.01f, 2.4f);
    });

    /// <summary>
    /// In the smallest window, the labels that used to shrink furthest to fit, a long name on the community event and a grown-up's
    /// long words on the quest board, stop at 14 pixels, and they show whole: the longest name, message and quest that the
    /// server takes wrap or scroll rather than end in an ellipsis.
    /// </summary>
    [Fact]
    public void Long_words_that_shrink_to_fit_stop_at_fourteen_pixels() => FreshGame.Run(player =>
    {
        player.Arrange();
        player.OnServer(work => work.All<ChildRow>().OrderBy(child => child.Id).First().Name = "Maximiliana-Wilhelmina Rosalie");
        player.ArrangeCollectedQuests(16);
        player.ComeHome();
        player.Resize(480, 700);

        player.Parent("message", LongWords);
        player.Parent("quest", "add", LongestQuest, "--coins", "1000", "--routine", "morning", "--reminder", "19:30");
        player.OpenQuestBoard();
        var box = player.Find<QuestBoardDialogueBoxBehaviour>();
        player.WaitUntil(() => box.dialogueText.Text.Contains("Proud of you!", StringComparison.Ordinal));
        player.Settle();
        AssertEveryLabelReads("the quest board", player.Find<QuestBoardMenu>().Owner);
        // The words run past the bubble, which has followed them down to the last by the time they are all said.
        player.Wait(8);
        Assert.True(box.dialogueScroll.Range.Y > 0, "The longest message fits the bubble without scrolling.");
        Assert.Equal(0, box.dialogueScroll.VerticalPosition, 0.01f);
        player.Press("Close");

        player.GoToPlaza();
        player.Press("Event Tile");
        player.WaitFor("Collect");
        player.Settle();
        AssertEveryLabelReads("the community event", player.Find<CommunityEventMenu>().Owner);
    });

    /// <summary>
    /// In the smallest window, with the longest names that the server takes for the child and the Dozazi, nothing on each
    /// screen loses words to an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("home")]
    [InlineData("fruit shop")]
    [InlineData("adventure card")]
    public void The_longest_names_show_whole(string screen) => FreshGame.Run(player =>
    {
        player.Arrange(new()
        {
            Pet = Player.Adventurer(LongestVevodName, Vevod.Specie.Case.Fox),
            OtherDozazi = [Player.Adventurer("Bo", Vevod.Specie.Case.Bear)],
        });
        player.OnServer(work => work.All<ChildRow>().OrderBy(child => child.Id).First().Name = LongestChildName);
        if (screen == "adventure card")
            player.ArrangeAdventures((plan => plan.Places == 1 && plan.Story is null, null));
        player.ComeHome();
        player.Resize(480, 700);
        player.Settle();
        switch (screen)
        {
            case "home":
                AssertEveryLabelReads(screen, player.Find<NavigationCanvas>().Owner);
                break;
            case "fruit shop":
                NavAppMethods.OpenShopMenu(Shop.Identifier.Fruits);
                player.WaitFor("Fruit Shop");
                player.Settle();
                AssertEveryLabelReads(screen, player.Find<ShopMenu>().Owner);
                break;
            case "adventure card":
                player.GoToPlaza();
                player.OpenAdventureMap();
                player.OpenAdventure(_ => true);
                player.Settle();
                AssertEveryLabelReads(screen, player.Find<AdventureCard>().Owner.Root);
                break;
        }
    });

    // As long as the server allows: thirty letters.
    const string LongestChildName = "Maximiliana-Wilhelmina Rosalie", LongestVevodName = "Sir Marshmallow Fluffington II";

    // As long as a quest's title may be, with the most coins.
    const string LongestQuest = "Put all the clean washing away in the right drawers, please!";

    // As long as a grown-up's message may be.
    const string LongWords = "What a week! You made your bed, brushed your teeth and fed the cat every morning without being asked. "
        + "Grandma says you may choose the film on Saturday, and she will bring the popcorn. Proud of you!";

    /// <summary>Every label is drawn at 14 pixels or more, and none on the screen itself loses words to an ellipsis.</summary>
    static void AssertEveryLabelReads(string where, SceneObject screen)
    {
        var shown = Scenes.FindAll<UiLabel>()
            .Where(label => label.Owner.ActiveInTree && label.Text.Length > 0
                && label.Owner.GetInParents<UiCanvas>() is { Root.IsInWorld: false, Enabled: true })
            .ToList();
        Assert.True(shown.Count > 5, $"Too few labels were shown on {where} to try.");
        Assert.All(shown, label => Assert.True(DrawnHeight(label) >= 14,
            $"\"{label.Text}\" is {DrawnHeight(label)} pixels tall on {where}."));
        var cut = shown.Where(label => label.IsCut && label.Owner.IsWithin(screen)).Select(label => $"\"{label.Text}\" ({label.Owner.Name} in {label.Owner.Parent?.Name})");
        Assert.True(!cut.Any(), $"On {where}, these end in an ellipsis: {string.Join(", ", cut)}.");
    }

    static float DrawnHeight(UiLabel label) => label.ShownSize * label.Owner.Scale.Y;
}
