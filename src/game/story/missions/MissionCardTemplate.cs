using static Nuva.Configs.MissionStep.GuidedTutorialKey;

namespace Nuva;

static class MissionCardTemplate
{
    public static SceneObject Build() => Ui.Plate(Theme.Cream).Named("Mission Card").Size(560, 128).Row(14).Padding(18, 10, 14, 20)
        .Pressable().Add(new MissionCardPlace())
        .With(
            Ui.Medallion(Theme.Butter, 94)
                .With(Ui.Icon(size: 70).At(Anchor.Centre).Add(new PopIn { From = 0.2f, Seconds = 0.35f }).As(out UiImage icon)),
            Ui.Box("Words").Column().Flexible().With(
                Ui.Label(Theme.Strong with { Size = 30, Color = Theme.Purple }, Anchor.Left).As(out UiLabel name),
                Ui.Label(Theme.Strong, Anchor.Left).Height(48).Masked().As(out UiLabel step).With(
                    Ui.Label(Theme.Strong with { Color = Theme.Green }, Anchor.Left).Size(1200, 48).At(Anchor.Left)
                        .As(out UiLabel strike))),
            Ui.Icon(Sprites.Sound, 44).Set<UiImage>(speaker => speaker.Color = Theme.Teal).Floating().At(Anchor.TopRight, -20, -14))
        .Add(new ActiveMissionCard
        {
            missionNameText = name,
            missionStepText = step,
            strikeThroughText = strike,
            stepIcon = icon,
            // Brisk, because the hand is already showing the next step.
            strikeThroughTextLengthPadding = 3,
            strikeThroughAnimationSpeedMin = 0.02f,
            strikeThroughAnimationFinishedDelay = 0.6f,
        });

    /// <summary>The picture in the dialog that ends a mission.</summary>
    public static SceneObject Prize() => Ui.Box("Prize").Size(340)
        .With(Ui.Rays(400), Ui.Icon(Sprites.Gift, 250).At(Anchor.Centre).Add(new Sway { Seconds = 1.4f, Degrees = 6 }));

    /// <summary>The step in a picture, for a child who cannot read it yet.</summary>
    public static Sprite IconOf(MissionStep? step) => step is null ? Sprites.Gift : step.GuidedTutorialStep switch
    {
        ClickVevod or ClickAnotherVevod => Sprites.Pet,
        ClickFeedIcon or FeedVevod => Sprites.Food,
        ClickCleanIcon or CleanVevod => Sprites.Sponge,
        ClickPetIcon or PetVevod => Sprites.Heart,
        ClickChat or null => Sprites.Chat,
        ExitCare or ClickCareroomExit or ClickPlazaExit => Sprites.Door,
        OpenQuestBoard or CompleteQuest => Sprites.Quest,
        OpenInventory => Sprites.Shirt,
        WearAccessory => Sprites.Hat,
        OpenBuildMenu => Sprites.Hammer,
        PlaceBackyardItem => Sprites.Flower,
        ClickBackyardBoat => Sprites.Boat,
        ClickVisitBackyard => Sprites.Backyard,
        ClickPlazaButton => Sprites.Plaza,
        ClickHomeTree => Sprites.Home,
        ClickArcade or PlayMinigame => Sprites.GamePad,
        OpenDdaKiosk or StartDda => Sprites.Compass,
        _ => Sprites.Hand,
    };
}
