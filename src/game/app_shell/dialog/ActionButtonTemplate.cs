/*
 * Builds the tree of a LoadableActionButton and passes its parts to that component. The price and
 * the busy dots start hidden; the component shows them when it is given a cost or runs a routine.
 * The dots move by one shared animation graph, which finds them by name.
 */
namespace Nuva;

public static class ActionButtonTemplate
{
    /// <summary>
    /// The pose names must match those given in BusyDots. The delays of 0.15 and 0.3 make the
    /// bounce travel from left to right.
    /// </summary>
    static readonly AnimationGraph Bouncing = AnimationGraph.Of(Motion.Loop(0.8f, (pose, t) =>
    {
        pose["Left"].Move(y: Bounce(t));
        pose["Middle"].Move(y: Bounce(t - 0.15f));
        pose["Right"].Move(y: Bounce(t - 0.3f));
    }));

    /// <summary>A <see cref="LoadableActionButton"/>: a label, a price if it has one, and bouncing dots while it is busy.</summary>
    public static SceneObject Build(string text = "", Color? color = null, Sprite? icon = null) =>
        Ui.Button(color).Named("Action Button").MinSize(width: 300).As(out UiImage plate)
            .With(
                Ui.Icon(icon, 68).As(out UiImage image),
                Ui.Label(text, Theme.ButtonText).As(out UiLabel label),
                Ui.Amount(Sprites.Coin, "", out var cost, Theme.ButtonText).Inactive().As(out var price),
                BusyDots().As(out Animator dots))
            .Add(new LoadableActionButton
            {
                buttonColor = plate,
                buttonDisplayText = label,
                coinCostText = cost,
                coinDisplayParentArea = price,
                cloudAnimator = dots,
                icon = image,
                defaultIcon = icon,
                defaultColor = color ?? Theme.Blue,
            })
            .Set<LoadableActionButton>(_ => image.Owner.SetActive(icon is not null));

    /// <summary>
    /// The component switches the animator's owner, which is this plate, so plate and dots appear
    /// together.
    /// </summary>
    static SceneObject BusyDots() => Ui.Plate(Theme.Cream, PlateStyle.FlatPill).Named("Busy").Floating().Stretch(14, 14, 14, 24).Inactive()
        .With(Dot("Left", -44), Dot("Middle", 0), Dot("Right", 44))
        .Add(new Animator { Graph = Bouncing, Unscaled = true });

    /// <summary>
    /// Dots 26 wide and 44 apart leave gaps of 18.
    /// </summary>
    static SceneObject Dot(string name, float x) => Ui.Plate(Theme.Purple, PlateStyle.FlatPill).Named(name).Size(26).At(Anchor.Centre, x, -6);

    /// <summary>
    /// Rises to 16 at t = 0.25, is back at 0 by 0.5 and rests until 1. The clamp also keeps a
    /// delayed dot down while its t is still negative.
    /// </summary>
    static float Bounce(float t) => 16 * MathF.Max(0, MathF.Sin(t * MathF.Tau));
}
