namespace Nuva.Configs;

/// <summary>Puts a field or property on the wire under this name. Members without it are neither read nor written.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WireAttribute(string name) : Attribute
{
    public string Name => name;
}
