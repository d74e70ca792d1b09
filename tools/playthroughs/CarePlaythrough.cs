/*
 * Raises one Dozazi through a day of care and checks that the results outlast a restart. The needs
 * start at known values, so the failures can be measured against them before the same care is
 * given again with the backend back. That order matters: the single apple must survive the failed
 * feeding to be eaten later, and the failed chat is part of the request count in Chat.
 */
namespace Nuva.Tools;

/// <summary>Shopping, feeding, washing, petting, chatting, growing and muting, each also with the backend away, and all kept.</summary>
sealed class CarePlaythrough : Playthrough
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the child loaded after the restart.
    /// </summary>
    static Vevod Pip => Authentication.PlayingChild.ActiveVevod ?? new();

    public override void Play(Player player)
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Hunger = 0.7, Dirtiness = 0.1, Trust = 0.9, ToNextLevel = 45 } });
        player.OpenCareView();
        player.Press("Get Food");
        player.Press("Apple");
        player.Press("Confirm");
        player.WaitUntil(() => Authentication.PlayingChild.Inventory.Count == 1);
        player.Wait(2);
        player.Press("Close");
        player.Wait(0.5f);

        CareWithTheBackendAway(player);
        player.Feed();
        player.Check(Pip.Hunger.Percentage > 0.75 && Authentication.PlayingChild.Inventory is []);
        player.Pet();
        player.Check(Pip.Trust.Percentage > 0.99);
        // Seventy strokes bring enough progress to reach the next level, so the level-up display
        // is waited for and dismissed.
        player.Wash(strokes: 70);
        player.WaitFor(Target.Of<LevelUpProgressDisplay>());
        player.Shot("level up", after: 1);
        player.Press(Target.Named("Single Button"));

        Chat(player);
        player.Press("Settings");
        player.Press("Music Switch");
        player.Shot("settings");
        player.Press("Close");

        // Copied before the restart, because Pip would read the newly loaded values afterwards.
        var (level, hunger) = (Pip.Level, Pip.Hunger.Percentage);
        player.Restart(player =>
        {
            player.ComeHome();
            player.Check(level > 1 && Pip.Level == level && Math.Abs(Pip.Hunger.Percentage - hunger) < 0.01);
            player.Check(Pip.Dirtiness.Percentage > 0.9 && Pip.Trust.Percentage > 0.95, "the washing and petting were kept");
            player.Press("Settings");
            player.Press("Close");
            // Music was switched off before the restart, and that must have been kept as well.
            player.Check(player.Find<AudioManager>().BgmIsMuted);
        });
    }

    static void CareWithTheBackendAway(Player player)
    {
        // No route is named, so the whole backend is away until the method ends.
        using var away = player.Backend.Unreachable();
        foreach (var care in (Action[])[() => player.Pet(), () => player.Wash(strokes: 12), player.Feed, () => player.Press("Talk")])
        {
            care();
            player.WaitFor(Backend.NoAnswerText);
            player.Press("Close");
            player.Wait(0.5f);
        }
        // The start values were trust 0.9, hunger 0.7 and dirtiness 0.1, and the failed care must
        // not have raised them. Hunger and dirtiness have just an upper bound, so a small drop in
        // the meantime passes.
        player.Check(Math.Abs(Pip.Trust.Percentage - 0.9) < 0.01 && Pip.Hunger.Percentage < 0.71 && Pip.Dirtiness.Percentage < 0.11);
        player.Check(Authentication.PlayingChild.Inventory.Count == 1, "the uneaten apple came back");
    }

    static void Chat(Player player)
    {
        player.Press("Talk");
        player.WaitFor("Reply");
        player.Shot("chat", after: 2);
        player.Press("Reply");
        // The tags are typed on purpose, so the picture shows how markup in a child's own words is
        // displayed.
        player.Type("I <b>love</b> you");
        player.Shot("reply");
        player.Press("Send");
        player.Settle();
        // The three requests are the Talk that failed with the backend away, the Talk above and
        // the reply.
        player.Check(player.Backend.Count("vevod-chat") == 3);
        player.Press("Close");
    }
}
