/*
 * Photographs the care room with its breadcrumbs lit, a sign held down, the family tree, the view
 * at several anchors and two other screen shapes.
 */
using static Nuva.BreadcrumbsConductor;

namespace Nuva.Tools;

sealed class CareRoomPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Coins = 1250 });
        TryUpdateValueAndInvokeAction(BreadcrumbKey.QuestBoard, true);
        TryUpdateValueAndInvokeAction(BreadcrumbKey.Mailman, true);
        player.Shot(after: 3);

        player.PointerDown(player.PointOf("Mail"));
        player.Shot("pressed");
        // Moves off the sign before letting go, so the press does not open the mail.
        player.MoveTo(Vector2.Zero);
        player.PointerUp();

        player.Press("Family Tree");
        player.Shot("family tree");
        player.Press("Close");
        player.Wait(0.5f);

        // Takes the values at positions 1 to 4, leaving out the first. A value added among them
        // shifts the choice.
        foreach (var kind in Enum.GetValues<SelectableObject.Case>()[1..5])
        {
            SelectableObjectMethods.SetAnchor(kind);
            player.Shot($"{kind}", after: 1);
        }

        SelectableObjectMethods.ResetAnchor();
        player.Resize(1024, 768);
        player.Shot("four by three", after: 1);
        player.Resize(1680, 720);
        player.Shot("widest");
    }
}
