namespace Nuva;

/// <summary>
/// What a <see cref="NotificationGuide"/> shows:
/// <c>button.WithHand(out var hand).WithDot(out var dot).Add(new PointerGuide { animator = hand, notificationObject = dot })</c>.
/// </summary>
public static class GuideTemplates
{
    public const string HandName = "Pointing Hand";

    const float HandSize = 150;

    /// <summary>Where in its picture the hand's fingertip is.</summary>
    static readonly Anchor Fingertip = new(0.41f, 0.94f);

    // How far below the point the fingertip rests, and how far further down each tap lifts it.
    const float Rest = 16, Lift = 40;

    extension(SceneObject self)
    {
        /// <summary>Adds a hand that taps its middle while the guide's step is current, on a screen or in the world.</summary>
        /// <param name="from">The side that the hand comes from. It needs about 200 units of room there.</param>
        public SceneObject WithHand(out Animator hand, Anchor? from = null) => self.With(Pointer(from ?? Anchor.BottomRight).As(out hand));

        /// <summary>Adds the red dot, switched off, to its top right corner.</summary>
        public SceneObject WithDot(out SceneObject dot) => self.With(Ui.Dot().Inactive().As(out dot));
    }

    /// <summary>A hand that points up, placed and turned by its fingertip.</summary>
    public static SceneObject Hand(float size = HandSize) =>
        Ui.Icon(Sprites.Hand, size).Named(HandName).At(Anchor.Centre).Set<UiRect>(rect => rect.Pivot = Fingertip.Point);

    /// <summary>The ring that spreads from a tap.</summary>
    public static SceneObject Ripple(float size = 110) => Ui.Icon(Shapes.Ripple, size).Named("Ripple").At(Anchor.Centre);

    static SceneObject Pointer(Anchor from)
    {
        var away = Vector2.Normalize(from.Point - Anchor.Centre.Point);
        // Names in the world keep off the whole of the hand's tapping, as they do off the fixed interface.
        var (left, below) = (Fingertip.X * HandSize, Fingertip.Y * HandSize);
        var reach = Ui.Box("Reach").Size(HandSize, HandSize + Lift)
            .At(Anchor.Centre, HandSize / 2 - left, -Rest - below + (HandSize - Lift) / 2).Add(new FixedInterface());
        var shown = Ui.Box("Shown").Size(0).At(Anchor.Centre).Tilt(MathF.Atan2(away.X, -away.Y) / Maths.Radians).Inactive()
            .With(reach, Ripple().As(out UiImage ripple), Hand().As(out UiRect hand));

        var tapping = Motion.Loop(1.1f, t =>
        {
            shown.SetActive(true);
            hand.AnchoredPosition = new(0, -Rest - Lift * Rhythm.Hop(t));
            ripple.Owner.LocalScale = new(0.4f + Ease.Out(t));
            ripple.Color = Color.White.WithAlpha(1 - t * t);
        });
        var graph = AnimationGraph.While(NotificationGuide.Animate, tapping, Motion.Rest(() => shown.SetActive(false)), fade: 0);
        return Ui.Box("Pointer").Size(0).Floating().At(Anchor.Centre).With(shown).Add(new Animator { Graph = graph, Unscaled = true });
    }
}
