/*
 * Decides what stands on the island at the start and builds the pier, boat, weeds and butterflies
 * as scene objects. All joins fixed landmarks, scattered plants and finds along the beach into one
 * list of pieces, worked out once. Spots depend only on seeds and on Island's outlines, so they
 * are the same in every run. A piece is plain data until its Build is called, and the caller then
 * has to place it and apply its sway.
 */
using static Nuva.Art.Island;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Art;

/// <summary>What stands on the island before the child has built anything.</summary>
public static class IslandScenery
{
    /// <summary>
    /// Some trees are listed twice so that they are picked more often.
    /// </summary>
    static readonly Item.Key.Case[] Woods = [PillowOak, TwistedPine, PurffleElm, PillowOak, HoneyHickory, TwistedPine];

    /// <summary>
    /// Growth sways only odd indexes. As the length is even, an entry keeps its parity: the flowers
    /// at 1, 3 and 5 bend, while the mushrooms and the rock stand still. Keep this in mind when
    /// adding or moving one.
    /// </summary>
    static readonly Item.Key.Case[] Undergrowth =
        [FloweringBush, PinkFlower, TuftedShrub, WhiteFlower, MushroomBunch, BlueFlower, MossyRock, SlopeShrub];

    static readonly Item.Key.Case[] Flotsam = [BrineSeashell, MBrineRock, BrineStarfish, BrineGrass1, BrineCoralFlower];

    /// <summary>
    /// Squeezes the wings to 0.3 of their width when the pulse is 1.
    /// </summary>
    static readonly AnimationGraph Fluttering =
        AnimationGraph.Of(Motion.Loop(0.4f, (pose, t) => pose.Self.Scale(1 - 0.7f * Rhythm.Pulse(t), 1, 1)));

    /// <summary>
    /// Must stay below the arrays above, because its initialiser runs the methods that read them.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } = [.. Landmarks(), .. Growth(), .. Beach()];

    public static SceneObject Pier() => Lying(IslandModels.Pier, "Pier").Placed(ToWorld(PierHead).WithZ(GroundDepth - 20));

    public static SceneObject Boat() => Leaning(IslandModels.Boat.ToObject("Boat", Detail.ForPixels(70)), yaw: 118);

    /// <summary>What grows on a plot that nobody has bought, about its middle.</summary>
    public static SceneObject Wilderness() => Lying(IslandModels.Wilderness, "Wilderness").Placed(0, 0, GroundDepth - 20);

    /// <summary>
    /// Kinds 0, 1 and 2 take colours 1, 3 and 5, wrapping round; a kind must not be negative. The
    /// animator sits on the inner object, leaving the outer one free to be moved.
    /// </summary>
    public static SceneObject Butterfly(int kind) => new SceneObject("Butterfly").With(
        IslandModels.Butterfly(Paints.Rainbow[(2 * kind + 1) % Paints.Rainbow.Length]).ToObject("Wings", Detail.Middle)
            .Turned(y: 180, z: 15).Add(new Animator { Graph = Fluttering }));

    /// <summary>
    /// The yaw is on the inner object and the tilt on the outer, so the model turns about its own
    /// upright axis before it leans.
    /// </summary>
    static SceneObject Leaning(SceneObject model, float yaw) =>
        new SceneObject(model.Name).Turned(x: -Tilt).With(model.Turned(y: yaw));

    /// <summary>
    /// For what is laid out in cells, x towards -x and y towards +z. Only at 30 degrees do cells keep their shape.
    /// </summary>
    static SceneObject Lying(Model model, string name) =>
        Leaning(model.ToObject(name, Detail.ForPixels(45)), yaw: 225).Turned(x: -30);

