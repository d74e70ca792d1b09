/*
 * Builds the interface side of collecting coins: the flying coin icons, the piggy bank that rises
 * from the bottom edge, and the full-screen pile with its count, balance and button. PiggyBank and
 * Pile each build a tree of boxes and gather the parts their behaviour drives through out
 * variables. CollectAll lays both under one hidden layer and ties them to a
 * CoinCollectAnimationHandler. The sizes here also set the resolution of the pictures that
 * BankStageTemplate renders, so the two sides depend on each other.
 */
namespace Nuva;

/// <summary>The flying coins, the piggy bank and the pile, as the interface shows them.</summary>
static class BankTemplates
{
    /// <summary>By when the last coin of a burst has landed.</summary>
    public const float FlightSeconds = 2.1f;

    /// <summary>
    /// The render targets take their proportions from these sizes, so a change keeps picture and
    /// box in the same shape. The height of the bank also fixes its resting places: its centre is
    /// 320 up when shown, so that its lower edge meets the screen's, and 640 down when hidden,
    /// which leaves its top 320 below the edge.
    /// </summary>
    public static readonly Vector2 BankSize = new(640), PileSize = new(860, 1080);

    public static readonly AssetReferenceBankCoin BronzeCoin = Coin("Bronze Coin", Sprites.CoinBronze, 96);
    public static readonly AssetReferenceBankCoin SilverCoin = Coin("Silver Coin", Sprites.CoinSilver, 112);
    public static readonly AssetReferenceBankCoin GoldCoin = Coin("Gold Coin", Sprites.Coin, 136);

    static readonly Color Violet = Color.Hex(0x8E5BE8);

    /// <summary>
    /// Measured in units of the interface, hence the large numbers. Without drag, a sparkle going
    /// straight up at 1000 against a gravity of 1500 climbs about 333 units.
    /// </summary>
    static readonly ParticleStyle Sparkles = new()
    {
        Sprites = [Sprites.Sparkle, Sprites.Star, Sprites.Heart],
        Flat = true,
        Spread = 80,
        Width = (40, 76),
        Speed = (500, 1000),
        Spin = (-200, 200),
        Gravity = new(0, -1500, 0),
        Most = 40,
    };

    /// <summary>
    /// Gravity is less than half that of the sparkles and the speeds go higher. The drag reins them
    /// in: without it, a piece going straight up at 2200 would climb more than 3000 units.
    /// </summary>
    static readonly ParticleStyle Confetti = new()
    {
        Sprites = [Sprites.Star, Sprites.StarBlue, Sprites.Heart, Sprites.Sparkle],
        Flat = true,
        Spread = 100,
        Seconds = (1.6f, 2.8f),
        Width = (36, 76),
        Speed = (700, 2200),
        Spin = (-260, 260),
        Gravity = new(0, -700, 0),
        Drag = 1.6f,
    };

    /// <summary>Fills the screen, and takes no presses.</summary>
    public static SceneObject PiggyBank(out QuestBankPiggyBankUIBehaviour bank, out SceneObject above) =>
        Ui.Box("Piggy Bank").Stretch().Unhittable().With(
            Ui.Fill(Color.Clear).Stretch().Inactive().As(out UiImage dim),
            Spot("Shown", 320).As(out var shown),
            Spot("Hidden", -BankSize.Y).As(out var hidden),
            Ui.Box("Bank").Size(BankSize).CentredOn(Anchor.Bottom, y: -BankSize.Y)
                .With(
                    Ui.Box("Sparkles").Size(0).At(Anchor.Centre, y: 130).Add(new UiParticles(Sparkles), out var sparkles),
                    Ui.Box("Picture").Stretch().Add(new UiTexture(), out var picture))
                .Add(bank = new()
                {
                    picture = picture, sparkles = sparkles, piggyBankDimImage = dim, showAnchor = shown, hideAnchor = hidden,
                }),
            Spot("Above", 880).As(out above));

