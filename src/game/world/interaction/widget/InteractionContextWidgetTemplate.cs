/*
 * Builds the widget, its option buttons and the icons they show. The widget's object carries the
 * list, its placing and its animation together, because opening the list requires the other two on
 * the same object. Option buttons are built separately and put into the widget's containers as it
 * opens.
 */
using Option = Nuva.InteractionContextWidget.InteractionContext.Type;

namespace Nuva;

static class InteractionContextWidgetTemplate
{
    /// <summary>
    /// Also read by the placing code, which keeps this much room free to the right of the widget's
    /// corner.
    /// </summary>
    public const float OptionWidth = 460;

    /// <summary>
    /// Starts inactive, and is shown when the widget is given an object with a list to offer. The
    /// padding is a button's height plus a small gap, so neighbouring options do not overlap.
    /// </summary>
    public static SceneObject Build() => Ui.Box("Context Widget").Size(0).Inactive()
        .Add(new InteractionContextWidget { widgetYPadding = Theme.Target + Theme.SmallGap })
        .Add(new InteractionContextWidgetUIPositionBehaviour())
        .Add(new InteractionContextWidgetAnimation());

    public static SceneObject BuildOption() =>
        Ui.Pill(Theme.White).Size(OptionWidth, Theme.Target).At(Anchor.TopLeft).Row(Theme.SmallGap).Padding(22, 0, 30, 8)
            .Pressable().PoppingIn().As(out UiImage cell).As(out UiButton button)
            .With(
                Ui.Icon(size: 64).As(out UiImage icon),
                Ui.Label(Theme.Strong, Anchor.Left).Flexible().As(out UiLabel label),
                Ui.Fill(Theme.Ink).Floating().Size(OptionWidth - 60, 6).At(Anchor.Centre, y: 4).As(out UiImage strike))
            .Add(new InteractionContextWidgetOption
            {
                buttonImg = icon, buttonTxt = label, buttonComp = button, buttonCellImg = cell, strikethroughImg = strike,
            });

    /// <summary>
    /// The shops without a line of their own, such as BasicShop and HalloweenShop, fall through to
    /// the common shop icon, as would a newly added type.
    /// </summary>
    public static Sprite IconOf(Option option) => option switch
    {
        Option.QuestBoard => Sprites.Quest,
        Option.QuestCollect => Sprites.PiggyBank,
        Option.DialogueParent or Option.Talk => Sprites.Chat,
        Option.CustomShop => Sprites.Gift,
        Option.Borderlands => Sprites.Flag,
        Option.ExpeditionMenu => Sprites.Compass,
        Option.AlchemistShop => Sprites.Potion,
        Option.PoacherShop => Sprites.Egg,
        Option.AdventureKiosk => Sprites.Map,
        Option.CompleteActiveMissionStep => Sprites.Done,
        _ => Sprites.Shop,
    };
}

/// <summary>
/// Filled from the enum itself, so a new type gets an entry here without further work.
/// </summary>
public sealed class WidgetOptionSpriteContainer() : EnumReferenceContainer<Option, Asset<Sprite>>(Enum.GetValues<Option>()
    .Select(option =>
        (option, new Asset<Sprite>($"Widget Option {option}", () => InteractionContextWidgetTemplate.IconOf(option)))));

public sealed partial class UIManager
{
    public required InteractionContextWidget interactWidget;
}
