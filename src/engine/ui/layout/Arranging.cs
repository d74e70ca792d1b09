namespace Nuva.Engine.UI;

/// <summary>
/// Says how an object arranges its children, and what it asks of the group it is in:
/// <c>card.Row(gap: 24).Padding(32).With(icon.Size(96), title.Flexible(), button)</c>.
/// </summary>
public static class Arranging
{
    extension(SceneObject self)
    {
        /// <summary>Children side by side. Those without a height of their own take the row's, unless it does not fill.</summary>
        public SceneObject Row(float gap = 0, Anchor? align = null, bool fill = true, bool even = false) =>
            self.Line(UiAxis.Horizontal, gap, align ?? Anchor.Centre, fill, even);

        /// <summary>
        /// Children from the top down. Those without a width of their own take the column's, unless it does not fill.
        /// </summary>
        public SceneObject Column(float gap = 0, Anchor? align = null, bool fill = true, bool even = false) =>
            self.Line(UiAxis.Vertical, gap, align ?? Anchor.Centre, fill, even);

        /// <summary>Children in equal cells: as many to a row as fit, unless a count is given.</summary>
        public SceneObject Grid(
            float width, float height, float gap = 0, int? columns = null, int? rows = null, Anchor? align = null)
        {
            var grid = self.Group<GridLayout>();
            (grid.Cell, grid.Gap, grid.Columns, grid.Rows) = (new(width, height), new(gap), columns, rows);
            grid.Align = align ?? Anchor.Top;
            return self;
        }

        /// <summary>Room around the children of a row, column or grid. An object that is none of these becomes a row.</summary>
        public SceneObject Padding(Insets padding)
        {
            (self.Get<LayoutGroup>() ?? self.Group<LineLayout>()).Padding = padding;
            return self;
        }

        public SceneObject Padding(float all) => self.Padding(all, all);

        public SceneObject Padding(float horizontal, float vertical) =>
            self.Padding(new Insets(horizontal, vertical, horizontal, vertical));

        public SceneObject Padding(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            self.Padding(new Insets(left, top, right, bottom));

        /// <summary>Takes a share of the room that its row or column has left over.</summary>
        public SceneObject Flexible(float share = 1)
        {
            self.Item.Flexible = share;
            return self;
        }

        public SceneObject MinSize(float width = SizeWish.Unset, float height = SizeWish.Unset)
        {
            (self.Item.MinWidth, self.Item.MinHeight) = (width, height);
            return self;
        }

        /// <summary>A size that gives way when its row or column is short of room.</summary>
        public SceneObject PreferredSize(float width = SizeWish.Unset, float height = SizeWish.Unset)
        {
            (self.Item.PreferredWidth, self.Item.PreferredHeight) = (width, height);
            return self;
        }

        /// <summary>Stays out of its parent's row, column or grid: a backdrop, or a badge placed with <c>At</c>.</summary>
        public SceneObject Floating()
        {
            self.Item.IsFloating = true;
            return self;
        }

        /// <summary>As large as its content.</summary>
        public SceneObject Fit() => self.FitWidth().FitHeight();

        public SceneObject FitWidth(float max = float.MaxValue)
        {
            var fitter = self.WithRect<ContentFitter>();
            (fitter.FitsWidth, fitter.MaxSize) = (true, fitter.MaxSize with { X = max });
            return self;
        }

        public SceneObject FitHeight(float max = float.MaxValue)
        {
            var fitter = self.WithRect<ContentFitter>();
            (fitter.FitsHeight, fitter.MaxSize) = (true, fitter.MaxSize with { Y = max });
            return self;
        }

        /// <summary>Keeps its width at <paramref name="ratio"/> times its height.</summary>
        public SceneObject Aspect(float ratio, AspectMode mode = AspectMode.InsideParent)
        {
            var fitter = self.WithRect<AspectFitter>();
            (fitter.Ratio, fitter.Mode) = (ratio, mode);
            return self;
        }

        LayoutItem Item => self.WithRect<LayoutItem>();

        T WithRect<T>() where T : Component, new() => self.Rect.Owner.Ensure<T>();

        T Group<T>() where T : LayoutGroup, new()
        {
            if (self.Get<LayoutGroup>() is not { } earlier || earlier is T)
                return self.WithRect<T>();
            var group = new T { Padding = earlier.Padding };
            earlier.DestroyNow();
            self.Add(group);
            return group;
        }

        SceneObject Line(UiAxis axis, float gap, Anchor align, bool fill, bool even)
        {
            var line = self.Group<LineLayout>();
            (line.Axis, line.Gap, line.Align, line.Fills, line.IsEven) = (axis, gap, align, fill, even);
            return self;
        }
    }
}
