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
            Assert.Contains("\"Grey\", \"Welcome\"\n", message);
        }
    });

    static void Never() => Assert.Fail("It should not have been pressed.");

    static SceneObject Label(string text) => new SceneObject("Label").Size(300, 100).Add(new UiLabel { Text = text });

    static SceneObject Button(string text, Action clicked) =>
        new SceneObject("Button").Size(300, 100).Add(new UiImage()).OnClick(clicked).With(Label(text));
}
