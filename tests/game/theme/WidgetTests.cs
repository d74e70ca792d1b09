using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Only_a_real_click_sounds_even_when_it_hides_the_button() => FreshGame.Run(player =>
    {
        var sounds = 0;
        PressLook.Clicked += () => sounds++;
        var close = Ui.Button("Close");
        Show(player, close.OnClick(() => close.SetActive(false)), Ui.Button("Grey").Disabled().As(out var grey),
            Ui.List(out var list));
        list.With(Enumerable.Range(0, 9).Select(number => Ui.Entry(Sprites.Star, $"Entry {number}").Pressable()));
        player.Wait(0.5f);

        player.PressAt(grey.Rect.ScreenBounds.Centre);
        player.Drag("Entry 1", "Entry 0");
        player.Drag("Close", Vector2.One);
        Assert.Equal(0, sounds);

        player.Press("Close");
        Assert.Equal(1, sounds);
    });

    [Fact]
    public void Escape_presses_a_close_button_with_the_sound_of_a_click() => FreshGame.Run(player =>
    {
        var (sounds, clicks) = (0, 0);
        PressLook.Clicked += () => sounds++;
        var close = Ui.CloseButton();
        Show(player, close.OnClick(() =>
        {
            clicks++;
            close.SetActive(false);
        }));
        player.Wait(0.5f);

        player.PressKeys(Key.Escape);
        player.PressKeys(Key.Escape);
        Assert.Equal((1, 1), (clicks, sounds));
    });

        [Fact]
    public void A_slow_press_at_the_very_edge_clicks_and_the_button_returns_to_its_own_size() => FreshGame.Run(player =>
    {
        var clicks = 0;
        Show(player, Ui.Button("Go").Scaled(0.8f).OnClick(() => clicks++).As(out var button));
        var bounds = button.Rect.ScreenBounds;

        player.PointerDown(new Vector2(bounds.X + 1, bounds.Centre.Y));
        player.Wait(0.5f);
        Assert.True(button.LocalScale.X < 0.8f);
        player.PointerUp();
        player.MoveTo(Vector2.One);
        player.Wait(0.5f);

        Assert.Equal(1, clicks);
        Assert.Equal(new Vector3(0.8f), button.LocalScale);
    });

    [Fact]
    public void Tabs_show_one_page_and_a_meter_leaves_the_press_to_its_card() => FreshGame.Run(player =>
    {
        var presses = 0;
        var hats = Ui.Label("Top hat", Theme.Body);
        var pets = Ui.Card().OnClick(() => presses++).With(Ui.Meter(Theme.Red, 0.25f).As(out UiSlider meter));
        Show(player, Ui.Tabs(Ui.Tab("Hats", page: hats), Ui.Tab("Pets", page: pets)), hats, pets);
        Assert.Equal((true, false), (hats.ActiveSelf, pets.ActiveSelf));

        player.Press("Pets");
        player.Wait(0.2f);
        player.PressAt(meter.Rect.ScreenBounds.Centre);

        Assert.Equal((false, true), (hats.ActiveSelf, pets.ActiveSelf));
        Assert.Equal((1, 0.25f), (presses, meter.Value));
    });

    static void Show(Player player, params SceneObject[] widgets)
    {
        player.Show(Ui.Box().Canvas().With(Ui.Window("Test").Width(900).With(widgets)));
        player.Wait(0.5f);
    }
}
