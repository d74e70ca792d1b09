/*
 * Builds the controls that are on or off: a switch, a checkbox and a row of tabs. Switch, Checkbox
 * and Tab each lay out a face, keep hold of its parts through out variables, and give Toggle a
 * callback that repaints those parts. Toggle runs the callback for the starting state and
 * subscribes it to later changes. Tabs then ties finished tabs together in one group.
 */
namespace Nuva.Art;

public static partial class Ui
{
    /// <summary>A <see cref="UiToggle"/> whose knob slides between a cross and a tick.</summary>
    public static SceneObject Switch(bool isOn = false)
    {
        // The knob's centre moves this far either way: 40 plus half of the 92 knob is 86, just
        // inside the face's half width of 88.
        const float travel = 40;
        var face = Box("Switch").Size(176, Theme.Target).With(
            Plate(Theme.Lilac, PlateStyle.Groove).Stretch(4, 10).As(out Plate groove),
            Plate(Theme.White, PlateStyle.Pill).Named("Knob").Size(92).Add(new Glide(), out var knob)
                .With(Icon(size: 56).At(Anchor.Centre, y: 3).As(out UiImage mark)));
        return Toggle(face, new UiToggle { IsOn = isOn }, on =>
        {
            groove.Color = on ? Theme.Green : Theme.Lilac;
            mark.Sprite = on ? Sprites.Done : Sprites.Cross;
            knob.Target = new Vector2(on ? travel : -travel, 0);
        });
    }

    /// <summary>A <see cref="UiToggle"/> box that takes a tick.</summary>
    public static SceneObject Checkbox(bool isOn = false)
    {
        var face = Box("Checkbox").Size(Theme.Target).With(
            Plate(Theme.White, PlateStyle.Field with { Radius = 24 }).Stretch(8).As(out Plate box),
            Icon(Sprites.Tick, 76).At(Anchor.Centre).Add(new PopIn { From = 0.3f }).As(out var tick));
        // The callback only colours the box; the tick goes to the toggle as Check.
        return Toggle(face, new UiToggle { IsOn = isOn, Check = tick }, on => box.Color = on ? Theme.Green : Theme.White);
    }

    /// <summary>A row of tabs in one <see cref="UiToggleGroup"/>, with the first chosen.</summary>
    public static SceneObject Tabs(params IEnumerable<SceneObject> tabs)
    {
        var row = Box("Tabs").Row(16).Add(new UiToggleGroup(), out var group).With(tabs);
        // Tuple targets are assigned from left to right, so each toggle joins the group before its
        // IsOn is set. Inactive tabs count too, so a hidden first tab is still the chosen one.
        foreach (var (index, toggle) in row.GetAllInChildren<UiToggle>(includeInactive: true).Index())
            (toggle.Group, toggle.IsOn) = (group, index == 0);
        return row;
    }

    /// <summary>
    /// A <see cref="UiToggle"/> for <see cref="Tabs"/>. Its page, wherever that lies, shows only while it is chosen.
    /// </summary>
    public static SceneObject Tab(string text, Sprite? icon = null, SceneObject? page = null, Color? color = null)
    {
        var face = Plate(Theme.White).Named(text.Length > 0 ? text : icon?.Name ?? "Tab").Height(Theme.Target)
            .Row(12).Padding(30, 4, 30, 12).As(out Plate plate)
            .With(IconIfAny(icon, 60)).With(Label(text, Theme.Strong).As(out UiLabel label));
        label.Owner.SetActive(text.Length > 0);
        var chosenText = Theme.Outlined(Theme.Strong.Size);
        return Toggle(face, new UiToggle { Check = page }, on =>
        {
            plate.Color = on ? color ?? Theme.Blue : Theme.White;
            plate.Style = on ? PlateStyle.Button with { Radius = 32, Lip = 10 } : PlateStyle.Card;
            label.Style = on ? chosenText : Theme.Strong;
        });
    }

    static SceneObject Toggle(SceneObject face, UiToggle toggle, Action<bool> show)
    {
        toggle.Shown += show;
        // IsOn was set before anything subscribed, so the first look has to be painted by hand.
        show(toggle.IsOn);
        return face.Add(toggle).Pressable();
    }
}
