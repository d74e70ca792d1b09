/*
 * Builds the egg-hatch scene: the three starter eggs, the egg that hatches, the meadow and the
 * camera shots. Flags drive it: On ties a flag to an action and ShotOn ties one to a camera shot,
 * so a single cue can move the camera and run a step of EggHatchCutsceneManager together. For a
 * first egg, EggChoice lets the child look at one, then go back or pick it. At the
 * InteractiveAnimation cue the choice gives way to the hatching egg, whose own flags then bring on
 * the shakes, the sparkles and the next cutscene.
 */
using static Nuva.CameraShots;
using static Nuva.EggHatchScript;

namespace Nuva;

static class EggHatchCutsceneScene
{
    /// <summary>
    /// NestSpacing sets apart the nests, the eggs on them and the close camera shots alike, so
    /// these stay in line when it changes.
    /// </summary>
    const float NestSpacing = 2.3f, NestFloor = 0.06f;

    public static readonly SceneAsset Asset = new(SceneNames.EggHatchCutscene, () => [Build(), Meadow(), Shots()]);

    /// <summary>
    /// From the middle nest to the Dragon's at x = 2.3; negated, it leads to the Bear's at x =
    /// -2.3.
    /// </summary>
    static readonly Vector3 Side = new(NestSpacing, 0, 0);

    static readonly ParticleStyle Stars = new()
    {
        Sprites = [Sprites.Star, Sprites.StarBlue, Sprites.Twinkle, Sprites.Heart],
        Seconds = (1, 1.6f),
        Speed = (2, 4),
        Spin = (-180, 180),
        Drag = 1.5f,
        Gravity = new(0, -1.2f, 0),
    };

    /// <summary>
    /// Names and the pick panel start inactive and wait for their cues. The manager turns on either
    /// the choice or the single egg when it starts.
    /// </summary>
    static SceneObject Build()
    {
        var choice = EggChoice(out var names, out var pickPanel);
        var egg = VevodEggTemplate.ToHatch().Placed(0, NestFloor).As(out VevodEggBehaviour hatching);
        var hand = Sign(1).Inactive().With(GuideTemplates.Hand(170).Tilt(25).Nudge(40, 50).Bobbing(22, 0.7f)).Unhittable();
        var manager = new EggHatchCutsceneManager { skyboxMaterial = HatchingMeadow.Morning, vevodEgg = hatching, preselectedEgg = egg, eggChoice = choice };

        return new SceneObject("Hatching").With(choice, egg, hand, names, Ui.Box().Canvas(CanvasOrder.Scene).With(pickPanel))
            .Add(new Atmosphere()).Add(manager)
            .On(Cues.PickFirstEgg, () => names.SetActive(true))
            .On(Cues.SelectingFirstVevod, () => pickPanel.SetActive(true))
            .On(Cues.MoveSelectedEggToCenter, () => choice.GetAllInChildren<VevodEggMoveToCenterUponSelection>().ForEach(one => one.CheckEggIfSelected()))
            .On(Cues.InteractiveAnimation, () =>
            {
                // The picked egg has hopped to the middle: the one that hatches takes its place.
                choice.CheckSetActive(false);
                // The egg is switched on first because its tap handler is attached only while it
                // is enabled; it then gets its Vevod, and only after that are taps let through.
                egg.CheckSetActive(true);
                manager.SpawnVevod();
                hatching.EnableEggHatching();
                hand.SetActive(true);
            })
            .On(VevodEggBehaviour.MinorShakeFlag, () => hand.SetActive(false))
            .On(VevodEggBehaviour.EGG_HATCHED_ANIMATION_FINISHED_FLAG, () =>
            {
                // Hidden here as well as at a minor shake, so the hand is gone however the egg
                // came to hatch.
                hand.SetActive(false);
                Sparkle(egg);
                manager.VevodHatchedAnimationFinished();
            })
            .On(Cues.NameVevod, manager.NameVevod)
            .On(Cues.Wave, () =>
            {
                manager.AnalyticsPrintVevodName();
                manager.VevodPlayWaveAnimation();
            })
            .On(Cues.Stars, () => Sparkle(egg))
            .On(Cues.FirstEggExplain, manager.VevodPlayHappyAnimation)
            .On(Cues.ReturnToMainScene, manager.ReturnToMainScene);
    }

