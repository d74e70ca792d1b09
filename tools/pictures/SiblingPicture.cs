using Nuva.Server;

namespace Nuva.Tools;

/// <summary>A sister's Vevod in the plaza, and the card that a tap on it opens.</summary>
sealed class SiblingPicture : Picture
{
    public override void Take(Player player)
    {
        player.Parent("child", "add", "Mia");
        player.Arrange();
        player.OnServer(work => Dozazi.Hatch(
            work, Dozazi.ActiveOf(work, work.All<ChildRow>().First(child => child.Name == "Mia")), "Ember",
            Vevod.Specie.Case.Dragon));
        player.ComeHome();
        player.GoToPlaza();
        var sister = player.Find<OtherVevodBehaviour>(unit => unit.Interactable.Child?.FirstName == "Mia");
        sister.EndMovement();
        sister.GroundPosition = new(1.5f, -5);
        player.Press(sister);
        player.WaitFor("Visit Backyard");
        player.Shot("sister's card", after: 1);
    }
}
