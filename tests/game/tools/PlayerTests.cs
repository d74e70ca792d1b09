/*
 * Checks how the scripted player finds, reaches and operates things on screen. Each test builds a
 * small scene from the Label and Button helpers inside a fresh game, shows it, and lets the player
 * press or fill a target. What was hit is recorded by click handlers or an input event, and the
 * Never handler fails the test if a press gets through where it must not.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void A_press_lands_on_the_button_meant() => FreshGame.Run(player =>
    {
        List<string> pressed = [];
        player.Show(new SceneObject("Screen").Canvas().With(
            Label("Buy").At(Anchor.Top),
            Card("Apple").At(Anchor.Left),
            Card("Pear").At(Anchor.Right)));

        // The label Buy at the top cannot be clicked and both cards hold a Buy button. Beside
        // picks the button by its neighbour, the bare text falls to the first card, Apple, and the
        // last target goes by object name within a named parent.
        player.Press(((Target)"Buy").Beside("Pear"));
        player.Press("Buy");
        player.Press(Target.Named("Button").In("Pear card"));

        Assert.Equal(["Pear", "Apple", "Pear"], pressed);

        SceneObject Card(string fruit) => new SceneObject($"{fruit} card").Size(400).With(
            Label(fruit).At(Anchor.Top),
            Button("Buy", () => pressed.Add(fruit)).At(Anchor.Bottom));
    });

    [Fact]
    public void What_cannot_be_pressed_fails_with_the_reason_and_what_is_on_screen() => FreshGame.Run(player =>
    {
        // Each object has one obstacle: Blanket comes after Under at the same anchor and is
        // larger, so it takes the press; Away lies outside the top edge; Faded has zero opacity;
        // Grey does not accept input.
        player.Show(new SceneObject("Screen").Canvas().With(
            Button("Under", Never).At(Anchor.Left),
            new SceneObject("Blanket").Size(500).At(Anchor.Left).Add(new UiImage()),
            Button("Away", Never).Outside(Anchor.Top, 300),
            Button("Faded", Never).At(Anchor.Top).Faded(0),
            Button("Grey", Never).Set<UiButton>(button => button.Interactable = false),
            new SceneObject("Camera").Add(new Camera()),
            Label("Welcome").At(Anchor.Bottom)));
        player.Show(new SceneObject("Rock").Placed(0, 0, -50));

        (string Target, string Reason)[] cases =
        [
            ("Under", "covered by Screen/Blanket"), ("Away", "off screen"), ("Faded", "invisible"), ("Grey", "disabled"),
            ("Rock", "off screen"), ("Nothing", "not there"),
        ];
        foreach (var (target, reason) in cases)
        {
            var message = Assert.Throws<PlayException>(() => player.Press(target)).Message;
            Assert.Contains(reason, message);
            // Grey and Welcome must stand next to each other and end their line, so Faded and Away
            // cannot slip in between or after them. Grey is listed because it is visible, though
            // disabled.
            Assert.Contains("\"Grey\", \"Welcome\"\n", message);
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_scrolls_a_list_to_its_target_and_back(bool vertical) => FreshGame.Run(player =>
    {
        List<int> pressed = [];
        var content = new SceneObject("Content").At(Anchor.TopLeft)
            .With(Enumerable.Range(0, 200).Select(number => Button($"Card {number}", () => pressed.Add(number))));
        // Only one axis scrolls. The 200 cards of 300 by 100 need at least 20000 units in a column
        // or 60000 in a row, against a view of 700 by 500.
        var view = new UiScrollView { Content = (vertical ? content.Column() : content.Row()).Fit().Rect };
        (view.Vertical, view.Horizontal) = (vertical, !vertical);
        player.Show(new SceneObject("Screen").Canvas().With(new SceneObject("List").Size(700, 500).With(content).Add(view)));

        Assert.False(player.Sees("Card 199"));
        // First to the far end, then back twice, so scrolling is tried in both directions.
        foreach (var number in (int[])[199, 60, 0])
            player.Press($"Card {number}");

        Assert.Equal([199, 60, 0], pressed);
    });

    [Fact]
    public void Typing_replaces_a_fields_text_and_a_thing_in_the_world_is_pressed_where_it_is_drawn() => FreshGame.Run(player =>
    {
        var field = new UiTextField { Label = new UiLabel() };
        var text = new SceneObject("Text").Stretch().Add(field.Label);
        player.Show(new SceneObject("Screen").Canvas().With(new SceneObject("Field").Size(600, 100).With(text).Add(field)));
        player.Show(new SceneObject("Camera").Placed(0, 0, -10).Add(new Camera { Orthographic = true, OrthographicSize = 4 }));
        player.Show(new SceneObject("Ball").Placed(2, 2).Add(new MeshRenderer { Mesh = Mesh.Quad }));
        List<Vector2> presses = [];

        player.Fill("Field", "old");
        player.Fill("Field", "Mia 🦊");
        // Subscribed only after the fills, so that whatever pressing they involve is not recorded.
        Input.PressStarted += () => presses.Add(Vector2.Round(Input.PointerPosition));
        player.Press("Ball");

        Assert.Equal("Mia 🦊", field.Text);
        // An orthographic size of 4 is half the view's height, so 360 pixels cover 4 units, or 90
        // each. The ball at (2, 2) is therefore 180 pixels right of and above the centre at (640,
        // 360).
        Assert.Equal([new Vector2(640 + 180, 360 + 180)], presses);
    });

    static void Never() => Assert.Fail("It should not have been pressed.");

    static SceneObject Label(string text) => new SceneObject("Label").Size(300, 100).Add(new UiLabel { Text = text });

    /// <summary>
    /// The object is named Button while its text sits on a child label, which is why targets can go
    /// by either the text or the name.
    /// </summary>
    static SceneObject Button(string text, Action clicked) =>
        new SceneObject("Button").Size(300, 100).Add(new UiImage()).OnClick(clicked).With(Label(text));
}
