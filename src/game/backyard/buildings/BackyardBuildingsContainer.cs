namespace Nuva;

/// <summary>The template of each building, which has a <see cref="BuildingBehaviour"/> on its root.</summary>
public sealed class BackyardBuildingsContainer() : EnumReferenceContainer<Item.Key.Case, ComponentReference<BuildingBehaviour>>(
    from key in Item.Key.All
    where Item.Key.IsBuilding(key)
    select (key, new ComponentReference<BuildingBehaviour>(key.ToString(), () => Build(BuildingDesigns.Of(key)))))
{
    static SceneObject Build(BuildingDesign design) => design.Build().Add(new BuildingBehaviour
    {
        BuildingSize = new(design.Shape.GetLength(0), design.Shape.GetLength(1)),
        placementAudio = design.Weight switch
        {
            BuildingWeight.Light => BuildingSoundsPack.AudioKey.PlaceLight,
            BuildingWeight.Medium => BuildingSoundsPack.AudioKey.PlaceMedium,
            _ => BuildingSoundsPack.AudioKey.PlaceHeavy,
        },
    });
}

public sealed partial class GameAddressablesLibrary
{
    readonly BackyardBuildingsContainer backyardBuildingsContainer = new();

    public BackyardBuildingsContainer BackyardBuildingsContainer => backyardBuildingsContainer;
}
