/*
 * Builds the notice that PurchaseIndicator drives, and the motion that makes its contents pop up,
 * move off ever faster and shrink away. The graph finds the box by the name "Prize", so Build must
 * keep that name.
 */
namespace Nuva;

public static class PurchaseIndicatorTemplate
{
    static readonly AnimationGraph Rising = AnimationGraph.Of(Motion.Once(1.5f, (pose, t) =>
    {
        pose["Prize"].Move(y: 160 * t * t);
        // Growth ends at t = 0.2 and shrinking starts at t = 0.85; at 0.925 the second factor is
        // 0.5.
        pose["Prize"].Scale(Ease.OutBack(Math.Min(1, t / 0.2f)) * Math.Min(1, (1 - t) / 0.15f));
    }));

    /// <summary>A hidden <see cref="PurchaseIndicator"/> in the middle of its parent. It takes no hits.</summary>
    public static SceneObject Build() => Ui.Box("Purchase Indicator").Size(280).Floating().At(Anchor.Centre)
        .Unhittable().Inactive()
        .With(Ui.Box("Prize").Stretch().With(
            Ui.Rays(620),
            Ui.Medallion(Theme.Butter, 280).At(Anchor.Centre),
            Ui.Icon(size: 220).At(Anchor.Centre).As(out UiImage picture),
            Ui.Label(Theme.Title with { Size = 150 }).Stretch().As(out UiLabel emoji),
            Ui.Label(Theme.Hero).CentredOn(Anchor.BottomRight, -20, 30).As(out UiLabel quantity)))
        .Add(new Animator { Graph = Rising }, out var animator)
        .Add(new PurchaseIndicator { itemImage = picture, emojiText = emoji, quantityText = quantity, animator = animator });
}
