namespace Nuva;

/// <summary>
/// What a <see cref="NotificationGuide"/> shows:
/// <c>button.WithHand(out var hand).WithDot(out var dot).Add(new PointerGuide { animator = hand, notificationObject = dot })</c>.
/// </summary>
public static class GuideTemplates
{
    public const string HandName = "Pointing Hand";

    const float HandSize = 150;

    /// <summary>How far the hand lies out from its fingertip, with its hop, and how wide it is either side, for its size.</summary>
    const float HandReach = HandSize * 1.3f, HandHalfWidth = 0.45f;

    /// <summary>Where in its picture the hand's fingertip is.</summary>
    static readonly Anchor Fingertip = new(0.41f, 0.94f);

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
        var shown = Ui.Box("Shown").Size(0).At(Anchor.Centre).Tilt(MathF.Atan2(away.X, -away.Y) / Maths.Radians).Inactive()
            .With(Ripple().As(out UiImage ripple), Hand().As(out UiRect hand));
        var pointer = Ui.Box("Pointer").Size(0).Floating().At(Anchor.Centre).With(shown);
        Vector2? placedIn = null;

        var tapping = Motion.Loop(1.1f, t =>
        {
            // Placed as it appears, and again if its target changes size.
            if (pointer.Rect.Parent is { } target && (!shown.ActiveSelf || placedIn != target.Size))
            {
                pointer.Rect.AnchoredPosition = ClearOfWords(target, away);
                placedIn = target.Size;
            }
            shown.SetActive(true);
            hand.AnchoredPosition = new(0, -16 - 40 * Rhythm.Hop(t));
            ripple.Owner.LocalScale = new(0.4f + Ease.Out(t));
            ripple.Color = Color.White.WithAlpha(1 - t * t);
        });
        var graph = AnimationGraph.While(NotificationGuide.Animate, tapping, Motion.Rest(() => shown.SetActive(false)), fade: 0);
        return pointer.Add(new Animator { Graph = graph, Unscaled = true });
    }

    /// <summary>
    /// Where from its target's middle the fingertip goes so that the hand, lying towards the side it comes from, covers
    /// none of the target's words: the middle itself when it can, else the nearest point out along that side, and at most
    /// the target's edge, so that the fingertip still rests on what it points at.
    /// </summary>
    internal static Vector2 ClearOfWords(UiRect target, Vector2 away)
    {
        // The hand's width lies across the way it comes from.
        var across = new Vector2(MathF.Abs(away.Y), MathF.Abs(away.X)) * HandSize * HandHalfWidth;
        List<Rect> words = [];
        foreach (var label in target.Owner.GetAllInChildren<UiLabel>())
        {
            if (!label.Owner.ActiveInTree || string.IsNullOrWhiteSpace(label.Text) || label.Owner.Get<UiRect>() is not { } rect)
                continue;
            var word = InSpaceOf(target, rect.ScreenBounds);
            words.Add(Rect.Between(word.Min - across, word.Max + across));
        }
        var (area, step) = (target.Area, HandSize / 30);
        // How far the fingertip may go before it leaves the target, a little inside its edge.
        var farthest = MathF.Min(
            away.X == 0 ? float.MaxValue : area.Size.X / 2 / MathF.Abs(away.X),
            away.Y == 0 ? float.MaxValue : area.Size.Y / 2 / MathF.Abs(away.Y)) - step * 2;
        for (var distance = 0f; distance < farthest; distance += step)
        {
            if (!words.Exists(word => Covers(area.Centre + away * distance, word)))
                return away * distance;
        }
        return away * MathF.Max(farthest, 0);

        bool Covers(Vector2 fingertip, Rect word)
        {
            for (var along = 0f; along <= HandReach; along += step)
            {
                if (word.Contains(fingertip + away * along))
                    return true;
            }
            return false;
        }
    }

    static Rect InSpaceOf(UiRect space, Rect onScreen)
    {
        var (a, b) = (space.ScreenToLocal(onScreen.Min), space.ScreenToLocal(onScreen.Max));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
