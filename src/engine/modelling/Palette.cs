namespace Nuva.Engine.Modelling;

/// <summary>Colours for some roles: <c>new Palette((Cloth, 0xE5484D), (Trim, 0xFFD84D))</c>.</summary>
public sealed class Palette
{
    public static readonly Palette Usual = new();

    readonly (Role Role, Color Color)[] entries;

    /// <summary>Each paint may be mixed from the roles listed before it.</summary>
    public Palette(params ReadOnlySpan<(Role Role, Paint Paint)> paints)
    {
        entries = new (Role, Color)[paints.Length];
        for (var i = 0; i < paints.Length; i++)
            entries[i] = (paints[i].Role, paints[i].Paint.In(this));
    }

    Palette(Palette first, Palette rest) => entries = [.. first.entries, .. rest.entries];

    /// <summary>This palette, with <paramref name="other"/> supplying the roles that it leaves out.</summary>
    public Palette Over(Palette other) => new(this, other);

    internal Color? Find(Role role)
    {
        foreach (var entry in entries)
            if (entry.Role == role)
                return entry.Color;
        return null;
    }
}
