namespace Nuva.Tools;

/// <summary>One device in a household: all that a player keeps when the game is closed and opened again.</summary>
/// <param name="KeepsTime">Only one device's frames move the household's clock.</param>
/// <param name="WindowSize">The window's size when the game opens, in pixels; null for the usual one.</param>
public sealed record Seat(
    Home Home, string Folder, bool HasWindow, Album? Album, bool KeepsTime = true, System.Numerics.Vector2? WindowSize = null);
