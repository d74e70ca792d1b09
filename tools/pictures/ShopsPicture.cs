using Nuva.Server;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

sealed class FruitShopPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new()
        {
            Coins = 7,
            Items = [Mango, FigsiePie, .. Enumerable.Repeat(Raspberry, 120), BeachPermit, RedTent, PinkFlower, PinkFlower],
            Pet = new("Sir Fluffington Wigglesworth I", Vevod.Specie.Case.Bunyun, Level: 12),
        });
        player.PressInCareView("Fruit");
        player.WaitFor("Apple");
        player.Settle();
        player.Shot("shelf");
        player.Press("Apple");
        player.Press(Target.Icon(Sprites.Plus));
        player.Shot("amount");
        player.Press("Confirm");
        player.Settle();
        player.Shot("bought");
        player.Press("Jumpkin Pie");
        player.Press("Confirm");
        player.Shot("short");
        player.Press("Close");
        player.Press("Close");
        player.Press("My Things");
        player.WaitFor("FOOD");
        player.Settle();
        player.Shot("inventory");
        player.Press("Mango");
        player.Shot("item");
    }
}

sealed class WardrobePicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new()
        {
            Items =
            [
                JeweledTiara, JeweledTiara, TopHatGold, FestiveCrimsonCurrantCap, FaeWitchHat, TrainHat, LilySprout, GhostHat,
                StarGlasses, FrillyBow, AncientSaberToothBoneWings, .. Enumerable.Repeat(BeachBallPotion, 150),
            ],
            Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap, SailorBow] },
        });
        player.OpenShop(null);
        player.Shot("worn");
        string[] picks =
        [
            "Fae Witch Hat", "Face", "Star Glasses", "Neck", "Sailor Bow", "Back", "Ancient Saber-Tooth Bone Wings", "Color",
            "Beach Ball Potion",
        ];
        foreach (var pick in picks)
            player.Press(pick);
        player.Press("Head");
        player.Shot("trying-on");
        player.Press("Save");
        player.WaitFor("Wear");
        player.Shot("confirm");
    }
}

sealed class ItemShopsPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Coins = 150, Items = [PinkFlower, PinkFlower] });
        player.OnServer(work => work.All<NotificationRow>().ToList().ForEach(news => news.DismissedAt = null));
        player.OpenShop(null);
        player.Shot("empty-wardrobe");
        player.LeaveShop();

        player.OpenShop(Shop.Identifier.DovidevuzWeeklyShop);
        player.Press(player.Offers()[1]);
        player.Shot("boutique");
        player.Press("Buy");
        player.WaitFor("Purchase");
        player.Shot("purchase");
        player.Press("Cancel");
        player.Press("Back");
        player.Press("Earn 200 coins this week");
        player.Shot("goal");
        player.Press("Okay!");
        player.LeaveShop();

        player.OpenShop(Shop.Identifier.AlchemistShop);
        player.Press(player.Offers()[0]);
        player.Shot("alchemist");
        player.LeaveShop();

        player.OpenShop(Shop.Identifier.BasicBackyard);
        player.Shot("backyard");
        player.Press("Pink Flower");
        player.Shot("flower");
        player.Press("Red Tent");
        player.Shot("building");
        player.Press("Buy");
        player.WaitFor("Cancel");
        player.Shot("count");
    }
}
