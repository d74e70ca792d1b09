/*
 * Plays the care of a pet from the child's side: a test starts a fresh game with the pet's needs
 * set, acts through the player's pointer and buttons, then checks the pet, the requests the
 * backend counted and what the screen shows. Needs run up to 1, which is the contented end, so a
 * Dirtiness of 0.1 is a very dirty pet and washing raises it. Pet and item data go in at launch,
 * before the care view is opened. Faults and canned answers must be set before the care that sends
 * the request, and they last until their using scope ends.
 */
using Nuva.Tools;
using static Nuva.Configs.Item.Key.Case;
using static Nuva.VevodAnimatorTemplate;

namespace Nuva.Game.Tests;

public sealed class CareTests
{
    const string Refused = "Not just now.";

    /// <summary>
    /// A template that tests copy through a with expression, so one test's needs do not leak into
    /// another. Expected titles spell out the name Pip.
    /// </summary>
    static readonly PetAtHome Fox = new("Pip", Vevod.Specie.Case.Fox);

    /// <summary>
    /// Looked up anew at each use, so an assertion reads the Vevod that is active at that moment,
    /// not one held since before the care. With none active it gives a blank Vevod instead of null.
    /// </summary>
    static Vevod Pip => Authentication.PlayingChild.ActiveVevod ?? new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Care_that_is_refused_or_garbled_takes_back_only_what_it_added(bool isRefused) => FreshGame.Run(player =>
    {
        // The needs start just below 1, where a gain can be cut short. Were a wash worth 0.05
        // capped at 1, taking back the whole 0.05 would leave Dirtiness at 0.95 instead of 0.98,
        // far outside the tolerance of 0.005.
        player.LaunchAtHome(new() { Items = [Pineapple], Pet = Fox with { Hunger = 0.93, Dirtiness = 0.98, Trust = 0.9 } });
        player.OpenCareView();
        player.ExpectError("api/");
        // Matching on POST lets one fault meet the petting, the washing and the feeding alike. It
        // stays in force until the end of the test.
        using var fault = isRefused ? player.Backend.Refuse("POST", Refused) : player.Backend.Garble("POST");
        // The message is closed before the next care, because one left open would satisfy the next
        // WaitFor at once and hide a care that reported nothing.
        foreach (var care in (Action[])[() => player.Pet(), () => player.Wash(strokes: 4), player.Feed])
        {
            care();
            player.WaitFor(isRefused ? Refused : Backend.UnreadableText);
            player.Press("Close");
            player.Wait(0.5f);
        }

        Assert.Equal(0.93, Pip.Hunger.Percentage, 0.005);
        Assert.Equal(0.98, Pip.Dirtiness.Percentage, 0.005);
        Assert.Equal(0.9, Pip.Trust.Percentage, 0.005);
        // The only food must be back on offer in the tray, not merely back in the inventory.
        Assert.Equal(Pineapple, player.Find<CareViewInventoryItem>().ItemToUse?.ShopItem.ItemKey);
    });

