namespace Nuva.Engine.UI;

// An event goes to the object that was hit or, if it has no component that takes it, to the nearest one above that has.

/// <summary>Told when the pointer comes over its object or anything below it, and when it leaves.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(UiPointer pointer);

    void OnPointerExit(UiPointer pointer);
}

public interface IPressTarget
{
    void OnPress(UiPointer pointer);

    /// <summary>Wherever the button came up, or as soon as the press turned into a drag of another object.</summary>
    void OnRelease(UiPointer pointer) { }
}

/// <summary>Told of a press and a release that both fell on it, with no drag between.</summary>
public interface IClickTarget
{
    void OnClick(UiPointer pointer);
}

public interface IDragTarget
{
    /// <summary>It has been pressed, and a drag may follow.</summary>
    void OnDragReady(UiPointer pointer) { }

    void OnDragBegin(UiPointer pointer) { }

    void OnDrag(UiPointer pointer);

    void OnDragEnd(UiPointer pointer) { }
}

public interface IScrollTarget
{
    void OnScroll(UiPointer pointer);
}

/// <summary>Takes the keyboard while it is <see cref="UiInput.Focused"/>. A press anywhere else takes it away.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key);

    void OnText(string text);

    void OnKeyboardGained() { }

    void OnKeyboardLost() { }
}
