using static Nuva.FlyHighPlayerAvatarBehaviour;

namespace Nuva;

public sealed class FlyHighParallaxBackgroundsContainer(IEnumerable<(Biome, Asset<Sprite>[])> rows)
    : EnumReferenceListContainer<Biome, Asset<Sprite>>(rows)
{
    protected override string ClassName => nameof(FlyHighParallaxBackgroundsContainer);
}

public sealed class FlyHighMaterialsContainer(IEnumerable<(Biome, AssetReferenceMaterial)> rows)
    : EnumReferenceContainer<Biome, AssetReferenceMaterial>(rows);

/// <summary>Everything that the flyer makes or loads as it goes.</summary>
public sealed class FlyHighAddressablesLibrary : Component
{
    static readonly (Biome Biome, FlightScenery Scenery)[] Looks =
    [
        (Biome.Sky, FlightScenery.Sky), (Biome.Caves, FlightScenery.Caves),
        (Biome.Depths, FlightScenery.Depths), (Biome.Core, FlightScenery.Core),
    ];

    public Template PowerBerryReference { get; } = new("Power Berry", FlyHighTemplates.Berry);
    public Template SpawnStarsPopAnimation { get; } = new("Take-off Star", () => FlyHighTemplates.StarPop(reach: 420));
    public Template StarsPopAnimation { get; } = new("Berry Star", () => FlyHighTemplates.StarPop(reach: 280));

    public FlyHighParallaxBackgroundsContainer BackgroundsContainer { get; } = new(Looks.Select(look => (look.Biome,
        look.Scenery.Layers.Select((_, layer) =>
            new Asset<Sprite>($"{look.Biome} Layer {layer}", () => look.Scenery.Paint(layer)) { LoadsInBackground = true })
                .ToArray())));

    public FlyHighMaterialsContainer MaterialsContainer { get; } = new(Looks.Select(look =>
        (look.Biome, new AssetReferenceMaterial($"{look.Biome} Rock", () => new() { Tint = look.Scenery.Rock }))));

    public GameObjectReferenceContainer RocksContainer { get; } = new(
        [.. FlightProps.Rocks.Select((look, index) => new Template($"Rock {index}", () => FlyHighTemplates.Rock(look)))]);

    public GameObjectReferenceContainer BlocksContainer { get; } = new(
        [.. FlyHighBlocks.All.Select(block => new Template(block.Name, () => FlyHighTemplates.Block(block.Columns)))]);
}
