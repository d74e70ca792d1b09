/*
 * Builds the cutscene screen as a tree of objects and wires it to the components that run it.
 * Build makes a portrait for each cast member, lays out backdrop, portraits, box, close button and
 * fade, then hands the pieces caught by the As calls to a VNDialogueMenu. That menu and the box
 * behaviour refer to each other, so that the menu can fill the box and a press on the box can ask
 * for the next event. The root, the box and the portraits start inactive, so building shows
 * nothing yet.
 */
namespace Nuva;

/// <summary>The cutscene player's screen. The characters stand on the box, and keep the middle clear for the scene.</summary>
static class DialogueTemplate
{
    /// <summary>
    /// Also the furthest that VNDialogueBoxBehaviour lets the name plate move from the middle. A
    /// plate of the full 460 width centred at 600 reaches 830, still inside the box's half width of
    /// 850.
    /// </summary>
    public const float OuterMark = 600;

    /// <summary>
    /// Boards is the box's bottom margin plus its height less 10, so the portraits' feet overlap
    /// the top of the box slightly instead of floating above it.
    /// </summary>
    const float InnerMark = 240, Wings = 3000, BoxHeight = 206, Boards = Theme.Margin + BoxHeight - 10;

    public static SceneObject Build()
    {
        // Keyed by type so that PortraitOf can find them again. A type that Cast lacks makes that
        // lookup throw, and one listed twice would throw here.
        var portraits = Portraits.Cast.ToDictionary(character => character, Portrait);
        // With has to run before Add, since its out variables feed the menu. The fade is the last
        // child, to cover the rest, and is unhittable so that presses reach what lies beneath.
        return Ui.Box("Cutscene").Stretch().Inactive()
            .With(
                Ui.Fill(Color.Clear).Named("Background").Stretch().As(out UiImage background),
                Ui.Box("Characters").Stretch().With([.. portraits.Values]).As(out var characters),
                DialogueBox(out var speak).As(out VNDialogueBoxBehaviour box),
                Ui.CloseButton().Inside(Anchor.TopRight, Theme.Margin).As(out UiButton close),
                Ui.Fill(Color.Clear).Named("Fade").Stretch().Unhittable().As(out UiImage fade))
            .Add(box.manager = new VNDialogueMenu
            {
                closeButton = close,
                textToSpeech = speak,
                backgroundImage = background,
                backgroundFadeTransitionImage = fade,
                dialogueBoxBehaviour = box,
                dialogueCharactersParent = characters,
                dovidevuzCharacterBehaviour = PortraitOf(VNCharacter.Type.Dovidevuz),
                alchemistCharacterBehaviour = PortraitOf(VNCharacter.Type.Alchemist),
                poacherCharacterBehaviour = PortraitOf(VNCharacter.Type.Poacher),
                shopkeeperCharacterBehaviour = PortraitOf(VNCharacter.Type.Shopkeeper),
                ghostDovidevuzCharacterBehaviour = PortraitOf(VNCharacter.Type.GhostDovidevuz),
                positionLeft1 = new(-InnerMark, Boards),
                positionLeft2 = new(-OuterMark, Boards),
                positionRight1 = new(InnerMark, Boards),
                positionRight2 = new(OuterMark, Boards),
                positionLeftExit = new(-Wings, Boards),
                positionRightExit = new(Wings, Boards),
            });

        VNDialogueCharacterBehaviour PortraitOf(VNCharacter.Type character) =>
            portraits[character].Require<VNDialogueCharacterBehaviour>();
    }

    /// <summary>
    /// Hands out the speak button because the menu takes it as textToSpeech; the other parts go to
    /// the box behaviour.
    /// </summary>
    static SceneObject DialogueBox(out UiButton speak) =>
        Ui.Plate(Theme.Cream, PlateStyle.Panel).Named("Dialogue Box").Size(1700, BoxHeight).At(Anchor.Bottom, y: Theme.Margin).Inactive()
            .With(
                // Two lines fill the box; a longer one shrinks into it rather than losing its end.
                Ui.Paragraph(style: Theme.Body with { Size = 48 }, align: Anchor.Left).Set<UiLabel>(label => label.MinSize = 34)
                    .Stretch(170, 46, 190, 22).As(out UiLabel line),
                Ui.Plate(Theme.Purple, PlateStyle.Button).Named("Name").Height(80).FitWidth(max: 460).Row().Padding(44, 0, 44, 12)
                    .CentredOn(Anchor.Top, y: -12).As(out UiRect namePlate)
                    .With(Ui.Label(Theme.Outlined(42)).As(out UiLabel name)),
                ContinueButton().As(out var next),
                Ui.SpeakButton().At(Anchor.Left, 44, -2).As(out speak))
            .Add(new VNDialogueBoxBehaviour
            {
                dialogueText = line, speakerText = name, namePlate = namePlate, pressToContinueButton = next,
            });

    /// <summary>The whole box takes the press; the arrow only says so.</summary>
    static SceneObject ContinueButton() => Ui.Box("Continue").Stretch().Add(new UiHitArea()).Add(new UiButton())
        .Add(new PressLook { Swells = false })
        .With(Ui.Box("Arrow").Size(128).At(Anchor.Right, -44, 2).Pivot(Anchor.Centre).Pulsing().With(
            Ui.Plate(Theme.Green, PlateStyle.Round).Stretch().Add(new PopIn { From = 0.3f })
                .With(Ui.Icon(Sprites.Play, 72).At(Anchor.Centre, 4, 4))));

    /// <summary>
    /// The outer box has no size, so when Face negates its X scale the portrait turns about its
    /// feet and the sign's offset of 290 becomes -290. Mirroring, breathing and popping each have
    /// an object of their own. The PopIn must stay on the image's object, where SetExpression looks
    /// for it to replay the bounce.
    /// </summary>
    static SceneObject Portrait(VNCharacter.Type character) => Ui.Box($"{character}").Size(0).At(Anchor.Bottom).Inactive()
        .With(
            Ui.Icon(Shapes.Glow, 900).Named("Limelight").CentredOn(Anchor.Bottom, 20, 290),
            Ui.Box("Breath").Size(0).At(Anchor.Bottom).Add(new Sway { Swell = new(-0.008f, 0.014f), Seconds = 2.6f }).With(
                Ui.Icon(Portraits.Of(character, default, 0)).Size(Portraits.Size).At(Anchor.Bottom)
                    .Add(new PopIn { From = 0.88f, Seconds = 0.3f }).As(out UiImage image)),
            Ui.Icon(size: 150).CentredOn(Anchor.Bottom, 290, 480).Add(new Sway { Travel = new(0, 8), Seconds = 1.4f })
                .As(out UiImage sign))
        .Add(new VNDialogueCharacterBehaviour { img = image, sign = sign, characterAsset = VNDialogueCharacterContainer.Of(character) });
}
