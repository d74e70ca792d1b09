namespace Nuva;

/// <summary>Marks a shop keeper.</summary>
public sealed class NonPlayerCharacter : Component
{
    public enum Case { Dovidevuz, Alchemist, Smuggler }
}
