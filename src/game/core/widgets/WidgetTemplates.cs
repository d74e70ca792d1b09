/*
 * Supplies menus with a tab, a text field and a number counter, each as a reference that joins a
 * name, a build method and the component type wanted from the result. The tab and the field need
 * no wiring here. The counter does: its buttons and its text field all drive one PlusMinusCounter,
 * which holds the number and writes it back into the field.
 */
namespace Nuva.Utils.Addressables;

/// <summary>The small widgets that menus instantiate.</summary>
public static class WidgetTemplates
{
    public static readonly AssetReferenceVizarudToggle Tab = new("Tab", VizarudToggle.Build);
    public static readonly AssetReferenceInputField InputField = new("Input Field", () => Ui.Field(align: Anchor.Centre).Width(620));
    public static readonly AssetReferencePlusMinusCounter Counter = new("Counter", BuildCounter);

    public static SceneObject BuildCounter()
    {
        var counter = Ui.Row(
                Ui.RoundButton(Sprites.Minus, Theme.Red).As(out var minus),
                Ui.Field(style: Theme.Number, align: Anchor.Centre).Named("Count").Width(320).As(out UiTextField count),
                Ui.RoundButton(Sprites.Plus, Theme.Green).As(out var plus))
            .Add(new PlusMinusCounter { countText = count }, out var stepper);

        count.DigitsOnly = true;
        // Typed numbers pass through the stepper's clamp, and the field is then rewritten: with
        // bounds 0 to 999, 1200 becomes 999.
        count.EditEnded += stepper.TryUpdateCountFromInput;
        // The press takes one step and starts the hold; the release ends it. Without the release,
        // the count would run on to its bound.
        minus.Add(new Hold(() => stepper.StartCountUpdate(false), stepper.StopCountUpdate));
        plus.Add(new Hold(() => stepper.StartCountUpdate(true), stepper.StopCountUpdate));
        return counter;
    }

    sealed class Hold(Action pressed, Action released) : Component, IPressTarget
    {
        public void OnPress(UiPointer pointer) => pressed();

        public void OnRelease(UiPointer pointer) => released();
    }
}

public sealed class AssetReferenceScrollRect(string name, Func<SceneObject> build) : ComponentReference<UiScrollView>(name, build);

public sealed class AssetReferenceVizarudToggle(string name, Func<SceneObject> build) : ComponentReference<VizarudToggle>(name, build);

public sealed class AssetReferenceInputField(string name, Func<SceneObject> build) : ComponentReference<UiTextField>(name, build);

public sealed class AssetReferencePlusMinusCounter(string name, Func<SceneObject> build) : ComponentReference<PlusMinusCounter>(name, build);
