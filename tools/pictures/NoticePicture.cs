namespace Nuva.Tools;

/// <summary>The dialog of a community milestone, after a sibling's quests have reached the next one while it was up.</summary>
sealed class NoticePicture : Picture
{
    public override void Take(Player player)
    {
        player.Parent("child", "add", "Leo");
        player.Arrange();
        player.ArrangeCollectedQuests(3);
        player.ArrangeCollectedQuests(3, by: "Leo");
        player.LaunchSignedIn();
        player.Press(Target.Of<ChildAccountSelectionCell>().Nth(0));
        player.WaitForScene(SceneNames.CareRoom);
        player.WaitFor("Community milestone completed!");
        player.ArrangeCollectedQuests(8, by: "Leo");
        player.Minimise();
        player.Restore();
        player.Shot("milestones", after: 2);
    }
}
