namespace Nuva.Tools;

/// <summary>
/// A new child's first coins need no parent; a wish becomes a quest; other days can be looked at but not done early.
/// </summary>
sealed class WishPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Arrange(new() { Coins = 0 });
        player.ComeHome();
        player.OpenLink("nuva://quests");
        player.PressOnQuest("Brush your teeth", "Complete");
        player.Check(player.CoinsOnServer == 5 && Authentication.PlayingChild.Coins == 5);

        player.Press("Read");
        player.WaitFor("I wish for you to...");
        player.Shot("wish");
        player.Press("Accept quest");
        player.Settle();
        player.ScrollTo(Target.Of<QuestContainer>(card => card.ContainerInstance.VevodWishVevod?.Name == "Pip"));
        player.Check(!player.Sees("Pip has a wish!"));

        TurnCalendar(player, from: 0, to: 1);
        player.WaitFor("Tomorrow");
        player.PressAt(player.PointOf("Too Early!"));
        player.Settle();
        player.Check(player.Backend.Count("/redeem/") == 1);
        TurnCalendar(player, from: 1, to: -1);
        player.WaitFor("No quests on this day");

        // Left open overnight, the board must not lie over the new day's start.
        player.Minimise();
        player.Skip(TimeSpan.FromDays(1));
        player.Restore();
        player.WaitForScene(SceneNames.CareRoom);
        player.Check(!player.Sees("Explorer's Quests"));
    }

    static void TurnCalendar(Player player, int from, int to)
    {
        player.Press(Day(from));
        player.Wait(1);
        player.Press(Day(to));
        player.Wait(1);
    }

    static Target Day(int offset) => Target.Of<QuestDateContainerBehaviour>(day => day.DateOffset == offset);
}
