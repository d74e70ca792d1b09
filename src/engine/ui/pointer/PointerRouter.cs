/*
 * Turns each frame's input into calls on scene objects. Route copies the input into the shared
 * Pointer, hit-tests once, and then handles hover, press or drag, release and scroll in that
 * order. Press picks a receiver for each kind of event by walking up from the hit object, and
 * those picks last across frames until Release clears them. Send delivers each event to the
 * receiver's active components that implement the interface.
 */
namespace Nuva.Engine.UI;

/// <summary>Turns the frame's input into hovers, presses, clicks, drags and scrolls on objects.</summary>
sealed class PointerRouter
{
    /// <summary>In units. Generous, since small hands wobble as they click.</summary>
    const float DragThreshold = 20;

    readonly List<SceneObject> hovered = [];
    /// <summary>
    /// Chosen at the press, each as the nearest object that takes that kind of event, so the two
    /// can differ. A drag sets clicked to null, which is what cancels the click.
    /// </summary>
    SceneObject? pressed, clicked;

    public UiPointer Pointer { get; } = new();

    public void Route()
    {
        (Pointer.Position, Pointer.Delta, Pointer.Scroll) = (Input.PointerPosition, Input.PointerDelta, Input.ScrollDelta);
        Pointer.Over = UiInput.HitTest(Pointer.Position);
        Hover();
        if (Input.WasPointerPressed)
            Press();
        else if (Pointer.Dragged is not null && Pointer.Delta != default)
            Drag();
        // Not an else, so a press and release that arrive in one frame still make a click.
        if (Input.WasPointerReleased)
            Release();
        if (Pointer.Scroll != default)
            Send<IScrollTarget>(
                UiInput.ReceiverOf<IScrollTarget>(Pointer.Over), static (target, pointer) => target.OnScroll(pointer));
    }

    /// <summary>Presses and releases it as a click would, with its look and sound, and leaves the pointer where it is.</summary>
    public void Tap(SceneObject target)
    {
        Send<IPressTarget>(target, static (target, pointer) => target.OnPress(pointer));
        Send<IPressTarget>(target, static (target, pointer) => target.OnRelease(pointer));
        Send<IClickTarget>(target, static (target, pointer) => target.OnClick(pointer));
        // A target that the pointer is really over stays hovered, and Hover sends its exit later.
        if (!hovered.Contains(target))
            Send<IHoverTarget>(target, static (target, pointer) => target.OnPointerExit(pointer));
    }

    void Hover()
    {
        // Runs backwards because RemoveAt shifts the entries behind it.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (Pointer.Over?.IsWithin(left) == true)
                continue;
            hovered.RemoveAt(i);
            Send<IHoverTarget>(left, static (target, pointer) => target.OnPointerExit(pointer));
        }
        // Climbs through all hover targets above the hit, so moving between two children of one
        // parent sends the parent nothing.
        for (var over = Pointer.Over; (over = UiInput.ReceiverOf<IHoverTarget>(over)) is not null; over = over.Parent)
        {
            if (hovered.Contains(over))
                continue;
            hovered.Add(over);
            Send<IHoverTarget>(over, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }

    void Press()
    {
        var hit = Pointer.Over;
        // Focus is dropped before OnPress goes out, so a target that takes it there keeps it.
        if (UiInput.Focused is Component focused && hit?.IsWithin(focused.Owner) != true)
            Log.Guard(static () => UiInput.Focused = null);

        (Pointer.PressPosition, Pointer.Dragged) = (Pointer.Position, UiInput.ReceiverOf<IDragTarget>(hit));
        (pressed, clicked) = (UiInput.ReceiverOf<IPressTarget>(hit), UiInput.ReceiverOf<IClickTarget>(hit));
        Send<IPressTarget>(pressed, static (target, pointer) => target.OnPress(pointer));
        Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDragReady(pointer));
    }

    void Drag()
    {
        if (!Pointer.IsDragging)
        {
            // A slider or a text field follows from the first pixel; a list waits, to tell a drag from a click on an entry.
            var threshold = Pointer.Dragged?.Get<UiControl>() is IDragTarget ? 0 : DragThreshold * UiCanvas.ScreenScale;
            // Positions are in window pixels, hence the scaling: at a screen scale of 1.5 a list
            // starts to drag at 30 pixels from the press.
            if (Vector2.Distance(Pointer.Position, Pointer.PressPosition) < threshold)
                return;
            (Pointer.IsDragging, clicked) = (true, null);
            Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDragBegin(pointer));
            // Dragged is read again after OnDragBegin, which may have handed the drag to another
            // object.
            if (pressed != Pointer.Dragged)
                EndPress();
        }
        Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    void Release()
    {
        EndPress();
        // After a drag clicked is null, and Send does nothing for a null receiver.
        if (clicked == UiInput.ReceiverOf<IClickTarget>(Pointer.Over))
            Send<IClickTarget>(clicked, static (target, pointer) => target.OnClick(pointer));
        if (Pointer.IsDragging)
            Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDragEnd(pointer));
        (clicked, Pointer.Dragged, Pointer.IsDragging) = (null, null, false);
    }

    void EndPress()
    {
        Send<IPressTarget>(pressed, static (target, pointer) => target.OnRelease(pointer));
        pressed = null;
    }

    void Send<T>(SceneObject? receiver, Action<T, UiPointer> tell)
    {
        foreach (var component in receiver is null ? [] : receiver.Components)
        {
            // Checked just before each call, so a component that an earlier one switched off is
            // passed over.
            if (component is T target && component.IsActive)
                Log.Guard(static call => call.tell(call.target, call.Pointer), (tell, target, Pointer));
        }
    }
}
