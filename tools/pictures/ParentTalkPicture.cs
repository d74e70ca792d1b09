namespace Nuva.Tools;

/// <summary>The context widget and the speech bubble beside a parent's avatar, and a walking Vevod's name tag.</summary>
sealed class ParentTalkPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Pet = new("Sir Fluffington the Third", Vevod.Specie.Case.Bunyun) });
        player.Parent("message", "You tidied your whole room and helped with the washing-up. I am so very proud of you! 💖");
        var avatar = GameManager.Instance?.Library.Dozededore.Instantiate(
            position: new(1.3f, 0, 0.6f), rotation: Quaternion.Euler(0, 195, 0));
        var partner = UnitTemplates.Partner.Instantiate(position: new(-1.5f, 0, 0.4f)).Require<PartnerVevodBehaviour>();
        (partner.zOverride, partner.IsUncontrolledPlayer) = (true, true);
        partner.Configure(Authentication.PlayingChild);
        player.Settle();

        avatar?.Require<InteractableObjectBehaviour>().Action();
        player.Shot("widget");
        player.Press("Talk to Parent");
        player.Shot("message", after: 3);
    }
}