    /// <summary>
    /// Spots are in world units; those written as places go through ToWorld. The post at (-5.9,
    /// -5.9), for example, stands between the lawn, which ends at -5, and the path along -7.
    /// </summary>
    static Piece[] Landmarks() =>
    [
        new(SunnyPalm, new(-8.9f, -2.3f), 1.45f, Sway: 2), new(SunnyPalm, new(12.6f, 0.1f), 1.35f, Sway: 2),
        new(CampFire, new(-5.4f, -4.35f)), new(BeachUmbrellaRainbow, new(-10.6f, -3.3f), 1.2f),
        new(Beachball, new(-7.3f, -3.8f), 0.8f),
        new(BioluminescentPost, ToWorld(new(6.4f, -1.2f))), new(LightsRibbonPost, ToWorld(new(-5.9f, -5.9f))),
        new(BioluminescentPost, ToWorld(new(-19.9f, -5.9f))), new(BioluminescentPost, ToWorld(new(-5.9f, -19.9f))),
        new(BrineCattails, Pond + new Vector2(3.3f, 0.6f), 1.3f, Sway: 6),
        new(BrineCattails, Pond + new Vector2(-3.4f, -0.2f), 1.2f, Sway: 6),
        new(BrineRockArch, new(-15, -4.6f), 1.5f), new(LBrineRock, new(19, -1.2f), 1.2f),
    ];

    /// <summary>Trees wherever their crowns hide no plot, and low plants elsewhere.</summary>
    static IEnumerable<Piece> Growth()
    {
        var (inland, landmarks) = (Shore(-0.7f), Landmarks());
        // Of 33 * 33 = 1089 spots only those that pass are numbered below, so a changed limit also
        // changes the kind and size of later plants.
        var spots = Scatter(1150, seed: 7)
            .Where(spot => DistanceToPlots(spot) > 0.55f && DistanceToPaths(spot) > 1.15f && !IsInPond(spot)
            && IsWithin(inland, spot) && landmarks.All(landmark => Vector2.Distance(landmark.Spot, spot) > 1.7f));
        foreach (var (index, spot) in spots.Index())
        {
            // Looks at four points from 0.8 to 3.2 above the foot, where a crown would cover what
            // lies behind.
            var hasHeadroom = Enumerable.Range(1, 4).Select(height => spot + new Vector2(0, height * 0.8f))
                .All(crown => DistanceToPlots(crown) > 0.8f && !IsInPond(crown));
            // At least every fourth spot gets a low plant, even where a tree would fit. The tree
            // index is whole-number arithmetic: 1, 2 and 3 give 2, 4 and 1.
            yield return hasHeadroom && DistanceToPlots(spot) > 3 && index % 4 != 0
                ? new(Woods[index * 7 / 3 % Woods.Length], spot, 1.25f + index % 4 * 0.1f, Sway: 1.5f)
                : new(Undergrowth[index % Undergrowth.Length], spot, 0.95f + index % 3 * 0.1f, Sway: index % 2 * 7);
        }
    }

    /// <summary>
    /// At 1.25 out the finds lie on dry sand, which ends near 1.6. Every ninth point gives 26
    /// candidates, before those near the pier or a landmark drop out.
    /// </summary>
    static IEnumerable<Piece> Beach() => Shore(1.25f).Where((_, index) => index % 9 == 4)
        .Where(spot => Vector2.Distance(spot, ToWorld(PierHead)) > 2
            && Landmarks().All(landmark => Vector2.Distance(landmark.Spot, spot) > 1))
        .Select((spot, index) => new Piece(Flotsam[index % Flotsam.Length], spot, 0.7f));

    /// <param name="Sway">The degrees by which the wind bends it.</param>
    public readonly record struct Piece(Item.Key.Case Key, Vector2 Spot, float Size = 1, float Sway = 0)
    {
        public BuildingDesign Design => BuildingDesigns.Of(Key);

        public SceneObject Build()
        {
            var model = Design.Build();
            model.Get<Animator>()?.Set(BuildingDesign.Toggle, true);
            // The turn comes from the spot, not from chance, so it stays the same: x = -5.4 gives
            // about 151 degrees, within a range of 150 to 210.
            return Leaning(model, yaw: 180 + 30 * MathF.Sin(Spot.X * 5)).Scaled(Size);
        }
    }
}
