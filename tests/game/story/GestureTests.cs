/*
 * Checks when a gesture's hand shows and when a dragged icon travels with it. Each test puts a
 * template on an overlay canvas, activates its Owner, calls EnableGesture and then samples the
 * scene as game time is waited out. Flags, the settings switch and the length of the path decide
 * what the samples must be.
 */
namespace Nuva.Game.Tests;

public sealed class GestureTests
{
    [Fact]
    public void A_learnt_gesture_waits_its_delay_and_a_switched_off_one_stays_away() => FreshGame.AtHome(player =>
    {
        player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(GestureTemplates.AdventureTap().As(out Gesture gesture)));
        gesture.Owner.SetActive(true);
        (bool AtOnce, bool Later) Shown()
        {
            // Samples once straight after enabling and once 0.2 seconds past the delay, so the
            // pair tells an immediate hand (true, true) from a delayed one (false, true) and an
            // absent one (false, false).
            gesture.EnableGesture();
            var atOnce = gesture.gestureChild.ActiveSelf;
            player.Wait(gesture.GestureEnableDelay + 0.2f);
            return (atOnce, gesture.gestureChild.ActiveSelf);
        }

        Assert.Equal((true, true), Shown());
        FlagManager.AddFlag(gesture.GestureFlagID, true, persistent: true);
        Assert.Equal((false, true), Shown());
        FlagManager.AddFlag(Gesture.DisableFlagID, true, persistent: true);
        Assert.Equal((false, false), Shown());
    });

    [Fact]
    public void Hints_switched_off_in_the_settings_take_the_hand_away_at_once_and_on_bring_it_back_at_once() =>
        FreshGame.AtHome(player =>
        {
            player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(GestureTemplates.AdventureTap().As(out Gesture gesture)));
            gesture.Owner.SetActive(true);
            gesture.EnableGesture();
            player.Press("Settings");
            List<bool> shown = [gesture.gestureChild.ActiveSelf];
            foreach (var wait in new[] { 0.1f, gesture.GestureEnableDelay + 0.2f, 0.1f })
            {
                // The switch is pressed in the two short rounds and left alone in the long one,
                // which needs a delay of at least 0.8 seconds.
                if (wait < 1)
                    player.Press("Hints Switch");
                player.Wait(wait);
                shown.Add(gesture.gestureChild.ActiveSelf);
            }

            // On, off, still off after the delay, on again.
            Assert.Equal([true, false, false, true], shown);
        });

    [Fact]
    public void A_dragging_hand_carries_its_icon_only_from_the_pick_up_to_the_drop_and_goes_round_again() => FreshGame.AtHome(player =>
    {
        player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(
            GestureTemplates.BackyardDrag(new(-300, -200), new(300, 100)).As(out DragAndDropGesture gesture)));
        gesture.Owner.SetActive(true);
        gesture.EnableGesture();
        var leg = 1 / gesture.gestureSpeed;

        var carried = new List<bool>();
        // Half a leg of lead puts each sample mid-leg, away from the corners. The six samples are
        // two rounds of three legs, with the icon carried on the second leg of each.
        player.Wait(leg / 2);
        for (var legs = 0; legs < 2 * gesture.movementPath.Length; legs++, player.Wait(leg))
            carried.Add(gesture.draggableIcon.Color.A == 1 && gesture.draggableIcon.Rect.AnchoredPosition == gesture.cursor.AnchoredPosition);

        Assert.Equal([false, true, false, false, true, false], carried);
    });
}
