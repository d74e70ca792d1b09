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
}
