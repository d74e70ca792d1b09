/*
 * Builds the mail carrier's menu: a window of three cards, with the coin animation and a full mail
 * menu beside it under one root. Delivery makes the three cards from one layout, differing in
 * picture, colours and action. The cards, the mail menu and the delivery menu refer to each other,
 * so Build makes them all first and joins them at the end.
 */
using static Nuva.MailDeliveryButton;

namespace Nuva;

static class MailDeliveryTemplate
{
    public static SceneObject Build()
    {
        var window = Ui.Window("Special Delivery", Sprites.Mail, Theme.Teal).Width(1500).Closable(out var close).With(
            Ui.Box("Deliveries").Row(Theme.Gap, even: true).With(
                Delivery(Case.Egg, Sprites.Egg, Theme.Blush, "Hatch", Theme.Pink, Sprites.EggHatched)
                    .As(out MailDeliveryButton eggs),
                Delivery(Case.Collect, Sprites.Coins, Theme.Butter, "Collect", Theme.Gold, Sprites.PiggyBank)
                    .As(out MailDeliveryButton coins),
                Delivery(Case.Mail, Sprites.Mail, Theme.Sky, "Letters", Theme.Blue, Sprites.Mail)
                    .As(out MailDeliveryButton letters)));
        var frame = MenuFrame.Build("Mail Delivery", Ui.Dim(), window);
        // The animation and the mail menu are added to the root, outside the window, so they can
        // show while the window is hidden.
        frame.Root
            .With(BankTemplates.CollectAll().As(out CoinCollectAnimationHandler piggyBank), MailTemplate.Build()
                .As(out MailMenu mail))
            .Add(new MailDeliveryMenu
            {
                menuContent = frame.Content,
                adjustableContent = frame.SafeArea,
                closeButton = close,
                menuContentDisplay = window,
                eggButton = eggs,
                collectButton = coins,
                mailButton = letters,
            }, out var menu);
        (coins.coinAnimationHandler, letters.mailMenu, mail.mailDeliveryMenu) = (piggyBank, mail, menu);
        // Collected coins change the count, so the deliveries are loaded again, which also brings
        // the window back.
        piggyBank.Finished += menu.Configure;
        return frame.Root;
    }

    /// <summary>
    /// The picture is there twice: a faded grey one at the back, and a bright one on coloured paper
    /// that covers it. MailDeliveryButton hides the paper and the bright picture when nothing is
    /// waiting, and the grey one shows. Just the holder of the card's own kind is set; an egg card
    /// leaves collectHolder and mailHolder null.
    /// </summary>
    static SceneObject Delivery(Case kind, Sprite picture, Color paper, string action, Color color, Sprite icon) =>
        Ui.Card().Named($"{kind} Delivery").Flexible().Height(620).Column(Theme.SmallGap, Anchor.Top).Padding(24, 24, 24, 30)
            .With(
                Ui.Plate(Theme.Lilac, PlateStyle.Flat).Height(310).With(
                    Ui.Icon(picture, 190).At(Anchor.Centre).Faded(0.45f).Set<UiImage>(image => image.Greyed = true),
                    Ui.Plate(paper, PlateStyle.Flat).Stretch().With(Ui.Rays(300)).As(out var background),
                    Ui.Icon(picture, 230).At(Anchor.Centre).Add(new Sway { Degrees = 7, Seconds = 1.4f }).As(out var holder)),
                Ui.Paragraph(style: Theme.Heading).Height(120).As(out UiLabel description),
                ActionButtonTemplate.Build(action, color, icon).As(out LoadableActionButton confirm))
            .Add(new MailDeliveryButton
            {
                deliveryCase = kind, descriptionText = description, confirmButton = confirm, background = background,
                eggHolder = kind == Case.Egg ? holder : null,
                collectHolder = kind == Case.Collect ? holder : null,
                mailHolder = kind == Case.Mail ? holder : null,
            });
}
