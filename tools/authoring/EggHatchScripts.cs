using static Nuva.Configs.VNCharacter.ExpressionType;
using static Nuva.Configs.VNCharacter.Position;
using static Nuva.EggHatchScript;

namespace Nuva.Tools;

/// <summary>Dovidevuz helps with an egg. The scene answers the cues, and continues the pauses that have no timer.</summary>
static class EggHatchScripts
{
    const string Stem = "EggHatchCutscene/EggHatch_";
    const string
        Welcome = Stem + "StartFirstEggHatchGameIntroCutscene",
        CoChoice = Stem + "CoChoiceFlowAnalyticsCutscene",
        FirstEgg = Stem + "PlayerPickedTheirFirstEggCutscene",
        BoughtEgg = Stem + "PlayerBoughtEggFromShopIntroCutscene",
        RewardEgg = Stem + "PlayerAcquiredRandomEggFromRewardsIntroCutscene",
        Tapping = Stem + "EggHatchInteractiveAnimationCutscene",
        Naming = Stem + "EggHatchNameVevodCutscene",
        Named = Stem + "EggHatchNameConfirmVevodCutscene",
        CareAdvice = Stem + "FirstEggExplainCutscene",
        Farewell = Stem + "EndCutscene";

    public static NamedScript[] All() => [.. Arriving(), .. Choosing(), .. Hatching(), .. Meeting()];

    static NamedScript[] Arriving() =>
    [
        new(Intro, new Screenplay().Set(Cues.EggHatchIntro).Pause().Appear(Left2).Set(Cues.EggHatchIntroStart)
            .If(Roads.FirstEgg, goTo: Welcome)
            .If(Roads.BoughtEgg, goTo: BoughtEgg)
            .If(Roads.RewardEgg, goTo: RewardEgg)
            .Then(new CutsceneDebug("EggHatchCutscene Intro Type not Implemented!", error: true))),

        new(Welcome, new Screenplay().Set(Cues.FirstEggIntro)
            .Say(Happy, "Hello, [PlayerName]! Welcome to our planet! I'm Dovidevuz, your guide. I'm a star slug: twinkly, but slow.", true)
            .Say(Sad, "Little creatures called Dozazi keep our planet healthy. But there are only a few of them left.", true)
            .Say(Idle, "Your mission is to find Dozazi and help them grow up happy. Are you ready, [PlayerName]?", true)
            .If(Roads.CoChoice, goTo: CoChoice).Track("EggHatch_Tutorial_NormalFlow")
            .Say(Idle, "Just one of them is called a Vevod, and you get to choose your first! Tap an egg to see who's inside.", true)
            .Set(Cues.PickFirstEgg)),

        new(CoChoice, new Screenplay().Track("EggHatch_Tutorial_CoChoiceFlow").GoTo(FirstEgg)),
    ];

    static NamedScript[] Choosing() =>
    [
        Lore(AmbornLore, Cues.SelectAmborn,
            "That's an Amborn, from the volcano! It's nimble and strong, and it never gives up. Its sneezes make toast.",
            "Hmm! Is the Amborn the right Vevod for you?"),
        Lore(FeroxLore, Cues.SelectFerox,
            "That's a Ferox, from the wild woods! It's quiet, clever and quick. It always wins at hide-and-seek.",
            "Hmm! Is the Ferox the right Vevod for you?"),
        Lore(PolairLore, Cues.SelectPolair,
            "That's a Polair, from the snowy tundra! It's mighty strong and very calm. It gives the biggest hugs.",
            "Hmm! Is the Polair the right Vevod for you?"),

        new(EggPicked, new Screenplay().Set(Cues.MoveSelectedEggToCenter).GoTo(FirstEgg)),

        new(FirstEgg, new Screenplay().Set(Cues.FirstEggIntro).Set(Cues.SelectingFirstVevod, false).Appear(Left2)
            .Say(Happy, "What an egg-cellent egg! Help this Vevod grow all the way up, and you'll earn another one.")
            .Say(Idle, "Baby Dozazi need your help to hatch, [PlayerName]. Eggs don't have doors, you see.")
            .Say(Idle, "Tap the egg to help the baby out. Knock, knock!")
            .GoTo(Tapping)),
    ];

