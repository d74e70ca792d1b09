namespace Nuva;

/// <summary>The assets and tables that many features share.</summary>
public sealed partial class GameAddressablesLibrary
{
}
