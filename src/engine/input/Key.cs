namespace Nuva.Engine;

/// <summary>The keys that the game reads as keys; everything else arrives as typed text. Command counts as Control.</summary>
public enum Key { Left, Right, Up, Down, Home, End, Enter, Escape, Tab, Space, Backspace, Delete, Shift, Control, A, C, V, X }
