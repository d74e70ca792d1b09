namespace Nuva.Engine.UI;

/// <summary>The pointer as the interface sees it, in window pixels. There is one, and it changes every frame.</summary>
public sealed class UiPointer
{
    public Vector2 Position { get; internal set; }

    /// <summary>Its movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel in this frame; positive y is away from the user.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The object whose graphic is under it.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>
    /// The object that this press's drag goes to. Setting it hands the rest of the drag over, without a word to either.
    /// </summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; internal set; }
}
