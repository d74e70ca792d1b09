namespace Nuva;

/// <summary>Marks a portrait that the stage moves about. It holds nothing yet: moves are made by the player itself.</summary>
public sealed class VNDialogueCharacterMovementBehaviour : Component;
