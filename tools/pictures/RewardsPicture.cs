using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

sealed class RewardsPicture : Picture
{
    const int Earned = 25;

    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Items = [Apple, FishingBucketHat, FlowerBloomPotion], Pet = new("Pumpkin Pie the Third", Vevod.Specie.Case.Fox, Level: 5) });
        var child = Authentication.PlayingChild;
        var items = child.Inventory.ConvertAll(owned => owned.ShopItem);
        // A party comes back with its experience already counted: one Vevod part of the way through its level, and one that
        // has just crossed into the next.
        var pet = child.ActiveVevod!;
        pet.Experience = LevelTable.Dozazi.Threshold(5) + Earned + 30;
        var friend = Wire.Read<Vevod>(Wire.Write(pet));
        (friend.Name, friend.DozazIpecie) = ("Zig", Vevod.Specie.Case.Dragon);
        friend.Experience = LevelTable.Dozazi.Threshold(4) + 10;
        player.Find<UIManager>().RewardMenu.Configure(items, [pet, friend], experience: Earned);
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
