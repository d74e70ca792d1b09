using System.Globalization;

namespace Nuva;

/// <summary>A developer's panel that edits an object's local pose, each number by a field and a slider.</summary>
public sealed class TransformAdjuster : Component
{
    const int X = 0, Y = 1, Z = 2;

    public required SceneObject content;
    public required UiLabel title;

    /// <summary>For x, y and z.</summary>
    public required Dial[] position, rotation;

    public required Dial scale;

    SceneObject? selectedTransform;
    Quaternion initialRotation;

    /// <summary>With no object, hides the panel.</summary>
    public void Configure(SceneObject? selected)
    {
        content.CheckSetActive(selected is not null);
        if (selected is null)
            return;
        (selectedTransform, initialRotation) = (selected, selected.LocalRotation);
        title.Text = (selected.Children.FirstOrDefault() ?? selected).Name.Replace("(Clone)", "");
        foreach (var axis in (int[])[X, Y, Z])
        {
            position[axis].Show(selected.LocalPosition[axis]);
            rotation[axis].Show(selected.LocalEulerAngles[axis]);
        }
        scale.Show(selected.LocalScale.X);
    }

    protected override void OnCreated()
    {
        foreach (var axis in (int[])[X, Y, Z])
        {
            position[axis].Bind(value => Move(axis, value));
            rotation[axis].Bind(value => Turn(axis, value), axis == X ? Tip : null);
        }
        scale.Bind(value => selectedTransform?.Scaled(value));
    }

    void Move(int axis, float value) => selectedTransform?.LocalPosition = selectedTransform.LocalPosition.WithElement(axis, value);

    void Turn(int axis, float degrees) => selectedTransform?.LocalEulerAngles = selectedTransform.LocalEulerAngles.WithElement(axis, degrees);

    // The x angle reads back differently past a quarter turn, so its slider turns from where the object began instead.
    void Tip(float degrees) => selectedTransform?.LocalRotation = initialRotation * Quaternion.AroundAxis(Vector3.Right, degrees);

    public sealed record Dial(UiTextField Input, UiSlider Slider)
    {
        public void Show(float value)
        {
            Write(value);
            Slider.SetValueWithoutNotify(value);
        }

        /// <summary>Typed text that is not a number is ignored; a number is held within the slider's range.</summary>
        public void Bind(Action<float> typed, Action<float>? slid = null)
        {
            Input.Changed += text =>
            {
                if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || float.IsNaN(number))
                    return;
                var value = Math.Clamp(number, Slider.Min, Slider.Max);
                if (value != number)
                    Write(value);
                typed(value);
                Slider.SetValueWithoutNotify(value);
            };
            Slider.Changed += value =>
            {
                (slid ?? typed)(value);
                Write(value);
            };
        }

        void Write(float value) => Input.SetTextWithoutNotify(value.ToString(CultureInfo.InvariantCulture));
    }
}
