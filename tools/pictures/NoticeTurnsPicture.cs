namespace Nuva.Tools;

/// <summary>
/// The second of two notices that wait for a child coming home, as it opens once the first has been answered: a prize that a
/// sibling's quests reached, and a reward that a parent added.
/// </summary>
sealed class NoticeTurnsPicture : Picture
{
    public override void Take(Player player)
    {
        const string Milestone = "Community milestone completed!", NewRewards = "New Rewards Available!";
        player.ArrangeAPrizeReachedWith("Leo");
        player.Parent("reward", "add", "Ice cream", "--coins", "30");
        player.LaunchSignedIn();
        player.Press(Target.Of<ChildAccountSelectionCell>().Nth(0));
        player.WaitForScene(SceneNames.CareRoom);
        player.WaitUntil(() => player.Sees(Milestone) || player.Sees(NewRewards), description: "a notice was told");
        var first = player.Sees(Milestone) ? Milestone : NewRewards;
        player.Shot("first", after: 2);
        player.Press("Okay");
        player.WaitUntilGone(first);
        player.WaitFor(first == Milestone ? NewRewards : Milestone);
        player.Shot("second", after: 2);
    }
}
