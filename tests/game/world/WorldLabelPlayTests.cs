using Nuva.Tools;
using static Nuva.SelectableObject;

namespace Nuva.Game.Tests;

/// <summary>The names and signs that float in the plaza, as a child pans about it and opens a shop.</summary>
public sealed class WorldLabelPlayTests
{
    static List<UiCanvas> Labels() => [.. Scenes.FindAll<UiCanvas>().Where(canvas => canvas.IsLabel)];

    static void AssertWhollyOnScreen(Player player, string moment)
    {
        var screen = new Rect(default, Screen.Size).Inflate(1);
        var shown = Labels().Where(label => label.IsShown).ToList();
        Assert.True(shown.Count > 3, $"{moment}: only {shown.Count} labels show");
        Assert.All(shown, label =>
        {
            var bounds = label.Rect.ScreenBounds;
            Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max),
                $"{moment}: {label.Owner.Path} is drawn at {bounds} in a {Screen.Size} window");
        });
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void LabelsStayOnScreenAndHideUnderAShopsCutscene(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        player.GoToPlaza();
        player.Wait(1);
        AssertWhollyOnScreen(player, "on arrival");

        player.MoveTo(Screen.Size / 2);
        player.Wheel(20);
        player.Drag(Screen.Size * new Vector2(0.5f, 0.7f), Screen.Size * new Vector2(0.4f, 0.2f));
        player.Settle();
        AssertWhollyOnScreen(player, "zoomed in");

        player.Wheel(-20);
        player.Settle();
        player.Visit(Case.Rotating);
        player.WaitFor(Target.Of<VNDialogueMenu>());
        player.Settle();
        Assert.DoesNotContain(Labels(), label => label.IsShown);
    });
}
