/*
 * Measures a long list of cards, both scrolling and at rest. ShowList builds the window for the
 * two classes, so a change to it shifts both figures.
 */
namespace Nuva.Tools;

/// <summary>A window with a list of 200 cards, scrolling all the while.</summary>
class WidgetsBenchmark : Benchmark
{
    const int Cards = 200;

    static readonly Sprite[] Icons =
        [Sprites.Food, Sprites.Potion, Sprites.Hat, Sprites.Egg, Sprites.Gift, Sprites.Star, Sprites.Map];

    public override Measurement Run(Player player)
    {
        var list = ShowList(player);
        // One way through the list takes about 1,430 frames, as 1 / 0.0007 is 1,428.6.
        return player.Measure(frame => list.VerticalPosition = 1 - Maths.PingPong(frame * 0.0007f, 1));
    }

    protected static UiScrollView ShowList(Player player)
    {
        var window = Ui.Window("Quests", Sprites.Quest).Size(1700, 940).With(Ui.List(out var content).As(out UiScrollView list));
        content.With(Enumerable.Range(1, Cards).Select(Card));
        player.Show(Ui.Box().Canvas().With(Ui.Page(), window));
        Input.FeedPointer(Screen.Size / 2);
        return list;
    }

    /// <summary>
    /// Icons repeat every seven cards: card 1 has the potion, and card 7 wraps round to the food.
    /// The amount is five times the number, up to 1000 on card 200.
    /// </summary>
    static SceneObject Card(int number) =>
        Ui.Entry(Icons[number % Icons.Length], $"Tidy up shelf number {number}", "Put every toy back where it lives 🧸")
            .With(Ui.Amount(Sprites.Coin, $"{number * 5}"), Ui.Button("Done", Theme.Green, Sprites.Tick));
}

/// <summary>The same list at rest, when nothing may be allocated.</summary>
sealed class WidgetsIdleBenchmark : WidgetsBenchmark
{
    public override Measurement Run(Player player)
    {
        ShowList(player);
        return player.Measure();
    }
}
