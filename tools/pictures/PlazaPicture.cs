using static Nuva.SelectableObject;

namespace Nuva.Tools;

sealed class PlazaPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome();
        player.GoToPlaza();
        player.Wait(3);
        player.Shot("square");

        // A resident who wanders under the travel sign while its hand points the way gives way to both.
        // One hand shows at a time: the event tile's gives way.
        var pilot = player.Find<SelectableObject>(thing => thing.actionCase == Case.Pilot);
        player.Find<CommunityEventNavigationButton>().TryAnimateGesture(false);
        pilot.TryAnimateGesture(true);
        var resident = player.Find<OtherVevodBehaviour>().Owner;
        var hand = player.Find<UiGraphic>(graphic =>
            graphic.Owner.Name == GuideTemplates.HandName && graphic.Rect.Canvas == pilot.selectableCanvas);
        player.HoldNameOver(resident, () => hand.Rect.ScreenBounds.Centre, frames: 40);
        player.Shot("name by a sign", after: 0);
        pilot.TryAnimateGesture(false);
        player.Press(Target.Of<InteractableParentAvatarBehaviour>());
        player.WaitFor(Target.Of<InteractionContextWidgetOption>());
        player.Wait(0.5f);
        player.Shot("parent");
        player.Wheel(20);
        player.Drag(Screen.Size * new Vector2(0.5f, 0.7f), Screen.Size * new Vector2(0.4f, 0.2f));
        player.Shot("close up");
        player.Visit(Case.Rotating);
        player.Wait(2);
        player.Shot("keeper");
    }
}
