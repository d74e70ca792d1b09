namespace Nuva.Engine.UI;

/// <summary>Says where an object goes in its parent. Each gives the object a rectangle if it has none, and chains.</summary>
public static class Placing
{
    extension(SceneObject self)
    {
        public UiRect Rect => self.Ensure<UiRect>();

        /// <summary>A fixed size, which rows and columns keep to.</summary>
        public SceneObject Size(float width, float height) => self.Width(width).Height(height);

        public SceneObject Size(float side) => self.Size(side, side);

        public SceneObject Size(Vector2 size) => self.Size(size.X, size.Y);

        public SceneObject Width(float width) => self.Fix(UiAxis.Horizontal, width);

        public SceneObject Height(float height) => self.Fix(UiAxis.Vertical, height);

        /// <summary>Puts its own <paramref name="anchor"/> on the parent's, then moves it right by x and up by y.</summary>
        public SceneObject At(Anchor anchor, float x = 0, float y = 0) => self.Pin(anchor, anchor, new(x, y));

        /// <summary>Like <c>At</c>, a margin in from each edge that it touches.</summary>
        public SceneObject Inside(Anchor anchor, float margin) =>
            self.Pin(anchor, anchor, (Vector2.One - 2 * anchor.Point) * margin);

        /// <summary>Puts its centre on the parent's <paramref name="anchor"/>, like a badge on a corner.</summary>
        public SceneObject CentredOn(Anchor anchor, float x = 0, float y = 0) => self.Pin(anchor, Anchor.Centre, new(x, y));

        /// <summary>Puts it just beyond the parent's <paramref name="anchor"/>, like a caption under a picture.</summary>
        public SceneObject Outside(Anchor anchor, float gap = 0) =>
            self.Pin(anchor, new(1 - anchor.X, 1 - anchor.Y), (2 * anchor.Point - Vector2.One) * gap);

        /// <summary>Fills the parent.</summary>
        public SceneObject Stretch() => self.Stretch(0);

        /// <summary>Fills the parent but for a margin.</summary>
        public SceneObject Stretch(Insets margin) => self.Between(Anchor.BottomLeft, Anchor.TopRight, margin);

        public SceneObject Stretch(float margin) => self.Stretch(margin, margin);

        public SceneObject Stretch(float horizontal, float vertical) =>
            self.Stretch(new Insets(horizontal, vertical, horizontal, vertical));

        public SceneObject Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            self.Stretch(new Insets(left, top, right, bottom));

        /// <summary>Fills the part of the parent between a lower left and an upper right place.</summary>
        public SceneObject Between(Anchor min, Anchor max, Insets margin = default)
        {
            self.Rect.SetAnchors(min.Point, max.Point);
            self.Rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return self;
        }

        /// <summary>A strip along the whole of one edge of the parent.</summary>
        public SceneObject Dock(Edge edge, float thickness, Insets margin = default) => edge switch
        {
            Edge.Left => self.Pivot(Anchor.Left)
                .Between(Anchor.BottomLeft, Anchor.TopLeft, margin with { Right = -margin.Left - thickness }),
            Edge.Top => self.Pivot(Anchor.Top)
                .Between(Anchor.TopLeft, Anchor.TopRight, margin with { Bottom = -margin.Top - thickness }),
            Edge.Right => self.Pivot(Anchor.Right)
                .Between(Anchor.BottomRight, Anchor.TopRight, margin with { Left = -margin.Right - thickness }),
            _ => self.Pivot(Anchor.Bottom)
                .Between(Anchor.BottomLeft, Anchor.BottomRight, margin with { Top = -margin.Bottom - thickness }),
        };

        /// <summary>The point it turns, scales and grows about. The rectangle stays where it is.</summary>
        public SceneObject Pivot(Anchor pivot)
        {
            var (min, max) = (self.Rect.OffsetMin, self.Rect.OffsetMax);
            self.Rect.Pivot = pivot.Point;
            self.Rect.SetOffsets(min, max);
            return self;
        }

        /// <summary>Moves it right by x and up by y from where it has been put.</summary>
        public SceneObject Nudge(float x = 0, float y = 0)
        {
            self.Rect.AnchoredPosition += new Vector2(x, y);
            return self;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilt(float degrees)
        {
            self.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.Radians);
            return self;
        }

        internal T Ensure<T>() where T : Component, new()
        {
            if (self.Get<T>() is not { } component)
                self.Add(component = new T());
            return component;
        }

        SceneObject Fix(UiAxis axis, float size)
        {
            var rect = self.Rect;
            var anchor = Maths.Lerp(rect.AnchorMin.Along(axis), rect.AnchorMax.Along(axis), rect.Pivot.Along(axis));
            rect.SetAnchors(rect.AnchorMin.With(axis, anchor), rect.AnchorMax.With(axis, anchor));
            rect.SetSize(axis, size);
            return self;
        }

        SceneObject Pin(Anchor anchor, Anchor pivot, Vector2 offset)
        {
            self.Rect.SetAnchors(anchor.Point, anchor.Point);
            self.Rect.Pivot = pivot.Point;
            self.Rect.AnchoredPosition = offset;
            return self;
        }
    }
}
