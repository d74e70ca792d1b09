using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Tools;

/// <summary>Dovidevuz shows a newcomer around.</summary>
static class OnboardingScripts
{
    const string PlazaIntroFlag = "FTUX_Plaza_IntroCutscene";
    const string KioskFlag = "DDAKiosk_Intro_FirstTimeKioskInteraction_JGDWD";

    public static NamedScript[] Tour() =>
    [
        new("FTUX/ftux_backyard_intro", new Screenplay().Set("FTUX_Backyard_IntroCutscene").Enter()
            .Say(Happy, "Ta-da! Welcome to your very own backyard, [PlayerName]! I only nibbled a little of the grass.")
            .Say(Surprised, "It's ALL yours! Your Dozazi live here, friends can visit, and you get to decorate!")
            .Say(Idle, "Let's try it. Open your things, then drag one onto an unlocked plot.")),

        new("FTUX/ftux_head_to_plaza", new Screenplay().Set("FTUX_HeadToPlaza_Cutscene").Enter()
            .Say(Idle, "When you're ready, the boat will take you to the Plaza. It's much faster than riding a slug.")
            .Say(Happy, "The Plaza has shops, games and new friends. You can even visit their backyards!")
            .Say(Idle, "The boat is waiting at the pier. Tap it when you want to go. Toot, toot!")),

        new("FTUX/ftux_plaza_intro", new Screenplay().Set(PlazaIntroFlag).Enter()
            .Say(Happy, "Welcome to the Plaza, [PlayerName]! I set off last Tuesday, so I could be here to meet you.")
            .Say(Happy, "Before you explore, I'll show you the way home. That's where your Vevod gets its snacks and cuddles!")),

        new("FTUX/ftux_plaza_dda_eligible", new Screenplay().Set(PlazaIntroFlag, false)),
    ];

    public static NamedScript[] Kiosk() =>
    [
        new("DDA/DDAIntro", new Screenplay().If(KioskFlag, goTo: Cutscene.End).Enter()
            .Say(Happy, "Hello, [PlayerName]! Are you ready for an adventure? I've packed eleven sandwiches.")
            .Say(Think, "This kiosk is how you help our planet. For now, that means sending your Dozazi out exploring.")
            .Say(Happy, "They find lost things, dig up the planet's old stories and keep our villages running!")
            .Say(Happy, "They bring back rewards, too. The newest gear turns up here before any shop gets it!")
            .Set(KioskFlag, persistent: true)),
    ];
}
