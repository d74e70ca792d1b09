namespace Nuva.Tools;

/// <summary>Every widget of the theme in its states, at two sizes.</summary>
sealed class WidgetsPicture : Picture
{
    public override void Take(Player player)
    {
        foreach (var (name, build) in ((string, Func<SceneObject>)[])[("buttons", Buttons), ("window", Window)])
        {
            var canvas = player.Show(Ui.Box().Canvas().With(build()));
            player.Resize(1280, 720);
            player.Shot(name);
            player.Resize(2560, 1440);
            player.Shot($"{name}-large");
            canvas.DestroyNow();
        }
    }

    static SceneObject Buttons() => Ui.Page().Column(36).Padding(Theme.Margin).With(
        Ui.Row(
            Ui.Button("Okay"), Ui.Button("Yes!", Theme.Green, Sprites.Tick), Ui.Button("Go Back", Theme.Red, Sprites.Back),
            Ui.Button("Collect", Theme.Gold, Sprites.Coin), Ui.Button("Too Early!", Theme.Green, Sprites.Clock).Disabled()),
        Ui.Row(
            Ui.IconButton(Sprites.Camera), Ui.IconButton(Sprites.Chat, Theme.Purple).With(Ui.Dot()), Ui.IconButton(Sprites.Food, Theme.Green),
            Ui.IconButton(Sprites.Shop, Theme.Gold, "Shop"), Ui.IconButton(Sprites.Quest, Theme.Teal, "Quests").With(Ui.Badge("3")),
            Ui.IconButton(Sprites.Map, Theme.Orange, "Map").Disabled(), Ui.IconButton(Sprites.Bag, Theme.Cream),
            Ui.CloseButton(), Ui.SpeakButton(), Ui.RoundButton(Sprites.Plus, Theme.Green), Ui.RoundButton(Sprites.Heart, Theme.Pink),
            Ui.RoundButton(Sprites.Minus).Disabled()),
        Ui.Row(
            Ui.Counter(Sprites.Coin, out var coins).Set<UiRect>(_ => coins.Text = "999,999"), Ui.Ribbon("Level Up!", Sprites.Star, Theme.Pink),
            Ui.Chip("Easy", Theme.Green), Ui.Chip("10 min", Theme.Sky, Sprites.Timer), Ui.Amount(Sprites.Coin, "250"), Ui.Spinner(110)).Row(64),
        Ui.Row(
            Ui.Panel().Width(560).With(
                Ui.Label("Title", Theme.Title), Ui.Label("Heading", Theme.Heading), Ui.Divider(),
                Ui.Paragraph("Body text wraps, and shows emoji too 🎈"), Ui.Label("A caption", Theme.Caption),
                Ui.Label("That code didn't work.", Theme.Error)).Column(4),
            Ui.Column(
                Ui.Bubble(new Anchor(0.3f, 0)).With(Ui.Paragraph("I'm hungry!")),
                Ui.Label("Hooray!", Theme.Hero),
                Ui.Bubble(Anchor.Left, Theme.Butter).With(Ui.Paragraph("Tap me!"))).Column(40),
            Ui.Box().Size(260).With(Ui.Rays(380), Ui.Medallion(Theme.Sky, 200).With(Ui.Icon(Sprites.Gift, 140))),
            Ui.Panel().Width(520).With(Ui.Empty(Mascots.Owl, "No mail yet", "Check back later!"))).Row(48));

    static SceneObject Window() => Ui.Box().Stretch().With(TitleArt.Build(), Ui.Dim().With(
        Ui.Window("Snack Shop", Sprites.Shop).Width(1200).Closable(out _).With(
            Ui.Paragraph("What would Pumpkin like today?"),
            Ui.Well().Row(Theme.Gap).With(Ware(Sprites.Food), Ware(Sprites.Potion).Ringed(out var ring).Set<UiRect>(_ => ring.SetActive(true)),
                Ware(Sprites.Hat).With(Ui.Badge("New")), Ware(Sprites.Egg).Disabled()),
            Ui.Buttons(Ui.Button("Not Now", Theme.Red), Ui.Button("Buy", Theme.Green, Sprites.Coin)))));

    static SceneObject Ware(Sprite icon) => Ui.Card().Size(240, 280).Pressable()
        .With(Ui.Icon(icon, 150), Ui.Amount(Sprites.Coin, "120"));
}
