/*
 * Edits an object's local position, Euler angles and uniform scale, keeping a text field and a
 * slider in step for each number. Configure selects the object and fills the controls; from then
 * on a change in a control runs a handler wired in OnCreated, which writes to the object and then
 * to the partner control. Field handlers pass their text through Read, which parses and clamps it,
 * while slider handlers use the value as given. Partners are written without notification, so that
 * an edit does not come back through the other handler.
 */
using System.Globalization;

namespace Nuva;

/// <summary>
/// A developer's panel that edits an object's local pose, each number by a field and a slider. Numbers are written and
/// read in the invariant format, so that what the panel writes it can read back on any machine; other text is ignored.
/// </summary>
public sealed class TransformAdjuster : Component
{
    public required SceneObject content;
    public required UiLabel title;
    public required UiTextField posInputX, posInputY, posInputZ;
    public required UiSlider posSliderX, posSliderY, posSliderZ;
    public required UiTextField rotInputX, rotInputY, rotInputZ;
    public required UiSlider rotSliderX, rotSliderY, rotSliderZ;
    public required UiTextField scaleInput;
    public required UiSlider scaleSlider;

    /// <summary>
    /// Null until Configure first gets an object, and the editing handlers do nothing until then.
    /// Hiding the panel leaves it set.
    /// </summary>
    SceneObject? selectedTransform;
    Quaternion initialRotation;

    /// <summary>With no object, hides the panel. The scale field is filled with its notification, so the scale turns uniform.</summary>
    public void Configure(SceneObject? t)
    {
        if (t is null)
        {
            content.CheckSetActive(false);
            return;
        }
        // Must be set before the scale field is filled below: that notification reaches
        // ScaleInput, which edits whichever object is selected.
        selectedTransform = t;
        // Prefers the first child's name to the object's own, so a holder around "Lamp(Clone)" is
        // titled Lamp.
        title.Text = (t.Children.FirstOrDefault() ?? t).Name.Replace("(Clone)", "");
        initialRotation = t.LocalRotation;
        content.CheckSetActive(true);
        var (position, angles) = (t.LocalPosition, t.LocalEulerAngles);
        Show(posInputX, posSliderX, position.X);
        Show(posInputY, posSliderY, position.Y);
        Show(posInputZ, posSliderZ, position.Z);
        Show(rotInputX, rotSliderX, angles.X);
        Show(rotInputY, rotSliderY, angles.Y);
        Show(rotInputZ, rotSliderZ, angles.Z);
        scaleInput.Text = Write(t.LocalScale.X);
        // Reads the scale anew, as ScaleInput may have clamped it: with a slider that ends at 3,
        // an x scale of 4 is 3 by now.
        scaleSlider.SetValueWithoutNotify(t.LocalScale.X);
    }

    public void PositionInputX(string text) => PositionInput(text, posInputX, posSliderX, 0);

    public void PositionInputY(string text) => PositionInput(text, posInputY, posSliderY, 1);

    public void PositionInputZ(string text) => PositionInput(text, posInputZ, posSliderZ, 2);

    public void RotationInputX(string text) => RotationInput(text, rotInputX, rotSliderX, 0);

    public void RotationInputY(string text) => RotationInput(text, rotInputY, rotSliderY, 1);

    public void RotationInputZ(string text) => RotationInput(text, rotInputZ, rotSliderZ, 2);

    public void ScaleInput(string text)
    {
        if (selectedTransform is null || Read(text, scaleInput, scaleSlider) is not { } v)
            return;
        selectedTransform.LocalScale = new Vector3(v);
        scaleSlider.SetValueWithoutNotify(v);
    }

    public void PositionSliderX(float v) => PositionSlider(v, posInputX, 0);

    public void PositionSliderY(float v) => PositionSlider(v, posInputY, 1);

    public void PositionSliderZ(float v) => PositionSlider(v, posInputZ, 2);

