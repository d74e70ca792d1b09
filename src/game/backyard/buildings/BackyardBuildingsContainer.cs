namespace Nuva;

/// <summary>The template of each building, which has a <see cref="BuildingBehaviour"/> on its root.</summary>
public sealed class BackyardBuildingsContainer() : EnumReferenceContainer<Item.Key.Case, ComponentReference<BuildingBehaviour>>([]);

public sealed partial class GameAddressablesLibrary
{
    readonly BackyardBuildingsContainer backyardBuildingsContainer = new();

    public BackyardBuildingsContainer BackyardBuildingsContainer => backyardBuildingsContainer;
}
