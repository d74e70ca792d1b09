/*
 * Turns the flyer's scenery, props and block layouts into named assets and templates, each with a
 * delegate that makes it. The backgrounds and the rock materials are both built from the Looks
 * table, so they cover the same biomes, and the avatar asks for them by biome. The obstacle
 * generator picks rocks and blocks by an index below RefCount, and takes the berry template
 * directly.
 */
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
    /// <summary>
    /// Static, so it is filled before the instance fields below read it. A biome left out here
    /// would have neither backgrounds nor a rock material.
    /// </summary>
    static readonly (Biome Biome, FlightScenery Scenery)[] Looks =
    [
        (Biome.Sky, FlightScenery.Sky), (Biome.Caves, FlightScenery.Caves),
        (Biome.Depths, FlightScenery.Depths), (Biome.Core, FlightScenery.Core),
    ];

    readonly Template powerBerryReference = new("Power Berry", FlyHighTemplates.Berry);
    readonly Template spawnStarsPopAnimation = new("Take-off Star", () => FlyHighTemplates.StarPop(reach: 420));
    readonly Template starsPopAnimation = new("Berry Star", () => FlyHighTemplates.StarPop(reach: 280));

    /// <summary>
    /// A picture's place in Scenery.Layers becomes its layer number, and the backdrop takes layer 0
    /// as the furthest, so the order there matters. The second picture of the caves, for one, is
    /// "Caves Layer 1".
    /// </summary>
    readonly FlyHighParallaxBackgroundsContainer backgroundsContainer = new(Looks.Select(look => (look.Biome,
        look.Scenery.Layers.Select((_, layer) =>
            new Asset<Sprite>($"{look.Biome} Layer {layer}", () => look.Scenery.Paint(layer)) { LoadsInBackground = true })
                .ToArray())));

    readonly FlyHighMaterialsContainer materialsContainer = new(Looks.Select(look =>
        (look.Biome, new AssetReferenceMaterial($"{look.Biome} Rock", () => new() { Tint = look.Scenery.Rock }))));

    readonly GameObjectReferenceContainer rocksContainer = new(
        [.. FlightProps.Rocks.Select((look, index) => new Template($"Rock {index}", () => FlyHighTemplates.Rock(look)))]);

    /// <summary>
    /// A block's place in FlyHighBlocks.All is its index here, which is what the generator
    /// remembers to avoid repeats.
    /// </summary>
    readonly GameObjectReferenceContainer blocksContainer = new(
        [.. FlyHighBlocks.All.Select(block => new Template(block.Name, () => FlyHighTemplates.Block(block.Columns)))]);

    public Template PowerBerryReference => powerBerryReference;
    public Template SpawnStarsPopAnimation => spawnStarsPopAnimation;
    public Template StarsPopAnimation => starsPopAnimation;
    public FlyHighParallaxBackgroundsContainer BackgroundsContainer => backgroundsContainer;
    public FlyHighMaterialsContainer MaterialsContainer => materialsContainer;
    public GameObjectReferenceContainer RocksContainer => rocksContainer;
    public GameObjectReferenceContainer BlocksContainer => blocksContainer;
}
