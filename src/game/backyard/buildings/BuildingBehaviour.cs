using static Nuva.Utils.IsometricTransformation;

namespace Nuva;

/// <summary>A building of the backyard: its footprint, where it stands, and where it stood before.</summary>
public sealed class BuildingBehaviour : AsyncBehaviour
{
    static readonly Parameter toggleAnim = BuildingDesign.Toggle;

    /// <summary>The cells that it covers, and of those the ones that nobody can walk through.</summary>
    public required bool[,] buildingShapeArray, buildingCollisionArray;

    /// <summary>It also says how large it is drawn while carried off the plots.</summary>
    public BuildingSoundsPack.AudioKey placementAudio = BuildingSoundsPack.AudioKey.PlaceLight;

    public Item.BuildingFunctionType buildingFunction;
    public float buildingDepthYOffset;
    public Animator? animator;

    InventoryItem? inventoryItem;
    BackyardBuilding? backyardBuilding;
    IsometricTransformation isoTransform;
    BuildingGrid.Legality legality = BuildingGrid.Legality.OutOfBounds;

    /// <summary>Raised by every write of <see cref="Legality"/>, changed or not.</summary>
    public event Action? LegalityChanged;

    public Item.BuildingFunctionType BuildingFunction => buildingFunction;
    public BuildingSoundsPack.AudioKey PlacementAudio => placementAudio;
    public float BuildingDepthYOffset => buildingDepthYOffset;
    public bool[,] BuildingShape => buildingShapeArray;
    public bool[,] BuildingCollisions => buildingCollisionArray;

    /// <summary>The plot that it is snapped to.</summary>
    public BuildingGrid? BuildingGrid { get => field.IfExists(); set; }

    /// <summary>Where it was last dropped on a plot, legally or not.</summary>
    public Placement? LastTransform { get; private set; }

    public Placement? LastLegalTransform { get; private set; }

    /// <summary>Where the backend has it.</summary>
    public Placement? LastNetworkSavedTransform { get; private set; }

    public BuildingGrid? LastTransformBuildingGrid => LastTransform?.BuildingGrid;
    public BuildingGrid? LastLegalTransformBuildingGrid => LastLegalTransform?.BuildingGrid;
    public BuildingGrid? LastNetworkSavedTransformBuildingGrid => LastNetworkSavedTransform?.BuildingGrid;

    /// <summary>The backend's record; the building is then made of the record's item.</summary>
    public BackyardBuilding? BackyardBuilding
    {
        get => backyardBuilding;
        set
        {
            backyardBuilding = value;
            if (value is not null)
                inventoryItem = value.Item;
        }
    }

    public bool WasPreviouslyPlaced => BackyardBuilding is not null;
    public InventoryItem? Item { get => BackyardBuilding?.Item ?? inventoryItem; set => inventoryItem = value; }

    /// <summary>The anchor cell. Setting it does not move the object.</summary>
    public GridPoint Position { get => isoTransform.Position; set => isoTransform.Position = value; }

    /// <summary>The footprint's extent, which no rotation swaps.</summary>
    public GridPoint BuildingSize { get => isoTransform.Size; set => isoTransform.Size = value; }

    /// <summary>Setting it turns the object where it stands.</summary>
    public Angle Rotation
    {
        get => isoTransform.Rotation;
        set
        {
            isoTransform.Rotation = value;
            Owner.EulerAngles = isoTransform.EulerAngles;
        }
    }

    public BuildingGrid.Legality Legality
    {
        get => BuildingGrid is null ? legality = BuildingGrid.Legality.OutOfBounds : legality;
        set
        {
            legality = value;
            LegalityChanged?.Invoke();
        }
    }

    /// <summary>Setting it turns the object, and moves it to the middle of its footprint.</summary>
    public IsometricTransformation IsoTransform
    {
        get => isoTransform;
        set
        {
            (isoTransform, Rotation) = (value, value.Rotation);
            if (BuildingGrid is { } plot)
                Owner.Position = plot.GridRectToWorldPositionCenter(value).WithZ(Owner.Position.Z);
            else
                NuvaDebug.LogEditorError("Missing Grid Error: Building Grid is unassigned.");
        }
    }

    /// <summary>Whether its flames flicker and its balloons sway, as they do while it stands on a plot.</summary>
    public bool IsLively { set => animator?.Set(toggleAnim, value); }

    /// <summary>Records a placement; one that the backend holds is also taken up at once.</summary>
    public void CacheIsometricTransform(
        IsometricTransformation newIsoTransform, BuildingGrid newBuildingGrid, BuildingGrid.Legality transformLegality,
        bool refreshToNetworkSave = false)
    {
        var placement = new Placement(newIsoTransform, newBuildingGrid);
        if (refreshToNetworkSave)
        {
            LastTransform = LastLegalTransform = LastNetworkSavedTransform = placement;
            (BuildingGrid, IsoTransform) = (newBuildingGrid, newIsoTransform);
        }
        else if (transformLegality is BuildingGrid.Legality.Legal or BuildingGrid.Legality.Unchanged)
        {
            LastTransform = LastLegalTransform = placement;
        }
        else if (transformLegality == BuildingGrid.Legality.Illegal)
        {
            LastTransform = placement;
        }
    }

    public void RotateBuildingLeft() => IsoTransform = isoTransform.RotateLeft();

    public void RotateBuildingRight() => IsoTransform = isoTransform.RotateRight();

    protected override void OnCreated() => isoTransform.Size = new(BuildingShape.GetLength(0), BuildingShape.GetLength(1));

    /// <summary>A way of standing, and the plot that it is on.</summary>
    public readonly record struct Placement(IsometricTransformation Transform, BuildingGrid BuildingGrid);
}
