/*
 * Builds the flyer's scene in code and joins its parts. Build makes the library and the generator,
 * then the HUD, the ride and the backdrop, which hand back the pieces that the avatar works with.
 * The avatar's behaviour is added last, because its required members need them. Values set here
 * replace the defaults in the behaviours.
 */
namespace Nuva;

static class FlyHighScene
{
    public static readonly SceneAsset Asset = new(SceneNames.FlyHighMinigame, Build);

    /// <summary>A round patch of the screen at every depth, since rocks and berries fall in front of the columns.</summary>
    static Shape3D Silhouette => Shape3D.Hull(
        from corner in Enumerable.Range(0, 8)
        from depth in (float[])[-3, 3]
        select new Vector3(0.36f * Rhythm.Sway(corner / 8f), 0.42f * Rhythm.Sway(corner / 8f, lag: 0.25f) - 0.1f, depth));

    static SceneObject[] Build()
    {
        // Modelled now, so that no block stutters the first time it comes.
        foreach (var column in FlyHighBlocks.All.SelectMany(block => block.Columns))
            FlightProps.Column(column.Top - column.Bottom).MeshAt(FlightProps.Detail);

        // The generator and the avatar share this one library, which sits on the generator's
        // object.
        var library = new FlyHighAddressablesLibrary();
        // Delays are in seconds, distances in units travelled. Columns stand at most 2.6 from a
        // block's middle, so blocks 11 apart leave about 5.8 between the nearest columns of two
        // neighbours.
        var generator = new FlyHighObstacleGeneratorBehaviour
        {
            flyHighLibrary = library,
            minPowerBerrySpawnDelay = 7,
            maxPowerBerrySpawnDelay = 12,
            minRockSpawnDelay = 2.2f,
            maxRockSpawnDelay = 4,
            minBlockSpawnDistance = 11,
            maxBlockSpawnDistance = 13,
        };
        var hud = Hud(out var tracker, out var stars);
        var avatar = new SceneObject("Avatar").Tagged(FlyHighPlayerAvatarBehaviour.Tag).Scaled(1.25f)
            .With(Ride(out var seat, out var board).As(out Animator ride))
            .Add(new Collider3D { Shape = Silhouette, IsTrigger = true });
        // The backdrop hangs under the camera, so it moves along when the camera is shaken. Its
        // speeds rise from the furthest layer to the nearest, which gives the depth; at 0.11
        // widths a second the nearest comes round in about 9 seconds.
        var field = MinigameStage.Field(
            MinigameStage.FlatCamera(new(Theme.Sky))
                .With(FlyHighParallaxBackgroundBehaviour.Backdrop(0.012f, 0.045f, 0.11f).As(out FlyHighParallaxBackgroundBehaviour background)),
            new SceneObject("Generator").Add(library).Add(generator),
            avatar);

        // Some of these numbers work together. At 220 degrees a second the spin after a hit, and
        // the cover it gives, lasts about 1.6 seconds. Falling at 6 units a second for the default
        // 1.8 seconds covers 10.8, more than the screen's height of 10, so the avatar is out of
        // sight before the run is lost.
        avatar.Add(new FlyHighPlayerAvatarBehaviour
        {
            flyHighLibrary = library,
            starPopParent = stars,
            scoreTrackerUI = tracker,
            backgroundBehaviour = background,
            obstacleGeneratorBehaviour = generator,
            dozazIurfboardParent = seat,
            dozazIurfboardAnimator = ride,
            surfBoardRenderers = [board],
            dozazIurfboardSpawnRotation = new(-6, 135, 0),
            avatarMoveRadius = 2.2f,
            powerBerrySpinSpeed = 220,
            gameOverFallSpeed = 6,
            easyPlayerSpeed = 4.4f,
            intermediatePlayerSpeed = 5.5f,
            hardPlayerSpeed = 6.8f,
            challengingPlayerSpeed = 8.4f,
            easyScoreIncrease = 10,
            intermediateScoreIncrease = 15,
            hardScoreIncrease = 25,
            challengingScoreIncrease = 40,
        });
        return [field, hud];
    }

    static SceneObject Ride(out SceneObject seat, out MeshRenderer board)
    {
        // The pose finds its object by name, so "Seat" must match the child made below. The tilt
        // runs a quarter of a loop out of step with the rise, so the seat rocks as it bobs instead
        // of tipping furthest at the top.
        var bob = Motion.Loop(1.6f, (pose, t) =>
            pose["Seat"].Move(y: 0.05f * Rhythm.Sway(t)).Turn(z: 4 * Rhythm.Sway(t, lag: -0.25f)));
        // Made inactive with its animator off; the avatar turns both on in Mount, once the pet has
        // loaded. Board and wake sit under the seat, so they bob together with the pet.
        return new SceneObject("Ride").Inactive().Add(new Animator { Graph = AnimationGraph.Of(bob), Enabled = false })
            .With(new SceneObject("Seat").As(out seat).With(
                new SceneObject("Board").Placed(0, -0.64f)
                    .Add(new MeshRenderer { Mesh = FlightProps.Board.MeshAt(Detail.Middle) }, out board),
                new SceneObject("Wake").Placed(-0.8f, -0.6f).Add(new ParticleEmitter(FlightProps.Wake) { PerSecond = 22 })));
    }

    /// <summary>
    /// In each slot the pale berry is child 0 and the full one child 1. The tracker is given child
    /// 1, so their order must hold. The three slots match the avatar's default powerBerriesMax, and
    /// the two should change together.
    /// </summary>
    static SceneObject Hud(out FlyHighScoreTrackerBehaviour tracker, out SceneObject stars)
    {
        // An empty slot keeps a pale berry in it, so that it reads as a place for one and not as a blank.
        var slots = Enumerable.Range(0, 3).Select(_ => Ui.Icon(Shapes.Disc, 76).Set<UiImage>(slot => slot.Color = Theme.Lilac)
            .With(Ui.Icon(FlightProps.BerryIcon, 60).At(Anchor.Centre)
                    .Set<UiImage>(ghost => (ghost.Greyed, ghost.Color) = (true, Color.White.WithAlpha(0.45f))),
                Ui.Icon(FlightProps.BerryIcon, 84).At(Anchor.Centre).PoppingIn(0.01f))).ToList();
        // The slots were made into a list because they are used twice, in the tray and for
        // healthIcons. A lazy query would build a second set, and the tracker would then change
        // icons that are not on the screen.
        return MinigameStage.Hud(
            Ui.Box("Stars").Stretch().As(out stars),
            MinigameStage.Tray(slots).Inside(Anchor.TopLeft, Theme.Margin),
            Ui.Box("Score").Size(640, 112).At(Anchor.Top, y: -Theme.Margin)
                .With(Ui.Label(Theme.Outlined(76)).Size(640, 112).At(Anchor.Centre).As(out UiLabel score)),
            Ui.Box("Prompt").Size(300).At(Anchor.Centre).Add(new FlyHighTapToPlayBehaviour { size = 0.05f, speed = 0.9f })
                .As(out var prompt).With(
                Ui.Medallion(Theme.Gold, 280).At(Anchor.Centre).With(Ui.Icon(Sprites.Hand, 180).At(Anchor.Centre)),
                Ui.Label("Hold here and drag to fly!", Theme.Outlined(76)).Size(1200, 110).Outside(Anchor.Bottom, Theme.Gap)))
            .Add(new FlyHighScoreTrackerBehaviour
            {
                text = score,
                tapToPlayText = prompt,
                healthIcons = [.. slots.Select(slot => slot.Children[1])],
                displacement = 4,
            }, out tracker);
    }
}
