namespace Nuva;

/// <summary>Sprites that several menus show. The frames and bars are for sliced images, 48 tall.</summary>
public sealed class SharedSprites
{
    const float Height = 48, Radius = Height / 2;

    public Sprite Coin => Sprites.Coin;
    public Sprite LevelFrameBaby => Sprites.StarBlue;
    public Sprite LevelFrameAdult => Sprites.Star;
    public Sprite MaturityFrameBaby { get; } = Lozenge(NuvaColors.VevodLabel.baby, rim: 4);
    public Sprite MaturityFrameAdult { get; } = Lozenge(Theme.Gold, rim: 4);
    public Sprite ExpBarBaby { get; } = Lozenge(NuvaColors.VevodLabel.baby, rim: 0);
    public Sprite ExpBarAdult { get; } = Lozenge(Theme.Gold, rim: 0);

    static VectorSprite Lozenge(Color color, float rim) => new(new Vector2(Height + 8, Height), sketch =>
    {
        var whole = new Rect(0, 0, Height + 8, Height);
        sketch.Box(whole, Radius, Color.Lerp(color, Theme.White, 0.35f), color);
        if (rim > 0)
            sketch.Frame(whole, Radius, rim, Theme.RimOf(color));
    }) { Borders = new(Radius, 0, Radius, 0) };
}
