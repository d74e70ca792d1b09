namespace Nuva;

/// <summary>
/// What a <see cref="NotificationGuide"/> shows:
/// <c>button.WithHand(out var hand).WithDot(out var dot).Add(new PointerGuide { animator = hand, notificationObject = dot })</c>.
/// </summary>
public static class GuideTemplates
{
    public const string HandName = "Pointing Hand";

    const float HandSize = 150, RippleSize = 110;

    /// <summary>How far the hand stands off its fingertip as it hops, at the lowest and the highest.</summary>
    const float HopBottom = 16, HopTop = HopBottom + 40;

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
    public static SceneObject Ripple(float size = RippleSize) => Ui.Icon(Shapes.Ripple, size).Named("Ripple").At(Anchor.Centre);

    static SceneObject Pointer(Anchor from)
    {
        var side = Vector2.Normalize(from.Point - Anchor.Centre.Point);
        // Names in the world keep off the whole of the hand's tapping, as they do off the fixed interface.
        var (left, below, lift) = (Fingertip.X * HandSize, Fingertip.Y * HandSize, HopTop - HopBottom);
        var reach = Ui.Box("Reach").Size(HandSize, HandSize + lift)
            .At(Anchor.Centre, HandSize / 2 - left, -HopBottom - below + (HandSize - lift) / 2).Add(new FixedInterface());
        var shown = Ui.Box("Shown").Size(0).At(Anchor.Centre).Tilt(TurnFrom(side) / Maths.Radians).Inactive()
            .With(reach, Ripple().As(out UiImage ripple), Hand().As(out UiRect hand));
        var pointer = Ui.Box("Pointer").Size(0).Floating().At(Anchor.Centre).With(shown);
        Vector2? placedIn = null;

        var tapping = Motion.Loop(1.1f, t =>
        {
            // Placed as it appears, and again if its target changes size.
            if (pointer.Rect.Parent is { } target && (!shown.ActiveSelf || placedIn != target.Size))
            {
                var (spot, away) = ClearOfWords(target, side);
                pointer.Rect.AnchoredPosition = spot;
                shown.Tilt(TurnFrom(away) / Maths.Radians);
                placedIn = target.Size;
            }
            shown.SetActive(true);
            hand.AnchoredPosition = new(0, -HopBottom - (HopTop - HopBottom) * Rhythm.Hop(t));
            ripple.Owner.LocalScale = new(0.4f + Ease.Out(t));
            ripple.Color = Color.White.WithAlpha(1 - t * t);
        });
        var graph = AnimationGraph.While(NotificationGuide.Animate, tapping, Motion.Rest(() => shown.SetActive(false)), fade: 0);
        return pointer.Add(new Animator { Graph = graph, Unscaled = true });
    }

    /// <summary>The turn, anticlockwise, of a hand hanging from its fingertip so that it lies towards that side.</summary>
    static float TurnFrom(Vector2 away) => MathF.Atan2(away.X, -away.Y);

    /// <summary>
    /// Where from its target's middle the fingertip goes, and from which side the hand comes, so that the hand and its
    /// ripple cover none of the target's words, nor lie under what is drawn after it: the side it was given if it can,
    /// else the nearest of the others; the middle when it can, else the nearest spot of the target that leaves the words
    /// clear, so that the fingertip still rests on what it points at. With no such spot anywhere, the given side's edge.
    /// </summary>
    internal static (Vector2 Spot, Vector2 Away) ClearOfWords(UiRect target, Vector2 side)
    {
        List<Rect> keepClear = [];
        foreach (var label in target.Owner.GetAllInChildren<UiLabel>())
        {
            if (label.Owner.ActiveInTree && !string.IsNullOrWhiteSpace(label.Text))
                keepClear.Add(InSpaceOf(target, WordsOnScreen(label)));
        }
        // What comes after the target beside it is drawn over it, and would hide the hand as much as it hides them.
        if (target.Owner.Parent is { } parent)
        {
            var siblings = parent.Children;
            for (var i = target.Owner.SiblingIndex + 1; i < siblings.Count; i++)
            {
                if (siblings[i].ActiveInTree && siblings[i].Get<UiRect>() is { } rect)
                    keepClear.Add(InSpaceOf(target, rect.ScreenBounds));
            }
        }
        var (area, step) = (target.Area, HandSize / 30);
        var sides = Enumerable.Range(0, 8).Select(turn => Turned(side, turn * MathF.PI / 4))
            .OrderBy(away => Vector2.Distance(away, side));
        foreach (var away in sides)
        {
            var hand = HandBounds(away);
            // Asked at every spot of the target: a plain loop, which makes no closure each time.
            bool IsClear(Vector2 fingertip)
            {
                var (covered, ripple) = (new Rect(hand.Min + fingertip, hand.Size), RippleAround(fingertip));
                foreach (var word in keepClear)
                {
                    if (word.Overlaps(covered) || word.Overlaps(ripple))
                        return false;
                }
                return true;
            }
            if (IsClear(area.Centre))
                return (Vector2.Zero, away);
            var (best, nearest) = (Vector2.Zero, float.MaxValue);
            for (var y = area.Y + step; y < area.Max.Y; y += step)
            {
                for (var x = area.X + step; x < area.Max.X; x += step)
                {
                    var offset = new Vector2(x, y) - area.Centre;
                    if (offset.LengthSquared() < nearest && IsClear(new(x, y)))
                        (best, nearest) = (offset, offset.LengthSquared());
                }
            }
            if (nearest < float.MaxValue)
                return (best, away);
        }
        return (side * MathF.Min(area.Size.X / 2 / MathF.Max(MathF.Abs(side.X), 1e-3f),
            area.Size.Y / 2 / MathF.Max(MathF.Abs(side.Y), 1e-3f)), side);
    }

    /// <summary>Turned anticlockwise by the angle in radians.</summary>
    static Vector2 Turned(Vector2 way, float angle) =>
        new(way.X * MathF.Cos(angle) - way.Y * MathF.Sin(angle), way.X * MathF.Sin(angle) + way.Y * MathF.Cos(angle));

    /// <summary>The ring as it spreads to its full size; beyond that it has all but faded.</summary>
    static Rect RippleAround(Vector2 fingertip) => new(fingertip - new Vector2(RippleSize / 2), new(RippleSize));

    /// <summary>The upright box around the hand, about its fingertip, turned to come that way, hopping.</summary>
    static Rect HandBounds(Vector2 away)
    {
        var turn = TurnFrom(away);
        var (left, right) = (-Fingertip.X * HandSize, (1 - Fingertip.X) * HandSize);
        var (bottom, top) = (-Fingertip.Y * HandSize - HopTop, (1 - Fingertip.Y) * HandSize - HopBottom);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(left, bottom), new(left, top), new(right, bottom), new(right, top)])
        {
            var turned = Turned(corner, turn);
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }
        return Rect.Between(min, max);
    }

    /// <summary>Where a label's words are in window pixels: as wide as its longest line, where it aligns them.</summary>
    public static Rect WordsOnScreen(UiLabel label)
    {
        var (box, width) = (label.Owner.Rect.ScreenBounds, label.Owner.Rect.Size.X);
        var inked = width <= 0 ? box.Width : box.Width * MathF.Min(label.PreferredWidth / width, 1);
        return new(box.X + (box.Width - inked) * label.Align.X, box.Y, inked, box.Height);
    }

    static Rect InSpaceOf(UiRect space, Rect onScreen)
    {
        var (a, b) = (space.ScreenToLocal(onScreen.Min), space.ScreenToLocal(onScreen.Max));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