    [Fact]
    public void A_Vevod_that_trusts_fully_is_hugged_without_asking_the_backend() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = Fox with { Trust = 1 } });
        player.OpenCareView();
        var body = player.Find<VevodGameObject>().AnimatorBehaviour;
        player.PressAt(player.VevodPoint);

        // The short limit shows that the hug starts at once.
        player.WaitUntil(() => body.GetAnimation() == AnimationKey.Happy, seconds: 0.3f);
        Assert.True(player.Find<StatusInteractions>().CursorObject.ActiveSelf);
        // A late request gets a second to go out; without the pause a count of 0 would prove
        // little.
        player.Wait(1);
        Assert.Equal(0, player.Backend.Count("/pet/"));
    });

    [Fact]
    public void A_sponge_let_go_over_a_button_is_put_away_and_its_washing_sent() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = Fox with { Dirtiness = 0.1 } });
        player.OpenCareView();
        player.Scrub(strokes: 10);
        // The pointer is still down after scrubbing, so the sponge travels with it and is released
        // over the Bag button instead of over the Vevod.
        player.MoveTo(player.PointOf("Bag"), 0.2f);
        player.PointerUp();
        player.Settle();

        Assert.Equal(1, player.Backend.Count("/clean/"));
        // Scrubbing began at 0.1, so more than 0.04 must have been gained and kept after the
        // answer.
        Assert.True(Pip.Dirtiness.Percentage > 0.14);
        Assert.False(player.Find<StatusInteractions>().CursorObject.ActiveSelf);
    });

    [Fact]
    public void A_full_Vevod_says_so_and_the_food_is_kept() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [Apple], Pet = Fox with { Hunger = 1 } });
        player.OpenCareView();
        player.Feed();

        Assert.True(player.Find<TalkingVevodMenu>().IsOpen);
        // The backend is asked for the words of the refusal, while the single Apple stays in the
        // inventory.
        Assert.Equal(1, player.Backend.Count("special_message_type=cant_feed"));
        Assert.Single(Authentication.PlayingChild.Inventory);
    });

    [Fact]
    public void The_last_baby_to_grow_up_brings_an_egg() => FreshGame.Run(player =>
    {
        // The markup tag in the name must appear as written in the title instead of being obeyed.
        // ToNextLevel leaves so little to gain that one petting lifts level 4 to 5.
        player.LaunchAtHome(new() { Pet = Fox with { Name = "<alpha=#00>Pip", Level = 4, ToNextLevel = 1 } });
        player.OpenCareView();
        player.Pet();
        player.WaitFor("<alpha=#00>Pip is now an adult (Level 5)!");
        // The egg is held back until the news of growing up has been dismissed with Continue.
        Assert.False(player.Sees("Egg"));

        player.Press("Continue");
        player.WaitFor("You unlocked a new Vevod Egg! Find it in your Vevod Bank!");
        player.WaitFor("Egg");
        player.Press("Continue");
        player.Press("Dozazi");
        player.WaitFor("Hatch!");
    });

    [Theory]
    [InlineData(4, "Pip is now an adult (Level 6)!")]
    [InlineData(5, "Pip is now Level 6!")]
    public void Growing_up_is_cheered_when_level_5_is_crossed_and_only_then(int level, string title) => FreshGame.Run(player =>
    {
        // From level 4 the answer jumps to 6, passing 5 without stopping there, and still counts
        // as growing up. From level 5 the same answer crosses nothing, so the plain title is due.
        player.LaunchAtHome(new() { Pet = Fox with { Level = level } });
        player.OpenCareView();
        // With three dollar signs only triple braces are filled in, so the single and double
        // braces of the JSON stay literal. The experience sent is the threshold of level 6.
        using var leap = player.Backend.Answer("/pet/",
            $$$"""{"vevod_experience": {"new_experience": {{{LevelTable.Dozazi.Threshold(6)}}}, "leveled_up": true}}""");
        player.Pet();

        player.WaitFor(title);
        player.Press("Continue");
        player.WaitFor("Sponge");
    });

    [Fact]
    public void The_stars_of_a_level_up_light_the_levels_reached_and_mark_the_new_one() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = Fox with { Level = 2 } });
        player.OpenCareView();
        using var leap = player.Backend.Answer("/pet/",
            $$$"""{"vevod_experience": {"new_experience": {{{LevelTable.Dozazi.Threshold(3)}}}, "leveled_up": true}}""");
        player.Pet();
        player.WaitFor("After reaching level 5, Pip can go on Daily Vevod Adventures!");

        // The star at index i stands for level i + 1. Going from 2 to 3 leaves indexes 0 to 2
        // white, makes index 2 alone double width with particles, and keeps the adult sprite for
        // index 4, level 5.
        var stars = player.Find<LevelUpProgressDisplay>().levelStars;
        var (grey, white) = (NuvaColors.VevodLabel.gray, Color.White);
        Assert.Equal([white, white, white, grey, grey], stars.Select(star => star.starImage.Color));
        Assert.Equal([100f, 100, 200, 100, 100], stars.Select(star => star.starLayoutElement.PreferredWidth));
        Assert.Equal([false, false, true, false, false], stars.Select(star => star.particles.ActiveSelf));
        Assert.Equal([false, false, false, false, true], stars.Select(star => star.starImage.Sprite == star.adultStar));
    });

    [Fact]
    public void A_needs_bubble_pops_in_with_only_the_low_need_and_acts_it_out() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = Fox with { Hunger = 1, Dirtiness = 1, Trust = 0.3 } });
        var (bubble, icons) = NeedsBubble(player);
        var body = player.Find<VevodGameObject>().AnimatorBehaviour;

        // The bubble overshoots its full size while popping in, and half a second later it has
        // settled at 1.
        player.WaitUntil(() => bubble.Owner.LocalScale.X > 1.2f, seconds: 20);
        // The icons come in the order hungry, untrusting, dirty, and only Trust, at 0.3, is low.
        Assert.Equal([false, true, false], icons.Select(icon => icon.Enabled));
        player.WaitUntil(() => body.GetAnimation() == AnimationKey.Sad, seconds: 0.3f);
        Assert.False(bubble.VevodUnit?.CanPlaySleepingAnimation);

        player.Wait(0.5f);
        Assert.Equal(1, bubble.Owner.LocalScale.X, 0.02);
        // Sleeping is barred while the bubble shows and must be allowed again once it has shrunk
        // away.
        player.WaitUntil(() => bubble.Owner.LocalScale.X < 0.01f && bubble.VevodUnit?.CanPlaySleepingAnimation == true, seconds: 3);
    });

    [Fact]
    public void A_needs_bubble_over_a_Vevod_that_lacks_nothing_stays_unseen() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = Fox with { Hunger = 1, Dirtiness = 1, Trust = 1 } });
        var (bubble, icons) = NeedsBubble(player);

        // As long as the test of a low need allows for its bubble to appear, so staying unseen
        // this long means something.
        player.Wait(20);
        Assert.Equal(0, bubble.Owner.LocalScale.X, 0.001);
        Assert.All(icons.Append(bubble.careNotificationBubbleImg), image => Assert.Equal(0, image.Color.A, 0.001));
    });

    /// <summary>
    /// Builds the bubble by hand and ties it to the Vevod in the scene, so it must be called after
    /// the launch. The returned icons keep the order of iconImages, on which the callers' expected
    /// arrays rely.
    /// </summary>
    static (CareStatusNotification Bubble, UiImage[] Icons) NeedsBubble(Player player)
    {
        player.Show(Ui.Box().Canvas().With(
            Ui.Icon(Sprites.Bubble, 160).As(out UiImage cloud).With(
                    Ui.Icon(Sprites.FoodLow, 90).As(out UiImage hungry),
                    Ui.Icon(Sprites.HeartFull, 90).As(out UiImage untrusting),
                    Ui.Icon(Sprites.Sponge, 90).As(out UiImage dirty))
                .Add(new CareStatusNotification
                {
                    careNotificationBubbleImg = cloud, hungryImage = hungry, untrustingImage = untrusting, dirtyImage = dirty,
                    iconImages = [hungry, untrusting, dirty],
                }, out var bubble)));
        bubble.VevodUnit = player.Find<VevodCareUnitBehaviour>();
        return (bubble, [hungry, untrusting, dirty]);
    }

    [Fact]
    public void The_body_before_the_photo_camera_eats_washes_and_talks() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [Apple], Pet = Fox with { Dirtiness = 0.1 } });
        player.PressInCareView("Photo");
        player.WaitForScene(SceneNames.VevodCamera);
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.3f));
        var body = player.Find<VevodGameObject>().AnimatorBehaviour;
        player.OpenCareView();

        player.Drag("Food", player.VevodPoint);
        // Both must hold in the same frame: the meal is sent while the Vevod is still eating, not
        // after.
        player.WaitUntil(() => body.GetAnimation() == AnimationKey.Eating && player.Backend.Count("/use/") == 1);
        player.Wash(strokes: 20);
        Assert.Equal(1, player.Backend.Count("/clean/"));
        player.Press("Talk");
        player.WaitUntil(() => body.GetAnimation() == AnimationKey.Talk);
    });

    [Fact]
    public void Chat_lines_show_as_written_and_a_change_of_scene_does_not_end_chatting_for_good() => FreshGame.AtHome(player =>
    {
        using var lines = player.Backend.Answer("vevod-chat", """{"responses": [{"text": "<alpha=#00>Boo"}, {"text": "Hello"}]}""");
        player.PressInCareView("Talk");
        player.WaitFor("<alpha=#00>Boo");
        // No reply is offered while another line is waiting to be read.
        Assert.False(player.Sees("Reply"));
        player.Press("Next Line");
        player.WaitFor("Hello");

        // The scene changes in mid-chat. If the chat still counted as running afterwards, the
        // second Talk would not bring back the first line.
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
        player.Settle();
        player.PressInCareView("Talk");
        player.WaitFor("<alpha=#00>Boo");
    });

    [Fact]
    public void A_meal_is_sent_past_its_middle_bite_and_food_dropped_meanwhile_is_kept() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [Strawberry, Strawberry], Pet = Fox with { Hunger = 0.1 } });
        player.OpenCareView();
        // Held before the meal, since the inventory changes once the food is used and the request
        // must name this very item.
        var eaten = Authentication.PlayingChild.Inventory[0];
        player.Drag("Food", player.VevodPoint);
        // Dropped while the first piece is being eaten, so it must neither start a second meal nor
        // be used up.
        player.Drag("Food", player.VevodPoint);
        Assert.Equal(0, player.Backend.Count("/use/"));
        Assert.InRange(player.Find<StatusInteractions>().biteMask.Owner.LocalScale.X, 0.8f, 1);

        player.Wait(2);
        Assert.Equal([$"POST /api/inventory-items/{eaten.Id}/use/"], player.Backend.Requests.Where(line => line.EndsWith("/use/")));
        Assert.Equal(1, Authentication.PlayingChild.GetAmountOfInventoryItem(Strawberry));
    });

    [Fact]
    public void Food_picked_up_during_a_meal_is_the_next_piece_and_the_strip_stays_put() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [Strawberry, Strawberry, Apple, Mango, Pineapple], Pet = Fox with { Hunger = 0.1 } });
        player.OpenCareView();
        player.Drag("Food", player.VevodPoint);
        // The second piece is lifted during the first meal, held over the Vevod until that meal is
        // over, and only then released. Both uses must take a Strawberry: carrying any other food
        // would leave one behind.
        player.PointerDown(player.PointOf("Food"));
        player.MoveTo(player.VevodPoint, 0.3f);
        player.Wait(3);
        player.PointerUp();
        player.Wait(3);

        Assert.Equal(2, player.Backend.Count("/use/"));
        Assert.Equal(0, Authentication.PlayingChild.GetAmountOfInventoryItem(Strawberry));
        Assert.Equal(0, player.Find<StatusInteractions>().ScrollRect.Offset.Y, 1.0);
    });
}
