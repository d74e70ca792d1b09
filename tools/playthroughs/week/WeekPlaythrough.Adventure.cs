namespace Nuva.Tools;

sealed partial class WeekPlaythrough
{
    /// <summary>The day's other offers are drawn by lot, but the story's first chapter is always there.</summary>
    static void GoOnAnAdventure(Player player)
    {
        player.GoToPlaza();
        player.HearMissionStory();
        player.WaitFor("Tap the kiosk");
        player.OpenAdventureMap();
        player.OpenAdventure(IsStory);
        player.AddToParty("Moss");
        player.SendParty();
        player.ClaimMissionReward();
        player.Check(Friend.Name == "Pip" && Me.Coins == player.CoinsOnServer, "Pip stayed at home and the trip was paid for");

        var owned = Me.Inventory.Count;
        player.Skip(TimeSpan.FromHours(1));
        player.CollectAdventure();
        player.Check(Me.Inventory.Count == owned + 1, "Moss brought something back");

        static bool IsStory(VevodAdventure adventure) => adventure.Type == VevodAdventure.AdventureType.Case.Story;
    }
}
