using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

sealed class RewardsPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Items = [Apple, FishingBucketHat, FlowerBloomPotion], Pet = new("Pumpkin Pie the Third", Vevod.Specie.Case.Fox, Level: 5) });
        var child = Authentication.PlayingChild;
        var items = child.Inventory.ConvertAll(owned => owned.ShopItem);
        player.Find<UIManager>().RewardMenu.Configure(items, child.ActiveVevod is { } pet ? [pet, pet] : [], experience: 25);
        player.Wait(4);
        player.Shot("experience");

        player.Press("See what they brought back!");
        player.Press("Closed Capsule");
        player.Shot("capsules");
        player.Press("Closed Capsule");
        player.Press("Closed Capsule");
        player.Wait(1);
        player.Shot("open");
        player.Press("Return to Adventures!");

        player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(RewardMenuTemplate.Build().As(out RewardMenu present)));
        present.OnOpen();
        present.LoadRewards(items);
        player.Shot("present");
        for (var taps = 0; taps < 3; taps++)
            present.OpenPresent();
        player.Wait(4);
        player.Shot("present opened");
    }
}
