namespace Nuva;

/// <summary>A building of the backyard.</summary>
public class BuildingBehaviour : AsyncBehaviour
{
    public required BuildingSoundsPack.AudioKey placementAudio;

    /// <summary>Its width and depth in cells.</summary>
    public GridPoint BuildingSize { get; init; }
}
