using Nuva.Server;
using Spot = Nuva.Configs.VevodAdventure.Marker.Location;

namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>A grown Vevod that wants for nothing.</summary>
    public static PetAtHome Adventurer(string name, Vevod.Specie.Case species) =>
        new(name, species, Level: 5) { Hunger = 1, Dirtiness = 1, Trust = 1 };

    /// <summary>Today's offers for the first child, in place of the server's draw.</summary>
    internal void ArrangeAdventures(params (Func<AdventurePlan, bool> Kind, Vevod.Specie.Case? Leader)[] offers) => OnServer(work =>
    {
        var child = work.All<ChildRow>().OrderBy(row => row.Id).First();
        foreach (var (place, (kind, leader)) in offers.Index())
        {
            work.Add(new AdventureRow
            {
                ChildId = child.Id, OfferedOn = work.Today, PlanId = AdventureBook.All.First(kind).Id, Marker = (Spot)(place % 5),
                Leader = leader,
            });
        }
    });

    public static Target PinOf(Region.TravelArea.Case area) =>
        Target.Of<UiToggle>().In(Target.Of<MapMarker>(pin => pin.Owner.Parent?.Name == $"{area}"));

    /// <summary>By the HUD.</summary>
    public void OpenTravelMap()
    {
        Press("Go");
        Press("Map");
        WaitFor("Travel Map");
        Settle();
    }

    /// <summary>In the plaza, by the kiosk.</summary>
    public void OpenAdventureMap()
    {
        Visit(SelectableObject.Case.AdventureKiosk);
        WaitUntil(() => WorldMapManager.Instance is { headerObject.ActiveInTree: true });
        Settle();
    }

    /// <summary>Presses an adventure's pin, and hears out whatever is said about it.</summary>
    public void OpenAdventure(Func<VevodAdventure, bool> which)
    {
        Press(Target.Of<UiToggle>().In(Target.Of<MapMarker>(pin => pin.MarkerAdventure is { } adventure && which(adventure))));
        HearStory();
        Find<AdventureCard>();
    }

    /// <summary>Picks a Vevod from the list, and puts it in the first empty place.</summary>
    public void AddToParty(string name)
    {
        Press(Target.Of<AdventureVevodCell>(cell => cell.Vevod?.Name == name));
        Press(Target.Of<AdventureDozazIpot>(spot => spot.AdventureVevod is null).Nth(0));
        Settle();
    }

    public void SendParty()
    {
        Press(Find<AdventureCard>().readyButton);
        HearStory();
    }

    /// <summary>From the open card of a party that is back, to the map.</summary>
    public void CollectAdventure()
    {
        Press("Claim Reward");
        Press("See what they brought back!");
        Press("Closed Capsule");
        Press("Return to Adventures!");
        HearStory();
    }

    void HearStory()
    {
        Settle();
        ReadOnUntil(() => !Find<UIManager>().VnDialogue.IsOpen);
    }
}
