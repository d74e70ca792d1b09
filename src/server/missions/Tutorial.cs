using static Nuva.Configs.Item.Key.Case;
using static Nuva.Configs.MissionStep.GuidedTutorialKey;

namespace Nuva.Server;

/// <summary>The missions that lead a newcomer through the game. In each scene the first one not yet redeemed is the active one.</summary>
static class Tutorial
{
    public static readonly MissionPlan[] Missions =
    [
        new(1, "Your New Friend", "CareRoom", Rewards: [Mango, StarSlugHeadband],
            new("Tap your Vevod", ClickVevod),
            new("Drag over a snack", FeedVevod),
            new("Scrub with the sponge", CleanVevod),
            new("Tap to give a cuddle", PetVevod),
            new("Have a little chat", ClickChat),
            new("Go back to the room", ExitCare)),

        // Done wherever the Vevod is dressed, the plaza's shops included.
        new(2, "Looking Good", "CareRoom", Rewards: [PinkBerryPop],
            new("Tap Dress Up", OpenInventory),
            new("Put something on", WearAccessory)) { Requirement = Mission.MissionRequirement.DressVevod },

        // Last of the care room's, since it may have to wait for a grown-up to set a quest.
        new(3, "Your First Quest", "CareRoom", Rewards: [FigsiePie],
            new("Tap the quest board", OpenQuestBoard),
            new("Finish a quest", CompleteQuest)) { Requirement = Mission.MissionRequirement.CompleteQuest },

        new(4, "Make It Yours", "Backyard", Rewards: [CampingLantern],
            new("Welcome to your backyard", Script: "FTUX/ftux_backyard_intro"),
            new("Tap Build", OpenBuildMenu),
            new("Put something on the grass", PlaceBackyardItem)) { Requirement = Mission.MissionRequirement.PlaceBackyardItem },

        // Done however the child reaches the plaza.
        new(5, "All Aboard", "Backyard", Rewards: [Beachball],
            new("Hear about the boat", Script: "FTUX/ftux_head_to_plaza"),
            new("Tap the boat", ClickBackyardBoat)) { Requirement = Mission.MissionRequirement.TravelToPlaza },

        new(6, "Out and About", "Plaza", Rewards: [Mango],
            new("Welcome to the Plaza", Script: "FTUX/ftux_plaza_intro"),
            new("Tap the balloon", ClickPlazaExit)),

        new(7, "Off We Go!", "Plaza", Rewards: [FigsiePie],
            new("Hear about adventures", Script: "DDA/DDAIntro"),
            new("Tap the kiosk", OpenDdaKiosk),
            new("Send a team on an adventure", StartDda))
        {
            Requirement = Mission.MissionRequirement.GoOnDda, AdultsNeeded = AdventureOffers.AdultsNeeded,
        },
    ];
}
