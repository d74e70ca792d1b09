namespace Nuva.Tools;

/// <summary>The corners of the interface toolkit that the theme's own picture does not reach.</summary>
sealed class ToolkitPicture : Picture
{
    const string Sentence = "Pumpkin went on a very long walk and found a shiny pebble";

    public override void Take(Player player)
    {
        player.Show(World());
        var panel = Ui.Panel().Stretch(40, 40, 40, 260).Column(36).With(Texts(), Shapes(), Fields(out var note));
        player.Show(Ui.Box().Canvas().With(panel));
        note.Focus();
        player.Type("Dear Mum, I fed Pumpkin 🍎 and tidied up all my toys today!");
        for (var i = 0; i < 22; i++)
            player.PressKeys(Key.Shift, Key.Left);
        player.Shot();
        player.Resize(2560, 1440);
        player.Shot("large");
    }

    static SceneObject Texts() => Ui.Row(
        Sample(label => label.Text = Sentence),
        Sample(label => (label.Text, label.MinSize) = (Sentence, 20)),
        Sample(label => label.Markup = "<color=#D0324A>Red</color> <alpha=#66>pale</alpha> " + TextMarkup.Literal("<alpha=#00>")),
        Sample(label => label.Text = "Zoë Ñandú Åse AVA\n👍🏽 👨‍👩‍👧 ❤️ 1️⃣ ⭐ Ж"));

    static SceneObject Sample(Action<UiLabel> fill) =>
        Ui.Fill(Theme.Sky).Size(400, 100).With(Ui.Box().Stretch().Add(new UiLabel { Style = Theme.Body }).Set(fill));

    static SceneObject Shapes() => Ui.Row(
        Square().Masked(cornerRadius: 100).With(Ui.Page(Theme.Purple), Ui.Icon(Sprites.Gift, 260)),
        Square().Masked(cornerRadius: 40).Tilt(10).With(Ui.Page(Theme.Teal), Ui.Icon(Sprites.Gift, 260)),
        Square().Add(new UiMask { Shape = Sprites.Star }).With(Ui.Page(Theme.Pink)),
        Square().Add(new UiImage { Sprite = Sprites.Coin, Mode = ImageMode.Filled, FillsRound = true, FillAmount = 0.7f }),
        Square().Add(new UiImage { Sprite = Sprites.Heart, Mode = ImageMode.Filled, FillAmount = 0.6f }),
        Square().Add(new UiImage { Sprite = Sprites.Food, Greyed = true }),
        Square().With(Ui.Label("Scaled down", Theme.Heading).Scaled(0.7f))).Row(40);

    static SceneObject Square() => Ui.Box().Size(200);

    static SceneObject Fields(out UiTextField note) => Ui.Row(
        Ui.Field(lines: 3).Width(700).As(out note),
        Ui.Field().Width(500).Set<UiTextField>(field => field.Text = Sentence),
        Ui.Field("Your name").Width(400));

    static SceneObject World() => new SceneObject("World").With(
        new SceneObject("Camera").Placed(0, 0, -10).Add(new Camera()),
        Sign("In the world").Placed(-4, -4.4f), Sign("Turned away").Placed(4, -4.4f).Turned(y: -35));

    static SceneObject Sign(string text) => Ui.Box().WorldCanvas().With(Ui.Button(text, Theme.Orange, Sprites.Map));
}
