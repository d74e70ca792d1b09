/*
 * Walks the travel map and then the adventure map in one unbroken session, taking a named picture
 * at each stop. The child, the Dozazi and four adventure offers are arranged before the game comes
 * home, and the later steps lean on them by name, rarity and story. Steps also lean on one
 * another: a panel or dialog is closed before the next pin is pressed, and the adventure half
 * starts from the plaza that the travel half reached.
 */
using static Nuva.Tools.Player;
using Area = Nuva.Configs.Region.TravelArea.Case;
using Rarity = Nuva.Configs.VevodAdventure.AdventureRarity.Case;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

sealed class WorldMapPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pumpkin Pie the Third", Species.Fox),
            OtherDozazi =
            [
                Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon) with { Hunger = 0.3 }, new("Hop", Species.Bunyun),
            ],
        });
        // Pairs a condition on the plan with the species that leads the party, or null for none.
        // The legendary offer asks for a bear and has more than one place, so Bo fits and room is
        // left for the fox.
        player.ArrangeAdventures(
            (plan => plan.Id == 1, null), (plan => plan.Story is not null, null),
            (plan => plan.Region == Region.RegionKey.Case.DewpointWetlands, null),
            (plan => plan is { Rarity: Rarity.Legendary, Region: Region.RegionKey.Case.BrineBeach, Places: > 1 }, Species.Bear));
        player.ComeHome();
        player.OpenTravelMap();
        player.Shot("travel");
        player.Press(PinOf(Area.DewpointWetlands));
        player.Shot("locked", after: 1);
        player.Press("Native Dozazi");
        player.Shot("natives");
        Back();
        player.Press(PinOf(Area.BrineBeach));
        player.Press("Travel Here");
        player.Shot("nowhere to land", after: 1);
        // The refusal is a dialog above the map, so its own Close goes first; Back then closes the
        // region panel beneath.
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        Back();
        player.Press(PinOf(Area.Plaza));
        player.Shot("plaza", after: 1);
        player.Press("Travel Here");
        player.WaitForScene(SceneNames.Plaza);
        player.Settle();
        player.OpenTravelMap();
        player.Shot("travelled");
        player.Press(player.Find<WorldMapManager>().closeButton);

        player.OpenAdventureMap();
        player.OpenAdventure(adventure => adventure.Rarity == Rarity.Legendary);
        player.AddToParty("Bo");
        player.Shot("team");
        player.AddToParty("Pumpkin Pie the Third");
        player.Shot("full team");
        Back();
        player.OpenAdventure(adventure => adventure.Type == VevodAdventure.AdventureType.Case.Story);
        player.AddToParty("Bo");
        player.Shot("ready");
        player.SendParty();
        player.Shot("away");
        Back();
        player.Shot("adventures", after: 1);

        // Looks for Close inside the map menu alone, because dialogs carry a button of the same
        // name.
        void Back() => player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));
    }
}
