/*
 * Builds the care part of the HUD in code and wires it to the component that runs it. Build makes
 * the scrolling food column first, because the strip and its spacer both need its rect, then the
 * tray and the effects layer, and finally hands their parts to a StatusInteractions. Food cells
 * and soap bubbles are passed as references to be instantiated later. WholeCells sets the strip's
 * height from the room the tray leaves.
 */
namespace Nuva;

/// <summary>
/// The HUD's share of care: the tray of food and the sponge, what is drawn over the Vevod, and the component behind both.
/// </summary>
sealed record CareViewTemplate(SceneObject Tray, SceneObject Effects, Animator ShopHint, StatusInteractions Interactions)
{
    public const float TrayWidth = 196;

    /// <summary>
    /// A cell and its gap take 136 together. SpongeHeight sizes the sponge's plate and is also
    /// subtracted in WholeCells, so the two stay in step.
    /// </summary>
    const float CellSize = 132, CellGap = 4, StripPadding = 10, SpongeHeight = 164;

    static readonly AnimationGraph Beckoning = AnimationGraph.Of(Motion.Loop(1.2f, (pose, t) =>
        pose["Icon"].Move(y: 16 * Rhythm.Hop(t, 2)).Turn(z: 8 * Rhythm.Sway(t))));

    /// <summary>
    /// With must run before the last Add, since its out variables supply the images and the label
    /// that the cell component is given.
    /// </summary>
    static readonly ComponentReference<CareViewInventoryItem> FoodCell = new("Food", () =>
        Ui.Box().Size(CellSize).Add(new UiHitArea()).With(
            Ui.Icon(Shapes.Disc).Set<UiImage>(disc => (disc.KeepAspect, disc.Color) = (false, Theme.Ink.WithAlpha(0.3f)))
                .Size(84, 20).At(Anchor.Bottom, y: 4).As(out UiImage shadow),
            Ui.Icon(size: 96).At(Anchor.Centre, -26, 14).Tilt(18).As(out UiImage stack),
            Ui.Icon(size: 124).At(Anchor.Centre, y: 4).As(out UiImage icon),
            Ui.Label(Theme.Outlined(44), Anchor.Right).Size(110, 52).At(Anchor.BottomRight, 8, -2).As(out UiLabel count))
            .Add(new CareViewInventoryItem
            {
                iconImage = icon, itemCountText = count, itemShadowImg = shadow, itemStackImg = stack, isVertical = true,
            }));

    static readonly ComponentReference<CareViewCleanBubbleBehaviour> Bubble = new("Soap Bubble", () =>
        Ui.Icon(CareArt.Suds, 120).As(out UiImage image).Add(new CareViewCleanBubbleBehaviour
        {
            img = image, sparkleSprite = [Sprites.Twinkle, Sprites.Bubble], spawnRandomDistance = 60,
        }));

