namespace Nuva.Tools;

/// <summary>One device in a household: all that a player keeps when the game is closed and opened again.</summary>
/// <param name="KeepsTime">Only one device's frames move the household's clock.</param>
public sealed record Seat(Home Home, string Folder, bool HasWindow, Album? Album, bool KeepsTime = true);
