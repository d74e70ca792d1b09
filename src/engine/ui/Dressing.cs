namespace Nuva.Engine.UI;

/// <summary>Adds the commonest interface components to an object in passing.</summary>
public static class Dressing
{
    extension(SceneObject self)
    {
        /// <summary>Makes it a canvas on the screen.</summary>
        public SceneObject Canvas(int? sortOrder = null) => self.Rect.Owner.Add(new UiCanvas { SortOrder = sortOrder });

        /// <summary>Makes it a canvas in the world, facing -z, with so many of its own units to one of its parent's.</summary>
        public SceneObject WorldCanvas(float unitsPerWorldUnit = 100, int? sortOrder = null) =>
            self.Scaled(1 / unitsPerWorldUnit).Rect.Owner.Add(new UiCanvas { IsInWorld = true, SortOrder = sortOrder });

        /// <summary>
        /// Makes it a label in the world (see <see cref="UiCanvas.IsLabel"/>), facing -z; with <paramref name="sign"/>, the
        /// label of a place, which the others keep off (see <see cref="UiCanvas.IsSign"/>).
        /// </summary>
        public SceneObject WorldLabel(float unitsPerWorldUnit = 100, int? sortOrder = null, bool sign = false) =>
            self.Scaled(1 / unitsPerWorldUnit).Rect.Owner.Add(
                new UiCanvas { IsInWorld = true, IsLabel = true, IsSign = sign, SortOrder = sortOrder });

        /// <summary>Makes it a button, if it is not one yet, that runs <paramref name="action"/>.</summary>
        public SceneObject OnClick(Action action)
        {
            self.Rect.Owner.Ensure<UiButton>().Clicked += action;
            return self;
        }

        /// <summary>Cuts what is below it to its rectangle.</summary>
        public SceneObject Masked(float cornerRadius = 0, Insets padding = default) =>
            self.Rect.Owner.Add(new UiMask { CornerRadius = cornerRadius, Padding = padding });

        /// <summary>Fades it and everything below it.</summary>
        public SceneObject Faded(float alpha)
        {
            self.Rect.Owner.Ensure<UiGroup>().Alpha = alpha;
            return self;
        }

        /// <summary>Lets the pointer through it and everything below it.</summary>
        public SceneObject Unhittable()
        {
            self.Rect.Owner.Ensure<UiGroup>().BlocksHits = false;
            return self;
        }
    }
}
