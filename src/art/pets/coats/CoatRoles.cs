namespace Nuva.Art;

/// <summary>The colours that every species is painted in, and every coat recasts.</summary>
public static class CoatRoles
{
    public static readonly Role Fur = new(0xFFA040);

    /// <summary>Tummy, muzzle and the tip of a tail.</summary>
    public static readonly Role Belly = new(0xFFF6E4);

    /// <summary>Inside the ears, wings, spikes and pads.</summary>
    public static readonly Role Accent = new(0xFFA3BC);

    /// <summary>Paws, ear tips and stripes.</summary>
    public static readonly Role Tips = new(Fur.Darker(.35));

    public static readonly Role Horn = new(0xFFEDB8);
    public static readonly Role Mane = new(Accent);
    public static readonly Role ManeStreak = new(Mane.Lighter(.45));
    public static readonly Role ManeShadow = new(Mane.Darker(.2));
}