    static NamedScript[] Hatching() =>
    [
        NewEgg(BoughtEgg, Cues.BoughtEggIntro),
        NewEgg(RewardEgg, Cues.RewardEggIntro),

        new(Tapping, new Screenplay().Set(Cues.InteractionReminder, false).Set(Cues.InteractiveAnimation)),

        new(Reminder, new Screenplay().Set(Cues.InteractionReminder).Appear(Left2)
            .GoToOneOf(Reminder + "A", Reminder + "B", Reminder + "C")),

        new(Reminder + "A", new Screenplay()
            .Say(Surprised, "Ooh, I heard a tiny hiccup in there! Tap the egg, [PlayerName]!")
            .GoTo(Tapping)),

        new(Reminder + "B", new Screenplay()
            .Say(Cry, "Don't you want to hatch your Vevod, [PlayerName]? I baked a birthday cake and everything!")
            .Say(Surprised, "Oh! You do? Then tap the egg!")
            .GoTo(Tapping)),

        new(Reminder + "C", new Screenplay().Set(Cues.ScreenShake)
            .Say(Mad, "What are you waiting for, [PlayerName]? Even I am faster than this, and I'm a slug!")
            .Say(Happy, "Hee hee, only teasing. Go on, tap the egg!")
            .GoTo(Tapping)),
    ];

    static NamedScript[] Meeting() =>
    [
        new(Hatched, new Screenplay().Set(Cues.InteractionReminder, false).Set(Cues.InteractiveAnimation, false).Pause(2).Appear(Left2)
            .Say(Surprised, "Wobbling stars! It's a baby [EggHatchDozazIpecies]!")
            .Say(Idle, "They're so cute at this age, [PlayerName]. Just look at those toes! I wish I had toes.")
            .If(Roads.CoChoice, goTo: CareAdvice)
            .Say(Think, "Hmm, we can't just say \"Hey, you\". What is this little [EggHatchDozazIpecies]'s name?")
            .GoTo(Naming)),

        new(Naming, new Screenplay().Set(Cues.NameVevod).ShowStage(false).Pause().GoTo(Named)),

        new(Named, new Screenplay().Set(Cues.Wave).Set(Cues.Stars).Pause(0.6f).ShowStage(true)
            .Say(Happy, "[NewVevodName]! What a perfect name for a little [EggHatchDozazIpecies]. Hooray for you, [PlayerName]!")
            .If(Roads.FirstEgg, goTo: CareAdvice)
            .GoTo(Farewell)),

        new(CareAdvice, new Screenplay().Set(Cues.FirstEggExplain)
            .Say(Happy, "Feed, wash and pet [NewVevodName] every day, and you'll have a strong and loyal friend.")
            .Say(Idle, "There's a whole planet to explore, so off you go! Goodbye, [PlayerName]. I'll catch up. Slowly.")
            .GoTo(Farewell)),

        new(Farewell, new Screenplay().Set(Cues.EndCutscene).MoveTo(RightExit).Pause().Set(Cues.ReturnToMainScene)),
    ];

    static NamedScript Lore(string name, string choice, string lore, string question)
    {
        var screenplay = new Screenplay();
        foreach (var other in new[] { Cues.SelectAmborn, Cues.SelectFerox, Cues.SelectPolair }.Except([choice]))
            screenplay.Set(other, false);
        return new(name, screenplay.Set(choice).Appear(Left2).Say(Happy, lore).Say(Think, question).Set(Cues.SelectingFirstVevod));
    }

    static NamedScript NewEgg(string name, string cue) => new(name, new Screenplay().Set(cue)
        .Say(Happy, "You got a new egg! I kept it warm for you. With a hug.")
        .Set(Cues.ScreenShake)
        .Say(Surprised, "Whoa, it wiggled! What kind of Vevod could it be? Tap it and see!")
        .GoTo(Tapping));
}