    // The x angle reads back differently past a quarter turn, so its slider turns from where the object began instead.
    public void RotationSliderX(float v)
    {
        if (selectedTransform is null)
            return;
        // Each move starts from initialRotation, not from the current rotation, so moves do not
        // add up: the slider at 10 and then at 20 leaves a turn of 20, not 30.
        selectedTransform.LocalRotation = initialRotation * Quaternion.AroundAxis(Vector3.Right, v);
        rotInputX.SetTextWithoutNotify(Write(v));
    }

    public void RotationSliderY(float v) => RotationSlider(v, rotInputY, 1);

    public void RotationSliderZ(float v) => RotationSlider(v, rotInputZ, 2);

    public void ScaleSlider(float v)
    {
        if (selectedTransform is null)
            return;
        selectedTransform.LocalScale = new Vector3(v);
        scaleInput.SetTextWithoutNotify(Write(selectedTransform.LocalScale.X));
    }

    protected override void OnCreated()
    {
        posInputX.Changed += PositionInputX;
        posInputY.Changed += PositionInputY;
        posInputZ.Changed += PositionInputZ;
        rotInputX.Changed += RotationInputX;
        rotInputY.Changed += RotationInputY;
        rotInputZ.Changed += RotationInputZ;
        scaleInput.Changed += ScaleInput;
        posSliderX.Changed += PositionSliderX;
        posSliderY.Changed += PositionSliderY;
        posSliderZ.Changed += PositionSliderZ;
        rotSliderX.Changed += RotationSliderX;
        rotSliderY.Changed += RotationSliderY;
        rotSliderZ.Changed += RotationSliderZ;
        scaleSlider.Changed += ScaleSlider;
    }

    void PositionInput(string text, UiTextField input, UiSlider slider, int axis)
    {
        if (selectedTransform is null || Read(text, input, slider) is not { } v)
            return;
        // Replaces one axis and keeps the others, with 0, 1 and 2 for x, y and z: typing 5 for y
        // turns (1, 2, 3) into (1, 5, 3).
        selectedTransform.LocalPosition = selectedTransform.LocalPosition.WithElement(axis, v);
        slider.SetValueWithoutNotify(v);
    }

    void RotationInput(string text, UiTextField input, UiSlider slider, int axis)
    {
        if (selectedTransform is null || Read(text, input, slider) is not { } v)
            return;
        selectedTransform.LocalEulerAngles = selectedTransform.LocalEulerAngles.WithElement(axis, v);
        slider.SetValueWithoutNotify(v);
    }

    void PositionSlider(float v, UiTextField input, int axis)
    {
        if (selectedTransform is null)
            return;
        selectedTransform.LocalPosition = selectedTransform.LocalPosition.WithElement(axis, v);
        input.SetTextWithoutNotify(Write(v));
    }

    void RotationSlider(float v, UiTextField input, int axis)
    {
        if (selectedTransform is null)
            return;
        selectedTransform.LocalEulerAngles = selectedTransform.LocalEulerAngles.WithElement(axis, v);
        input.SetTextWithoutNotify(Write(v));
    }

    /// <summary>
    /// Fills both controls silently, so opening the panel leaves position and rotation as they are,
    /// even where a value lies outside the slider's range.
    /// </summary>
    static void Show(UiTextField input, UiSlider slider, float value)
    {
        input.SetTextWithoutNotify(Write(value));
        slider.SetValueWithoutNotify(value);
    }

    /// <summary>The number typed, held within the slider's range, with the field corrected when it was not; null for other text.</summary>
    static float? Read(string text, UiTextField input, UiSlider slider)
    {
        // NaN parses as a number but fails both range comparisons below, so it would otherwise
        // reach the pose. Text such as "1,5" or a lone "-" does not parse, so a half-typed number
        // changes nothing.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || float.IsNaN(number))
            return null;
        if (number > slider.Max || number < slider.Min)
        {
            number = Math.Clamp(number, slider.Min, slider.Max);
            // Silent, since a notification would run the same handler again. In a range of -10 to
            // 10, typing 12 leaves 10 in the field.
            input.SetTextWithoutNotify(Write(number));
        }
        return number;
    }

    static string Write(float value) => value.ToString(CultureInfo.InvariantCulture);
}
