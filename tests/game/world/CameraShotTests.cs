/*
 * Plays camera shots on a bare rig and samples them at chosen moments, with the curves behind them
 * checked on their own. Shot puts an anchor at the place the camera should go and gives it
 * effects; InvokeAnchor sets them going. A shot is handed no camera, so Rig has to run before the
 * first anchor is invoked. The waits are matched to the lengths of the effects, so changing a
 * speed or duration means working out the expected values again.
 */
using static Nuva.DynCameraAnimator;

namespace Nuva.Game.Tests;

public sealed class CameraShotTests
{
    /// <summary>
    /// A curve need not run from 0 to 1: RollerCosignSter begins at 0.874 and ends at 0.026, and
    /// LOG has already reached 1 at 0.351.
    /// </summary>
    [Theory]
    [InlineData(AlgoType.ArcTan, 0.5f, 0.666f)]
    [InlineData(AlgoType.ArcTanPow2, 1, 1)]
    [InlineData(AlgoType.InversePow3P2, 0.5f, 0.891f)]
    [InlineData(AlgoType.LOG, 0.351f, 1)]
    [InlineData(AlgoType.RollerCosignSter, 0, 0.874f)]
    [InlineData(AlgoType.RollerCosignSter, 1, 0.026f)]
    public void CurvesPassThroughTheirKnownPoints(AlgoType curve, float t, float expected) =>
        Assert.Equal(expected, CalculateLerp(t, curve), tolerance: 0.001);

    [Fact]
    public void AShotGlidesThenHandsOverToTheNextWhichShakesAndLeavesTheCameraWhereItWas() => FreshGame.Run(player =>
    {
        var camera = Rig(player);
        var shake = Shot(player, 0, new DynCameraScreenShakeFX());
        var glide = Shot(player, 8,
            new DynCameraMovementFX(AlgoType.InversePow2, 0.5f), new DynCameraFieldOfViewFX(30),
                new DynCameraSceneEventFX(shake.InvokeAnchor));

        glide.InvokeAnchor();
        player.Wait(1);
        // At speed 0.5 one second is half the glide, and the curve gives 1 - (1 - 0.5)² = 0.75, so
        // the camera is at 0.75 × 8 = 6. The anchor is already gone by then, yet the movement goes
        // on without it.
        Assert.Equal(6, camera.Owner.Position.X, tolerance: 0.01);
        Assert.Equal(30, camera.cam.FieldOfView, tolerance: 0.01);
        Assert.False(glide.IsAlive);

        player.Wait(1.2f);
        Assert.NotEqual(0, camera.Owner.Position.Y);
        player.Wait(1);
        Assert.Equal((new(8, 0, 0), false), (camera.Owner.Position, camera.IsAnimating));
    });

    [Fact]
    public void ACutHoldsForASecondUnlessAResetEndsIt() => FreshGame.Run(player =>
    {
        var (camera, events) = (Rig(player), 0);
        Shot(player, 5, new DynCameraJumpCutFX(), new DynCameraSceneEventFX(() => events++)).InvokeAnchor();
        player.Wait(0.5f);
        Assert.Equal((5, 0), (camera.Owner.Position.X, events));

        // The reset ends the held cut early, and the pending scene event fires once instead of
        // being dropped. The camera stays at 5, since a reset does not move it to its own anchor
        // at 9.
        Shot(player, 9, new DynCameraResetFX(
            DynCameraEffect.DynCameraEffectType.JumpCut, DynCameraEffect.DynCameraEffectType.SceneEvent)).InvokeAnchor();
        player.Frames();
        Assert.Equal((5, 1, false), (camera.Owner.Position.X, events, camera.IsAnimating));
    });

    [Fact]
    public void AFadeEasesFromTheColourItIsGivenAndAResetLeavesTheBackgroundClear() => FreshGame.Booted(player =>
    {
        Rig(player);
        var dialogue = player.Find<UIManager>().dialogueMenu;
        Shot(player, 0, new DynCameraFadeTransitionFX(Color.Black, 2, AlgoType.Pow2, fadeTransitionStartColor: Color.Clear))
            .InvokeAnchor();
        player.Wait(1);
        // Halfway through the two seconds Pow2 gives 0.5² = 0.25, the share of black's alpha
        // reached from clear.
        Assert.Equal(0.25, dialogue.GetBackgroundFadeTransitionColor().A, tolerance: 0.02);

        Shot(player, 0, new DynCameraResetFX(DynCameraEffect.DynCameraEffectType.FadeTransition)).InvokeAnchor();
        player.Frames();
        Assert.Equal(Color.Clear, dialogue.GetBackgroundFadeTransitionColor());
    });

    static DynCamera Rig(Player player) =>
        player.Show(new SceneObject().Add(new Camera(), out var cam).Add(new DynCamera { cam = cam })).Require<DynCamera>();

    static DynCameraAnchor Shot(Player player, float x, params DynCameraEffect[] effects) =>
        player.Show(new SceneObject().Placed(x, 0).Add(new DynCameraAnchor(effects))).Require<DynCameraAnchor>();
}
