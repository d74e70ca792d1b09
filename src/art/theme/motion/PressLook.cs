namespace Nuva.Art;

/// <summary>Makes its object's control answer: it swells under the pointer, sinks when pressed and greys when disabled.</summary>
public sealed class PressLook : Component, IPressTarget
{
    const float MostSwell = 0.06f, MostSwellInUnits = 14, Briskness = 0.4f;

    float swell = 1, wanted = 1;
    Vector3 restingScale, shownScale;
    bool isGreyed;

    /// <summary>Raised when any control with this look is clicked, for the game to make the sound.</summary>
    public static event Action? Clicked;

    /// <summary>For a control that has a sound of its own.</summary>
    public bool IsSilent { get; set; }

    public bool Swells { get; init; } = true;

    void IPressTarget.OnPress(UiPointer pointer) { }

    // On release rather than on the click itself, which may switch the object off before this hears of it.
    void IPressTarget.OnRelease(UiPointer pointer)
    {
        var becameScroll = pointer.IsDragging && pointer.Dragged != Owner;
        if (!IsSilent && !becameScroll && Owner.Get<UiControl>()?.State is ControlState.Hovered or ControlState.Pressed)
            Clicked?.Invoke();
    }

    protected override void OnCreated()
    {
        var control = Owner.Require<UiControl>();
        control.StateChanged += Show;
        Show(control.State);
    }

    protected override void OnDisabled()
    {
        wanted = 1;
        Swell(1);
    }

    protected override void OnFrame()
    {
        if (swell != wanted)
            Swell(MathF.Abs(wanted - swell) < 0.002f ? wanted : Maths.Lerp(swell, wanted, Briskness));
    }

    void Show(ControlState state)
    {
        var step = Swells ? Math.Min(MostSwell, MostSwellInUnits / Math.Max(Owner.Rect.Size.X, Owner.Rect.Size.Y)) : 0;
        wanted = state switch { ControlState.Hovered => 1 + step, ControlState.Pressed => 1 - step, _ => 1 };
        Owner.Get<Plate>()?.IsSunk = state == ControlState.Pressed;

        // Sinking must not pull the edge from under the pointer that pressed it.
        foreach (var component in Owner.Components)
            (component as UiGraphic)?.HitMargin = state == ControlState.Pressed ? MostSwellInUnits + 2 : 0;

        if (isGreyed == (state == ControlState.Disabled))
            return;
        isGreyed = !isGreyed;
        foreach (var graphic in Owner.GetAllInChildren<UiGraphic>(includeInactive: true))
            graphic.Greyed = isGreyed;
    }

    void Swell(float to)
    {
        if (swell == to)
            return;
        // Whoever else has scaled the object meanwhile has set its new resting size.
        if (Owner.LocalScale != shownScale)
            restingScale = Owner.LocalScale;
        Owner.LocalScale = shownScale = restingScale * (swell = to);
    }
}
