namespace Nuva.Configs;

/// <summary>Something with a name and a price: a catalogue item or a parent's reward.</summary>
public abstract class BaseItem
{
    [Wire("id")] public string Id { get; init; } = "";

    /// <summary>How many the child holds; the game fills it in.</summary>
    public int Owned { get; set; }

    public abstract string Name { get; init; }
    public abstract int Price { get; init; }
}