    public static CareViewTemplate Build()
    {
        // The shop button lives in the same column as the food cells, so it takes their place when
        // the strip is empty.
        var content = Ui.Box("Foods").Column(CellGap, Anchor.Top, fill: false).Dock(Edge.Top, 0).FitHeight().Padding(0, StripPadding)
            .With(ShopForMore().As(out Animator shopHint));
        var strip = new UiScrollView { Content = content.Rect };
        // The height buffer of 28 equals the viewport's insets of 8 and 20 below; change them
        // together, or WholeCells will measure a frame that does not match.
        var spacer = new LayoutElementSpacer
        {
            ReferenceTransform = content.Rect, heightBuffer = 28, widthBuffer = 0, FlexibleWidth = 1,
        };
        var tray = Ui.Box("Care Tray").Column(Theme.Gap, Anchor.Top).Inactive().With(
            Ui.Plate(Theme.Cream, PlateStyle.Panel).Named("Food Strip").Add(spacer).Add(new WholeCells(spacer)).Add(strip).With(
                Ui.Box("Viewport").Stretch(6, 8, 6, 20).Masked().With(content).As(out var viewport),
                Arrow(strip, isDown: false).As(out var up),
                Arrow(strip, isDown: true).As(out var down)),
            Ui.Plate(Theme.Sky, PlateStyle.Panel).Named("Sponge").Height(SpongeHeight)
                .With(Ui.Icon(Sprites.Sponge, 124).At(Anchor.Centre, y: 6).As(out UiImage sponge))
                .Add(new CareViewSponge { iconImage = sponge, isVertical = true }));

        // The layer covers the whole area but takes no hits, so it does not block the pointer. The
        // crumbs sit beside the meal, not inside it, so hiding the meal does not hide crumbs still
        // falling.
        var effects = Ui.Box("Care Effects").Stretch().Unhittable().With(
            Ui.Box("Bubbles").Stretch().As(out var bubbles),
            Ui.Box("Meal").Size(230).Add(new UiMask { CutsOut = true }, out var bites).Inactive()
                .With(Ui.Icon().Stretch().As(out UiImage meal)),
            Ui.Box("Crumbs").Size(10).Add(new UiParticles(CareArt.Crumbs), out var crumbs),
            Ui.Icon(size: 200).Named("Care Cursor").Inactive().As(out UiImage cursor));

        // It starts disabled, so it must be enabled before it runs. The delay of 0.5 given here
        // replaces the component's own default of 0.7.
        return new(tray, effects, shopHint, new StatusInteractions
        {
            Enabled = false,
            cursorImage = cursor,
            cleanBubbleObj = Bubble,
            bubblesParentObj = bubbles,
            feedingAnimationImg = meal,
            biteMask = bites,
            crumbs = crumbs,
            feedSubtractSprites = CareArt.Bites,
            feedAnimationDelay = 0.5f,
            itemContainerRef = FoodCell,
            backgroundSpacer = spacer,
            shopForMoreButtonObj = shopHint.Owner,
            inventoryScrollRect = strip,
            viewPort = viewport.Rect,
            inventoryContent = content,
            arrows = [up, down],
            progressDisplayRef = LevelUpTemplates.Progress,
            levelStarRef = LevelUpTemplates.Star,
        });
    }

    /// <summary>
    /// Both the button and its animator start off. CreateFoodInventoryMenu shows the button when
    /// there is no food, but the beckoning has to be enabled separately, through ShopHint.
    /// </summary>
    static SceneObject ShopForMore() =>
        NavAppTemplate.Build(new ShopApp { identifier = Shop.Identifier.Fruits }, "Get Food", Sprites.Basket, Theme.Green)
            .Inactive()
            .Add(new Animator { Graph = Beckoning, Enabled = false, RewindsWhenDisabled = true });

    /// <summary>
    /// Hidden until FitStrip finds the column taller than the viewport.
    /// </summary>
    static SceneObject Arrow(UiScrollView strip, bool isDown) =>
        Ui.RoundButton(isDown ? Sprites.ChevronDown : Sprites.ChevronUp, Theme.Purple, 76).Inactive()
            .CentredOn(isDown ? Anchor.BottomRight : Anchor.TopRight, 40, isDown ? 56 : -50)
            .Add(new ScrollButton { scrollRect = strip, isDown = isDown });

    /// <summary>
    /// Keeps the strip as tall as its foods while they fit under the profile card, and otherwise as tall as the most whole cells
    /// that fit, so that the last food showing is never cut in half by the strip's edge.
    /// </summary>
    sealed class WholeCells : LayoutItem
    {
        readonly LayoutElementSpacer spacer;

        /// <summary>
        /// One step above the default priority, so that this height is preferred to the one the
        /// spacer on the same plate offers.
        /// </summary>
        public WholeCells(LayoutElementSpacer spacer) => (this.spacer, LayoutPriority) = (spacer, DefaultPriority + 1);

        public override float PreferredHeight
        {
            get
            {
                var wanted = spacer.PreferredHeight;
                // A negative height means the spacer has no wish to pass on, and without a parent
                // there is no room to measure.
                if (Owner.Parent is not { } tray || wanted < 0)
                    return SizeWish.Unset;
                var room = tray.Rect.Size.Y - SpongeHeight - Theme.Gap;
                if (wanted <= room)
                    return wanted;
                // The padding above the first food only: the next food's edge must not show in the padding below the last.
                var frame = spacer.heightBuffer + StripPadding;
                // A column of n cells has n - 1 gaps, hence the added CellGap. With room 500 and
                // frame 38, (500 - 38 + 4) / 136 is 3.4, so 3 cells and a height of 38 + 396 + 8 =
                // 442. One cell is kept even when there is room for none.
                var cells = MathF.Max(1, MathF.Floor((room - frame + CellGap) / (CellSize + CellGap)));
                return frame + cells * CellSize + (cells - 1) * CellGap;
            }
        }
    }
}
