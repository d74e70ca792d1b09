namespace Nuva.Engine;

/// <summary>Something that the game loads by key: here, a name and the code that makes it.</summary>
public abstract class Asset(string key)
{
    public string Key { get; } = key;

    /// <summary>Made on a pool thread. For slow work that touches no scene object, such as rendering a song.</summary>
    public bool LoadsInBackground { get; init; }

    public override string ToString() => Key;

    protected internal abstract object? Create();
}

public class Asset<T>(string key, Func<T?> create) : Asset(key) where T : class
{
    protected internal override object? Create() => create();
}

/// <summary>Several assets that load as one list, in the order given.</summary>
public sealed class AssetLabel(string key, params IReadOnlyList<Asset> members) : Asset(key)
{
    public IReadOnlyList<Asset> Members { get; } = members;

    protected internal override object Create() => Members.Select(member => member.Create()).ToList();
}