    /// <summary>
    /// Land, plants and nests are what is seen; Ground adds only a collider. The row of nests uses
    /// the same spacing as the eggs.
    /// </summary>
    static SceneObject Meadow() => new SceneObject("Meadow").With(
        HatchingMeadow.Land.ToObject("Land", Detail.Far),
        HatchingMeadow.Plants.ToObject("Plants", Detail.ForPixels(60)),
        Eggs.Nest.Row(3, x: NestSpacing).ToObject("Nests", Detail.Middle),
        new SceneObject("Ground").Placed(0, -0.6f).Add(new Collider3D { Shape = Shape3D.Box(60, 1, 60) }));

    static SceneObject Shots()
    {
        // The view the scene starts from, before a flag calls for one of the shots.
        var view = new SceneObject("Camera").Tagged("MainCamera").Looking(new(0, 5, 15), new(0, 7, 0))
            .Add(new Camera { Far = 80 }, out var camera).Add(new FixedWidthView(34)).Add(new DynCamera { cam = camera });
        // The intro glide and the closing fade advance the cutscene when they finish; the other
        // shots leave it where it is. The fade starts from a fully transparent sky colour, so the
        // picture is covered gradually.
        return new SceneObject("Shots").With(
            view,
            Wide().ShotOn(Cues.EggHatchIntro, Glide(2.2f)).Set<DynCameraAnchor>(shot => shot.whenFinishedAdvanceVisualNovel = true),
            Wide().ShotOn(EggHatchCutsceneManager.ChoosingEggsFlag, Glide(1)),
            Close(Side).ShotOn(VevodEggSelectBehaviour.CameraToAmborn, Glide(1)),
            Close(Vector3.Zero).ShotOn(VevodEggSelectBehaviour.CameraToFerox, Glide(1)),
            Close(-Side).ShotOn(VevodEggSelectBehaviour.CameraToPolair, Glide(1)),
            Close(Vector3.Zero).ShotOn(Cues.MoveSelectedEggToCenter, Glide(1)),
            Close(Vector3.Zero).ShotOn(Cues.InteractiveAnimation, Glide(0.8f)),
            new SceneObject("Shake").ShotOn(Cues.ScreenShake, Shake(0.7f, 0.4f)),
            new SceneObject("Small Shake").ShotOn(VevodEggBehaviour.MinorShakeFlag, Shake(0.3f, 0.15f)),
            new SceneObject("Fade").ShotOn(Cues.EndCutscene, new DynCameraFadeTransitionFX(Theme.Sky, 1.2f, fadeTransitionStartColor: Theme.Sky.WithAlpha(0)))
                .Set<DynCameraAnchor>(shot => shot.whenFinishedAdvanceVisualNovel = true));

        static SceneObject Wide() => new SceneObject("Wide").Looking(new(0, 2.3f, 9.6f), new(0, 0.95f, 0));
        // Eye and target move with the nest, so each egg is framed alike: for the Dragon the eye
        // is at (2.3, 1.7, 6.2) and looks at (2.3, 0.62, 0).
        static SceneObject Close(Vector3 nest) => new SceneObject("Close").Looking(nest + new Vector3(0, 1.7f, 6.2f), nest + new Vector3(0, 0.62f, 0));
        static DynCameraScreenShakeFX Shake(float seconds, float strength) =>
            new() { ScreenShakeDuration = seconds, ScreenShakeStartIntensityMultiplier = strength };
    }

