namespace Nuva.Art;

/// <summary>Finishing touches for anything that <see cref="Ui"/> has built.</summary>
public static class Finishing
{
    extension(SceneObject self)
    {
        /// <summary>Makes it swell, sink and click. It becomes a button unless it is already some other control.</summary>
        public SceneObject Pressable()
        {
            if (self.Get<UiControl>() is null)
                self.Add(new UiButton());
            return self.Get<PressLook>() is null ? self.Add(new PressLook()) : self;
        }

        /// <summary>Makes it a close, back or pause button, which Escape presses when it is the front-most one.</summary>
        public SceneObject PressedByEscape() => self.Set<UiButton>(button => button.PressedByEscape = true);

        /// <summary>Greyed and deaf until its control is made interactable.</summary>
        public SceneObject Disabled() => self.Set<UiControl>(control => control.Interactable = false);

        /// <summary>Puts a close button on its top right corner.</summary>
        public SceneObject Closable(out UiButton close) =>
            self.With(Ui.CloseButton().Floating().CentredOn(Anchor.TopRight, -22, -22).As(out close));

        /// <inheritdoc cref="Closable(SceneObject, out UiButton)"/>
        public SceneObject Closable(Action close)
        {
            self.Closable(out var button);
            button.Clicked += close;
            return self;
        }

        /// <summary>Puts a ring around it, switched off, to show when it is the chosen one.</summary>
        public SceneObject Ringed(out SceneObject ring, Color? color = null) =>
            self.With(Ui.Box("Ring").Add(new Plate { Color = color ?? Theme.Gold, Style = PlateStyle.Ring, Hittable = false })
                .Floating().Stretch(-5).Inactive().As(out ring));

        public SceneObject PoppingIn(float delay = 0) => self.Add(new PopIn { Delay = delay, From = delay > 0 ? 0 : 0.8f });

        /// <summary>Floats gently up and down.</summary>
        public SceneObject Bobbing(float height = 10, float seconds = 2) =>
            self.Add(new Sway { Travel = new(0, height), Seconds = seconds });

        /// <summary>Throbs, to be the obvious next thing to press.</summary>
        public SceneObject Pulsing() => self.Add(new Sway { Swell = new(0.04f), Seconds = 1.1f });
    }
}
