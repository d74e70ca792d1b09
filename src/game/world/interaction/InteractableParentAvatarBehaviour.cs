namespace Nuva;

/// <summary>A parent's avatar, in the world or in a portrait.</summary>
public sealed class InteractableParentAvatarBehaviour : AsyncBehaviour;
