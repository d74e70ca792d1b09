namespace Nuva;

/// <summary>A menu that shows one record. A subclass fills its views, then calls the base, which opens it.</summary>
public class ConfigurableMenu<T> : Menu
{
    public T? Configurable { get; private set; }

    public virtual void Configure(T record)
    {
        Configurable = record;
        base.OnOpen();
    }
}

/// <summary>A list item that shows one record.</summary>
public class ConfigurableCell<T> : Component
{
    public T? Configurable { get; private set; }

    public virtual void Configure(T record) => Configurable = record;
}

/// <summary>A menu with one cell for each of its records.</summary>
public class ConfigurableCellHolderMenu<TCell, TConfigurable> : ConfigurableMenu<List<TConfigurable>>
    where TCell : ConfigurableCell<TConfigurable>
{
    public required SceneObject content;
    public required ComponentReference<TCell> cellPrefab;
    public required UiScrollView scrollRect;

    /// <summary>Adds to the cells that are there.</summary>
    public void CreateCells()
    {
        foreach (var record in Configurable ?? [])
            cellPrefab.Instantiate(content).Require<TCell>().Configure(record);
    }

    public void ClearCells() => GameManager.DestroyChildObjects(content);

    /// <summary>Scrolls to the bottom end.</summary>
    public void SetScroll() => verticalScroll = RoutineConductor.Run(ApplyScrollPositionVertical(scrollRect, 0));
}