    /// <summary>
    /// Hands out the name signs and the pick panel separately, because Build places them outside
    /// the choice and shows them on cues.
    /// </summary>
    static SceneObject EggChoice(out SceneObject names, out SceneObject pickPanel)
    {
        var select = new VevodEggSelectBehaviour();
        // Lambdas and local functions cannot capture out parameters, so signs and panel hold the
        // same objects for the handlers below.
        var signs = names = new SceneObject("Egg Names").Inactive();
        var panel = pickPanel = Ui.Buttons(
                Ui.Button("Look Again", Theme.Blue, Sprites.Back).PressedByEscape().As(out UiButton back),
                Ui.Button("Pick", out var pickText, Theme.Green, Sprites.Heart).As(out UiButton pick))
            .Inside(Anchor.Bottom, 72).PoppingIn().Inactive().Add(new VevodEggPickButtonBehaviour { vevodPickText = pickText });

        // Undoes a look at one egg: the selection is dropped, the signs return, and raising the
        // choosing flag again calls for the wide shot.
        back.Clicked += () =>
        {
            select.RejectDozazIelection();
            panel.SetActive(false);
            signs.SetActive(true);
            FlagManager.AddFlag(EggHatchCutsceneManager.ChoosingEggsFlag, true);
        };
        pick.Clicked += () =>
        {
            panel.SetActive(false);
            select.ConfirmEggSelection();
        };
        return new SceneObject("Egg Choice").Add(select).With(
            Choice(Vevod.Specie.Case.Dragon, Side, Theme.Orange, select.SwitchCameraToAmborn, select.SwitchChoiceToAmborn),
            Choice(Vevod.Specie.Case.Fox, Vector3.Zero, Theme.Green, select.SwitchCameraToFerox, select.SwitchChoiceToFerox),
            Choice(Vevod.Specie.Case.Bear, -Side, Theme.Blue, select.SwitchCameraToPolair, select.SwitchChoiceToPolair));

        // Makes one nest's sign and egg. A press on the sign hides all three signs, so no second
        // egg can be pressed during the close look.
        SceneObject Choice(Vevod.Specie.Case species, Vector3 nest, Color color, Action look, Action choose)
        {
            var name = Vevod.Specie.GetName(species) ?? "";
            // The sign stands at z = 1, nearer the wide camera at z = 9.6, so it is pulled inwards
            // to line up with its egg: 8.6 / 9.6 is about 0.9, and 2.3 becomes 2.07.
            signs.With(Sign(1.2f).Placed(nest * 0.9f + new Vector3(0, 1.2f, 1)).With(
                Ui.Box($"{name} Egg").Size(380, 620).At(Anchor.Centre).Pressable()
                    .With(Ui.Button(color).With(Ui.Icon(size: 96).As(out UiImage face), Ui.Label(name, Theme.ButtonText)).At(Anchor.Top, y: -80).Unhittable().Bobbing(8))
                    .OnClick(() =>
                    {
                        signs.SetActive(false);
                        look();
                        choose();
                    })));
            // The picture comes through a callback, so the icon has no sprite until then.
            GameManager.Instance?.Library.VevodBustContainer.RetrieveAsset<Sprite>(species, bust => face.Sprite = bust);
            return new SceneObject(name).Placed(nest).Add(new VevodEggMoveToCenterUponSelection { vevodType = species })
                .With(VevodEggTemplate.ToChoose("Choice", AddressablesLibrary.Instance?.EggLookOf(EggHatchVevod.EggType.Starter, species)).Placed(0, NestFloor));
        }
    }

    /// <summary>A canvas standing just in front of the middle nest.</summary>
    static SceneObject Sign(float height) => Ui.Box("Sign").WorldCanvas(unitsPerWorldUnit: 220).Size(0).Turned(y: 180).Placed(0, height - 0.4f, 1);

    /// <summary>
    /// The puff starts one unit above the egg's position and is parented to the egg's root, not to
    /// the egg.
    /// </summary>
    static void Sparkle(SceneObject egg) => Stage.Current.Spawn(ParticleEmitter.Puff(Stars, 36, egg.Position + Vector3.Up), egg.Root);

    /// <summary>
    /// The listener outlives its first event, so a flag raised repeatedly, as MinorShakeFlag is by
    /// each tap that only chips the egg, is answered again.
    /// </summary>
    static SceneObject On(this SceneObject scene, string flag, Action action) =>
        scene.Add(new FlagListenerBehaviour { flagID = flag, flagListenerEvents = action, doNotDestroyAfterEvent = true });
}
