/*
 * Draws or looks up each sprite once, when an instance is made, and hands out the same objects
 * afterwards. The baby and adult lozenges differ in colour, and the frames differ from the bars by
 * their rim.
 */
namespace Nuva;

/// <summary>Sprites that several menus show. The frames and bars are for sliced images, 48 tall.</summary>
public sealed class SharedSprites
{
    const float Height = 48, Radius = Height / 2;

    readonly Sprite coin = Sprites.Coin;
    readonly Sprite levelFrameBaby = Sprites.StarBlue;
    readonly Sprite levelFrameAdult = Sprites.Star;
    readonly Sprite maturityFrameBaby = Lozenge(NuvaColors.VevodLabel.baby, rim: 4);
    readonly Sprite maturityFrameAdult = Lozenge(Theme.Gold, rim: 4);
    readonly Sprite expBarBaby = Lozenge(NuvaColors.VevodLabel.baby, rim: 0);
    readonly Sprite expBarAdult = Lozenge(Theme.Gold, rim: 0);

    public Sprite Coin => coin;
    public Sprite LevelFrameBaby => levelFrameBaby;
    public Sprite LevelFrameAdult => levelFrameAdult;
    public Sprite MaturityFrameBaby => maturityFrameBaby;
    public Sprite MaturityFrameAdult => maturityFrameAdult;
    public Sprite ExpBarBaby => expBarBaby;
    public Sprite ExpBarAdult => expBarAdult;

    /// <summary>
    /// Static because field initializers call it. The image is 56 wide with borders of 24 at both
    /// ends, which leaves 8 in the middle to stretch while the round ends keep their shape. A rim
    /// of 0 skips the frame.
    /// </summary>
    static VectorSprite Lozenge(Color color, float rim) => new(new Vector2(Height + 8, Height), sketch =>
    {
        var whole = new Rect(0, 0, Height + 8, Height);
        sketch.Box(whole, Radius, Color.Lerp(color, Theme.White, 0.35f), color);
        if (rim > 0)
            sketch.Frame(whole, Radius, rim, Theme.RimOf(color));
    }) { Borders = new(Radius, 0, Radius, 0) };
}
