using Nuva.Server;

namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>Where most playthroughs begin: the child is signed in and in the care room, with nothing in the way.</summary>
    public void LaunchAtHome(ChildAtHome? child = null)
    {
        Arrange(child);
        ComeHome();
    }

    /// <summary>The first half of <see cref="LaunchAtHome"/>, for seeding more of one's own before <see cref="ComeHome"/>.</summary>
    public void Arrange(ChildAtHome? child = null)
    {
        var wanted = child ?? new();
        OnServer(work => wanted.Seed(work, work.All<ChildRow>().OrderBy(row => row.Id).First()));
    }

    /// <summary>Starts the game for a child who has been arranged. It serves after a restart too.</summary>
    public void ComeHome()
    {
        LaunchSignedIn();
        if (Sees(Target.Of<ChildAccountSelectionCell>()))
            Press(Target.Of<ChildAccountSelectionCell>().Nth(0));
        WaitForScene(SceneNames.CareRoom);
        WaitUntil(() => !UIManager.IsMenuDelayActive, description: "no menu was in the way");
    }
}
