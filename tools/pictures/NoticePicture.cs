namespace Nuva.Tools;

/// <summary>The dialog of a community milestone, after a sibling's quests have reached the next one while it was up.</summary>
sealed class NoticePicture : Picture
{
    public override void Take(Player player)
    {
        player.ComeHomeToAPrizeReachedWith("Leo");
        player.ArrangeCollectedQuests(8, by: "Leo");
        player.Minimise();
        player.Restore();
        player.Shot("milestones", after: 2);
    }
}
