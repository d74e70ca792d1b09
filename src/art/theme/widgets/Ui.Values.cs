/*
 * Builds the controls that hold a value: a meter, a slider, a text field and a dropdown. Meter and
 * Slider both draw a Groove inside a Bar and hand its fill to a UiSlider, which for Meter is not
 * interactable. Field and Dropdown lay out labels and plates, then pass them to the component that
 * runs them. An icon on a Meter moves the groove aside by 1.5 heights and is itself 1.45 heights,
 * so at 48 it takes 69.6 of the 72 kept for it.
 */
namespace Nuva.Art;

public static partial class Ui
{
    /// <summary>
    /// A bar that only shows its <see cref="UiSlider"/>'s value. It is as wide as its column, or the rest of its row.
    /// </summary>
    public static SceneObject Meter(Color color, float value = 0, Sprite? icon = null, float height = 48) =>
        Meter(color, out _, value, icon, height);

    /// <inheritdoc cref="Meter(Color, float, Sprite, float)"/>
    public static SceneObject Meter(Color color, out UiImage fill, float value = 0, Sprite? icon = null, float height = 48) =>
        Bar("Meter", height).Unhittable()
            .With(Groove(color, out fill).Stretch(left: icon is null ? 0 : height * 1.5f))
            .With(IconIfAny(icon, height * 1.45f).Select(image => image.At(Anchor.Left)))
            .Add(new UiSlider { Fill = fill.Rect, Interactable = false, Value = value });

    /// <summary>A <see cref="UiSlider"/> from 0 to 1, as wide as its column or the rest of its row.</summary>
    public static SceneObject Slider(float value = 0, Color? color = null)
    {
        // The lane is inset by half a knob, 42, so a knob centred on either end of it stays within
        // the bar. The groove is inset by only 21 and so runs on beneath the knob at both ends.
        const float knob = 84;
        return Bar("Slider", Theme.Target)
            .With(
                Groove(color ?? Theme.Blue, out var fill).Stretch(knob / 4, 26),
                Box("Lane").Stretch(knob / 2, 0)
                    .With(Plate(Theme.Gold, PlateStyle.Round).Named("Knob").Size(knob).As(out UiRect handle)))
            .Add(new UiSlider { Fill = fill.Rect, Handle = handle, Value = value })
            .Add(new PressLook { Swells = false });
    }

    /// <summary>A <see cref="UiTextField"/>, as wide as its column or the rest of its row.</summary>
    public static SceneObject Field(string placeholder = "", int lines = 1, TextStyle? style = null, Anchor? align = null)
    {
        style ??= Theme.Strong with { Size = lines > 1 ? 36 : 44 };
        var place = align ?? (lines > 1 ? Anchor.TopLeft : Anchor.Left);
        var text = new UiLabel { Style = style, Align = place, Wrap = lines > 1, Ellipsis = false };
        // The hint takes the same style size and alignment as the typed text, so both start at the
        // same spot.
        var hint = Paragraph(placeholder, style with { Color = Theme.SoftInk.WithAlpha(0.7f), Weight = FontWeight.Medium },
            place);
        var field = new UiTextField { Label = text, Placeholder = hint.Require<UiLabel>(), Multiline = lines > 1 };
        var plate = new Plate { Style = PlateStyle.Field };
        field.FocusChanged += isFocused => plate.Rim = isFocused ? Theme.Blue : null;
        return Bar("Field", lines * style.Size * text.LineSpacing + 52).Add(plate)
            .With(Box("View").Stretch(28, 26, 28, 20).Masked().With(hint.Stretch(), Box("Text").Stretch().Add(text)))
            .Add(field).Add(new PressLook { Swells = false, IsSilent = true });
    }

    /// <summary>A <see cref="UiDropdown"/>, 420 wide unless told otherwise.</summary>
    public static SceneObject Dropdown(params IReadOnlyList<string> options) =>
        Plate(Theme.White, PlateStyle.Tile with { Outline = 5, Lip = 8 }).Named("Dropdown").Size(420, Theme.Target)
            .Row(Theme.SmallGap).Padding(32, 0, 24, 8)
            .With(
                Label(Theme.Strong, Anchor.Left).Flexible().As(out UiLabel caption),
                Icon(Sprites.ChevronDown, 48).Set<UiImage>(arrow => arrow.Color = Theme.Purple))
            .Add(new UiDropdown { Caption = caption, BuildList = OptionList, BuildOption = Option, Options = options })
            .Pressable();

    /// <summary>
    /// Passed to UiDropdown as a method and not as a built object, so each call makes a fresh list.
    /// </summary>
    static SceneObject OptionList()
    {
        var list = List(out var options, gap: 0, sunken: false).Stretch(0, 12);
        options.Padding(14, 2, 36, 2);
        return Plate(Theme.White, PlateStyle.Tile with { Outline = 5, Lip = 0 }).Named("Options").With(list);
    }

    /// <summary>
    /// The flexible label takes the spare width, which pushes the tick of the chosen option to the
    /// far end. Other options pass a null sprite and get no icon.
    /// </summary>
    static SceneObject Option(string text, bool isChosen) =>
        Plate(isChosen ? Theme.Sky : Theme.White, PlateStyle.Flat).Named(text).Height(Theme.Target).Row(Theme.SmallGap)
            .Padding(20, 0)
            .With(Label(text, Theme.Strong, Anchor.Left).Flexible()).With(IconIfAny(isChosen ? Sprites.Done : null, 48))
            .Pressable();

    static SceneObject Bar(string name, float height) => Box(name).Height(height).Add(new Roomy(UiAxis.Horizontal, 360));

    /// <summary>
    /// The fill is inset by one less than the groove's outline, so the two overlap by one unit and
    /// leave no gap. Callers need the fill returned here to give its Rect to their UiSlider.
    /// </summary>
    static SceneObject Groove(Color color, out UiImage fill) => Plate(Theme.Lilac, PlateStyle.Groove).Named("Groove")
        .With(Plate(color, PlateStyle.Fill).Named("Fill").Stretch(PlateStyle.Groove.Outline - 1)
            .Set<Plate>(plate => plate.Mode = ImageMode.Filled).As(out fill));
}
