/*
 * Photographs the Dozazi storage menu, full in one picture and as a plain launch leaves it in the
 * other. The full one arranges seven Dozazi, adds an egg and some progress on the server, then
 * goes through the storage, a swap, the profile and two banners. Menus are closed between these
 * parts so that none covers the next.
 */
using Nuva.Server;
using Colour = Nuva.Configs.Vevod.Color.Case;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

sealed class BankPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange(new()
        {
            Pet = new("Pip", Specie.Fox, Level: 7) { Hunger = 0.35, Trust = 0.95, Wearing = [Item.Key.Case.SailorCap] },
            OtherDozazi =
            [
                new("Sir Wigglesworth McFluffington", Specie.Bunyun, Level: 50) { Color = Colour.PinkSands, Dirtiness = 0.2 },
                new("Ember", Specie.Dragon, Level: 6) { Hunger = 0.1, Wearing = [Item.Key.Case.StarGlasses] },
                new("Hoot", Specie.Ahoot),
                new("Snap", Specie.Crocosaur, Level: 9) { Trust = 0.3, Color = Colour.BeachBall },
                new("Twinkle", Specie.Nuvaicorn, Level: 2),
                new("Biscuit", Specie.Whoofee, Level: 3),
            ],
        });
        player.OnServer(work =>
        {
            // Ordering by Id makes First pick the same child on each run, whatever order the rows
            // come in.
            var child = work.All<ChildRow>().OrderBy(child => child.Id).First();
            Dozazi.AddEgg(work, child, Vevod.EggSource.Case.LevelUp, Specie.Bear);
            // Adds to the experience that the arranged level already gave, so the profile has
            // progress to show. It is done before the game comes home.
            Dozazi.ActiveOf(work, child).Experience += 110;
            child.QuestsCompleted = 1284;
        });
        player.ComeHome();
        var ui = player.Find<UIManager>();

        ui.dozazItorageMenu.Configure();
        player.Settle();
        player.Shot("full");
        player.ScrollTo("Snap");
        player.Shot("scrolled");
        player.Press("Ember");
        player.Shot("swap");
        player.Press("Swap");
        player.Shot("spa");
        ui.CloseAllOpenMenus();

        VevodProfile.Open();
        player.Settle();
        player.Shot("profile");
        ui.CloseAllOpenMenus();
        // The same profile opened a second time, now with the flag that brings up the statistics.
        VevodProfile.Open(getLoggedInUserStats: true);
        player.Settle();
        player.Shot("statistics");
        ui.CloseAllOpenMenus();

        ui.Modal.Configure(new("Hello!", "Pip has something to tell you.", vevod: Authentication.PlayingChild.ActiveVevod));
        player.Shot("banner");
        // Configures the modal again without closing it, so this banner takes the place of the one
        // before. The first was given a Vevod, this one a parent.
        ui.Modal.Configure(new("Well done!", "Your grown-up is proud of you.", parent: Authentication.LoggedInParent));
        player.Shot("parent banner");
    }
}

/// <summary>
/// Opens the storage menu with nothing arranged beyond what LaunchAtHome sets up. The screen is
/// resized first, so the menu is laid out for 1024 by 768 from the start.
/// </summary>
sealed class EmptyBankPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome();
        player.Resize(1024, 768);
        player.Find<UIManager>().dozazItorageMenu.Configure();
        player.Settle();
        player.Shot();
    }
}