    /// <summary>Hidden until <see cref="QuestBankRendererBehaviour.ShowPile"/>.</summary>
    public static SceneObject Pile()
    {
        // Hidden and opaque, so it covers the menu once shown. The two rendered pictures are not
        // hittable, which keeps them from catching presses.
        var overlay = Ui.Box("Coin Pile").Stretch().Inactive().Add(new UiImage { Color = Violet, IsOpaque = true }).With(
            Ui.Box("Rays").Size(1300).At(Anchor.Centre, 150, -110)
                .Add(new Sunburst { Color = Color.Hex(0xFFF3B0) }).Add(new Spin { SecondsPerTurn = 24 }),
            Ui.Icon(Shapes.Disc).Size(400, 110).At(Anchor.Centre, -520, -320)
                .Set<UiImage>(shadow => (shadow.KeepAspect, shadow.Color) = (false, Theme.DeepInk.WithAlpha(0.3f))),
            Ui.Box("Onlooker").Size(BankSize).At(Anchor.Centre, -500, -90)
                .Add(new UiTexture { Hittable = false }, out var onlooker)
                .Add(new Sway { Seconds = 0.9f, Travel = new(0, 14), Degrees = 4 }),
            Ui.Box("Pile").Size(PileSize).At(Anchor.Centre, 150).Add(new UiTexture { Hittable = false }, out var picture),
            Ui.Box("Confetti").Size(0).At(Anchor.Centre, 150, -120).Add(new UiParticles(Confetti), out var confetti),
            Ui.Label(Theme.Outlined(116)).Size(1640, 150).CentredOn(Anchor.Top, y: -130).As(out UiLabel count),
            Ui.Counter(Sprites.PiggyBank, out var balance).Width(400).Inside(Anchor.BottomLeft, Theme.Margin)
                .Add(new QuestBankCoinPileTotalBehaviour { playerCoinText = balance }, out var total),
            Ui.Button("Hooray!", Theme.Green, Sprites.Tick).Size(400, 128).Inside(Anchor.BottomRight, Theme.Margin).Pulsing()
                .As(out var close));
        // Comes after the tree, because it needs the parts that the out variables have just
        // delivered.
        var pile = new QuestBankCoinPileUIBehaviour
        {
            picture = picture, onlooker = onlooker, confetti = confetti, coinCountText = count, coinTotalCounter = total,
            coinCountSpeed = 0.25f, coinCountTextGrowSize = 1.14f,
        };
        close.OnClick(pile.CloseButton);
        return overlay.Add(pile);
    }

    /// <summary>
    /// A <see cref="CoinCollectAnimationHandler"/> to lay over a whole menu. It is hidden until it has coins to show.
    /// </summary>
    public static SceneObject CollectAll()
    {
        // The fill is transparent and takes up the whole screen. Bank and pile are built first,
        // since the handler requires both.
        var layer = Ui.Fill(Color.Clear).Named("Collect All").Stretch().Inactive()
            .With(PiggyBank(out var bank, out var above), Pile().As(out QuestBankCoinPileUIBehaviour pile));
        // Handler and pile hold each other: the handler shows the pile, and the pile gets its way
        // back here. The delay replaces the handler's default of 1.3, so that the pile waits for
        // the last coin to land.
        return layer.Add(pile.animationHandler = new()
        {
            pileUIBehaviour = pile, piggyBankImg = bank, piggyBankAboveTarget = above,
            questCollectAllEndingAnimationDelay = FlightSeconds,
        });
    }

    /// <summary>
    /// With no size, the box is a bare point, measured up from the middle of the bottom edge. The
    /// one called Above, at 880, lies 240 over the top of the shown bank.
    /// </summary>
    static SceneObject Spot(string name, float height) => Ui.Box(name).Size(0).At(Anchor.Bottom, y: height);

    /// <summary>
    /// The coins start slower and are drawn in from nearer than the behaviour's defaults. Its
    /// random scale still applies, so a 96 icon appears between 81.6 and 115.2. Longer delays or a
    /// weaker pull here also call for a larger FlightSeconds.
    /// </summary>
    static AssetReferenceBankCoin Coin(string name, Sprite face, float size) => new(name, () => Ui.Icon(face, size).Add(
        new QuestBankCoinParticleBehaviour
        {
            initSpeedMax = 1700, physicsDelayMin = 0.45f, minMagnetRandomDistance = 60, maxMagnetRandomDistance = 200,
            magnetCollectDistance = 150,
        }));
}
