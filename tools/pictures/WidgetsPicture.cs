namespace Nuva.Tools;

/// <summary>Every widget of the theme in its states, at two sizes.</summary>
sealed class WidgetsPicture : Picture
{
    public override void Take(Player player)
    {
        Show("buttons", Buttons(), canvas =>
        {
            canvas.Find("Hovered")?.Require<UiButton>().OnPointerEnter(new UiPointer());
            canvas.Find("Pressed")?.Require<UiButton>().OnPointerEnter(new UiPointer());
            canvas.Find("Pressed")?.Require<UiButton>().OnPress(new UiPointer());
        });
        Show("controls", Controls(), canvas =>
        {
            canvas.GetInChildren<UiTextField>()?.Focus();
            canvas.GetInChildren<UiDropdown>()?.Open();
        });
        Show("window", Shop(), canvas => canvas.Find("Ring")?.SetActive(true));

        void Show(string name, SceneObject screen, Action<SceneObject> pose)
        {
            player.Resize(1280, 720);
            var canvas = player.Show(Ui.Box().Canvas().With(screen));
            player.Frames(2);
            pose(canvas);
            player.Shot(name);
            player.Resize(2560, 1440);
            player.Shot($"{name}-large");
            canvas.DestroyNow();
        }
    }

    static SceneObject Buttons() => Ui.Page().Column(36).Padding(Theme.Margin).With(
        Ui.Row(
            Ui.Button("Okay"), Ui.Button("Hovered"), Ui.Button("Pressed"), Ui.Button("Yes!", Theme.Green, Sprites.Tick),
            Ui.Button("Collect", Theme.Gold, Sprites.Coin), Ui.Button("Too Early!", Theme.Green, Sprites.Clock).Disabled()),
        Ui.Row(
            Ui.IconButton(Sprites.Camera), Ui.IconButton(Sprites.Chat, Theme.Purple).With(Ui.Dot()),
            Ui.IconButton(Sprites.Food, Theme.Green), Ui.IconButton(Sprites.Shop, Theme.Gold, "Shop"),
            Ui.IconButton(Sprites.Quest, Theme.Teal, "Quests").With(Ui.Badge("3")),
            Ui.IconButton(Sprites.Map, Theme.Orange, "Map").Disabled(), Ui.IconButton(Sprites.Bag, Theme.Cream),
            Ui.BackButton(), Ui.CloseButton(), Ui.SpeakButton(), Ui.RoundButton(Sprites.Plus, Theme.Green),
            Ui.RoundButton(Sprites.Minus).Disabled()),
        Ui.Row(
            Coins("999,999"), Ui.Ribbon("Level Up!", Sprites.Star, Theme.Pink), Ui.Chip("Easy", Theme.Green),
            Ui.Chip("10 min", Theme.Sky, Sprites.Timer), Ui.Spinner(110)).Row(96),
        Ui.Row(
            Ui.Panel().Width(540).Column(8).With(
                Ui.Label("Title", Theme.Title), Ui.Label("Heading", Theme.Heading), Ui.Divider(),
                Ui.Paragraph("Body text wraps, and shows emoji too 🎈"), Ui.Label("A caption", Theme.Caption),
                Ui.Label("That code didn't work.", Theme.Error)),
            Ui.Column(
                Ui.Bubble(new Anchor(0.3f, 0)).With(Ui.Paragraph("I'm hungry!")),
                Ui.Label("Hooray!", Theme.Hero),
                Ui.Bubble(Anchor.Left, Theme.Butter).With(Ui.Paragraph("Tap me!"))).Column(40),
            Ui.Box().Size(260).With(Ui.Rays(360), Ui.Medallion(Theme.Sky, 200).With(Ui.Icon(Sprites.Gift, 140))),
            Ui.Panel().Width(500).With(Ui.Empty(Mascots.Owl, "No mail yet", "Check back later!"))).Row(48));

    static SceneObject Controls() => Ui.Page(Theme.Mint).Row(40).Padding(Theme.Margin).With(
        Ui.Panel().Width(860).Column(20, Anchor.Top).With(
            Ui.Row(Ui.Switch(isOn: true), Ui.Switch(), Ui.Switch().Disabled(), Ui.Checkbox(isOn: true), Ui.Checkbox()).Row(10),
            Ui.Row(Ui.Icon(Sprites.Music), Ui.Slider(0.65f), Ui.Slider(0.2f).Disabled()),
            Ui.Row(Ui.Meter(Theme.Red, 0.04f, Sprites.Food), Ui.Meter(Theme.Blue, 0.5f, Sprites.Drop),
                Ui.Meter(Theme.Pink, 1, Sprites.Heart)),
            Ui.Row(Ui.Field().Set<UiTextField>(field => field.Text = "Pumpkin"), Ui.Field("Your code")),
            Ui.Row(Ui.Dropdown("Newest", "Name", "Level"), Ui.Field("Write a note…", lines: 3)).Row(Theme.Gap, Anchor.Top),
            Ui.Spacer(),
            Ui.Shelf(out var shelf).Height(170)),
        Ui.Panel().Flexible().With(
            Ui.Tabs(Ui.Tab("Morning", Sprites.Sunrise), Ui.Tab("Day", Sprites.Sun), Ui.Tab("Night", Sprites.Moon)),
            Ui.List(out var list)))
        .Set<UiRect>(_ =>
        {
            shelf.With(Wares.Select(icon => Ui.IconButton(icon, Theme.White, size: 104)));
            list.With(Enumerable.Range(0, 8).Select(Quest));
        });

    static SceneObject Shop()
    {
        var window = Ui.Window("Shop", Sprites.Shop).Size(1440, 900).Closable(out _).With(
            Ui.Grid(236, 270, out var grid),
            Ui.Buttons(Ui.Button("Not Now", Theme.Red), Ui.Button("Buy", Theme.Green, Sprites.Coin)));
        grid.With(Wares.Select(icon => Ui.Card().Pressable().Ringed(out _)
            .With(Ui.Icon(icon, 150), Ui.Amount(Sprites.Coin, "120"))));
        grid.Children[2].With(Ui.Badge("New"));
        grid.Children[4].Disabled();
        return Ui.Box().Stretch().With(TitleArt.Build(), Ui.Dim().With(window));
    }

    static Sprite[] Wares =>
    [
        Sprites.Food, Sprites.Potion, Sprites.Hat, Sprites.Glasses, Sprites.Egg, Sprites.Scarf, Sprites.Crown, Sprites.Wings,
        Sprites.BowTie, Sprites.Shoe, Sprites.Wand, Sprites.Flower,
    ];

    static SceneObject Quest(int number) => (number % 3) switch
    {
        0 => Ui.Entry(Sprites.Broom, "Tidy your room", "Every day").With(Ui.Amount(Sprites.Coin, "20")),
        1 => Ui.Entry(Sprites.SkillKnowledge, "Read a whole chapter of your favourite book")
            .With(Ui.RoundButton(Sprites.Play, Theme.Green)),
        _ => Ui.Entry(Sprites.Bath, "Take a bath", "Waiting for Mum").With(Ui.Chip("Done", Theme.Green, Sprites.Tick)),
    };

    static SceneObject Coins(string count)
    {
        var counter = Ui.Counter(Sprites.Coin, out var label);
        label.Text = count;
        return counter;
    }
}
