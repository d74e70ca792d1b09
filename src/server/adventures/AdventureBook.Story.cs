using static Nuva.Configs.Region.RegionKey.Case;
using static Nuva.Configs.VevodAdventure.AdventureDifficulty.Case;
using static Nuva.Configs.VevodAdventure.AdventureRarity.Case;
using static Nuva.Configs.VevodAdventure.LootBundleGroup.Case;
using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Server;

// A chapter is on offer every day until it has been collected. The next one comes on a later day.
static partial class AdventureBook
{
    public const string StoryTitle = "The Fallen Star";

    public static int Chapters => All.Count(plan => plan.Story is not null);

    static AdventurePlan[] Story() =>
    [
        new(101, Rare, Easy, HeadAccessory, Places: 1, Minutes: 60,
            "A Bump in the Night", "Something bright fell into the woods last night. It said \"Ouch\".")
        {
            Region = GreenBlush,
            Story = new(1,
                Served: Guide().Say(Surprised, "[PlayerName], a star is missing from the sky! I counted twice."),
                // It may be a child's first adventure, and then the tutorial has its own say as the party leaves.
                Started: null,
                Redeemed: Guide().Say(Think, "Five tiny footprints, over and over. That star is doing cartwheels!")
                    .Say(Happy, "They lead to the beach. Let's look there tomorrow.")),
        },
        new(102, Rare, Medium, NeckAccessory, Places: 1, Minutes: 120,
            "One Starfish Too Many", "One of the starfish glows in the dark and can't swim. How odd.")
        {
            Region = BrineBeach,
            Story = new(2,
                Served: Guide().Say(Think, "If I were a lost star, I'd hide with the starfish. Nobody would ever know."),
                Started: Guide().Say(Happy, "Be gentle, team. And take sunglasses!"),
                Redeemed: Guide().Say(Happy, "You found her! Her name is Twink, and she wants to go home.")
                    .Say(Think, "The way up is in the wetlands. We'll need four grown-up Dozazi to get there.")),
        },
        new(103, Epic, Hard, BackAccessory, Places: 3, Minutes: 240,
            "The Biggest Bubble", "Once a night, the great spring blows a bubble that floats right up to the sky.")
        {
            Region = DewpointWetlands,
            Story = new(3,
                Served: Guide().Say(Idle, "Twink has packed her bag. All she needs now is a lift."),
                Started: Guide().Say(Surprised, "Mind her points! One poke and the bubble goes pop."),
                Redeemed: Guide().Say(Cry, "There she goes. I'm not crying. Slugs are always this damp.")
                    .Say(Happy, "Look up tonight, [PlayerName]. The one that winks is saying thank you.")),
        },
    ];

    static Screenplay Guide() => new Screenplay().Enter();
}
