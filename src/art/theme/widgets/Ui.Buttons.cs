namespace Nuva.Art;

public static partial class Ui
{
    /// <summary>A <see cref="UiButton"/> on a <see cref="Art.Plate"/>, as wide as its words or its column.</summary>
    public static SceneObject Button(string text, Color? color = null, Sprite? icon = null) => Button(text, out _, color, icon);

    /// <inheritdoc cref="Button(string, Color?, Sprite)"/>
    public static SceneObject Button(string text, out UiLabel label, Color? color = null, Sprite? icon = null) =>
        Button(color).Named(text.Length > 0 ? text : "Button").With(IconIfAny(icon, 68))
            .With(Label(text, Theme.ButtonText).As(out label));

    /// <summary>An empty button that lays out its children in a row.</summary>
    public static SceneObject Button(Color? color = null) =>
        Plate(color ?? Theme.Blue, PlateStyle.Button).Named("Button").Height(Theme.ButtonHeight)
            .Row(14).Padding(40, 4, 40, 14).Pressable();

    /// <summary>Buttons side by side, centred in their column.</summary>
    public static SceneObject Buttons(params IEnumerable<SceneObject> buttons) =>
        Row(buttons.Select(button => button.MinSize(width: 280))).Named("Buttons");

    /// <summary>A square button, named after its caption or else its icon.</summary>
    public static SceneObject IconButton(
        Sprite icon, Color? color = null, string? caption = null, float size = Theme.IconButtonSize) =>
        IconButton(icon, out _, color, caption, size);

    /// <inheritdoc cref="IconButton(Sprite, Color?, string, float)"/>
    public static SceneObject IconButton(
        Sprite icon, out UiImage image, Color? color = null, string? caption = null, float size = Theme.IconButtonSize)
    {
        var button = Plate(color ?? Theme.Blue, PlateStyle.Button with { Radius = size * 0.3f }).Named(caption ?? icon.Name)
            .Size(size)
            .With(Icon(icon, size * 0.68f).At(Anchor.Centre, y: caption is null ? 5 : 11).As(out image)).Pressable();
        return caption is null
            ? button
            : button.With(Label(caption, Theme.Tag).Size(size + 24, 44).CentredOn(Anchor.Bottom, y: 10));
    }

    /// <summary>A round button, named after its icon.</summary>
    public static SceneObject RoundButton(Sprite icon, Color? color = null, float size = Theme.Target) =>
        RoundButton(icon, out _, color, size);

    /// <inheritdoc cref="RoundButton(Sprite, Color?, float)"/>
    public static SceneObject RoundButton(Sprite icon, out UiImage image, Color? color = null, float size = Theme.Target) =>
        Plate(color ?? Theme.Blue, PlateStyle.Round).Named(icon.Name).Size(size)
            .With(Icon(icon, size * 0.6f).At(Anchor.Centre, y: 3).As(out image)).Pressable();

    /// <summary>Counts as the screen's fixed interface, so that nothing from the world lies over it.</summary>
    public static SceneObject CloseButton() =>
        RoundButton(Sprites.Close, Theme.Red, 104).Named("Close").PressedByEscape().Add(new FixedInterface());

    /// <summary>Already placed in the top left corner.</summary>
    public static SceneObject BackButton() =>
        RoundButton(Sprites.Back, Theme.Red, 120).Named("Back").Inside(Anchor.TopLeft, Theme.Margin).PressedByEscape();

    /// <summary>The button that reads a text aloud.</summary>
    public static SceneObject SpeakButton() => RoundButton(Sprites.Sound, Theme.Teal).Named("Speak");
}
