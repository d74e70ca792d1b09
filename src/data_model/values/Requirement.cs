namespace Nuva.Configs;

/// <summary>A condition shown as a row with a tick.</summary>
public abstract class Requirement : APIResponse
{
    public abstract string Description { get; }
    public abstract bool IsSatisfied { get; }
}
