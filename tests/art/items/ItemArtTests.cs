/*
 * Checks the art built for items: models, icons, clothing, egg pods, buildings and one animated
 * figure. Most tests build a model or mesh and measure its vertices or triangles directly, while
 * the moustache and parent tests spawn objects on the stage first and then read a position or
 * animation state. Items are listed from the configuration, so a new one joins the tests by
 * itself, but the pinned totals must then be raised.
 */
using Nuva.Engine.Tests;
using Kind = Nuva.Configs.Vevod.Specie.Case;
using Worn = Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva.Art.Tests;

public sealed class ItemArtTests : StageTest
{
    [Fact]
    public void Every_item_has_a_sound_model_and_an_icon_of_its_own()
    {
        var items = Item.Key.All.Where(key => ItemModels.Of(key) is not null).ToList();
        // The groups add up to 349. An item without a model is filtered out above without a word,
        // so this total is what reveals the loss.
        const int Foods = 15, Potions = 18, Capsules = 11, Permits = 2, Clothes = 149, Buildings = 154;
        Assert.Equal(Foods + Potions + Capsules + Permits + Clothes + Buildings, items.Count);

        var pictures = new HashSet<string>();
        Assert.All(items, key =>
        {
            var vertices = Assert.IsType<Model>(ItemModels.Of(key)).Build(Detail.Middle).Vertices.ToArray();
            Assert.NotEmpty(vertices);
            // A NaN or infinity in either vector survives the sum and the length, so one test
            // covers all six numbers.
            Assert.DoesNotContain(vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));

            // The corner must be transparent and at least 1,500 pixels must have a full top byte,
            // so neither a blank picture nor a filled square passes.
            var icon = ItemIcons.Of(key).PictureAt(1).Texture;
            Assert.Equal((ItemIcons.Size, 0), (icon.Width, icon[0, 0].A));
            Assert.InRange(icon.Pixels.ToArray().Count(pixel => pixel >> 24 == 255), 1500, icon.Pixels.Length);
            Assert.True(pictures.Add(Convert.ToBase64String(AppFiles.ReadBytes(ItemIcons.PathOf(key)))),
                $"{key} repeats an icon.");
        });
    }

    [Fact]
    public void The_heaviest_outfit_keeps_within_what_a_pet_leaves_for_it()
    {
        // Near and far maxima are taken separately and may come from different items of a slot, so
        // their sums are upper bounds. Max skips nulls, and a slot with no mesh at all gives null,
        // counted as 0 below.
        var heaviest = Worn.All.GroupBy(Worn.FromCase, key => (key, Renderer: Wearables.Build(key).GetInChildren<MeshRenderer>()))
            .Select(slot => (Near: slot.Max(worn => worn.Renderer?.Mesh?.TriangleCount),
                Far: slot.Max(worn => worn.Renderer?.CoarseMesh?.TriangleCount))).ToList();
        // The ceilings are what PetTests leaves over: 8,000 less 5,600 near, and 1,500 less 1,060
        // far. Change them together.
        Assert.InRange(heaviest.Sum(slot => slot.Near ?? 0), 1000, 2400);
        Assert.InRange(heaviest.Sum(slot => slot.Far ?? 0), 100, 440);
    }

    [Fact]
    public void An_egg_pod_shows_the_egg_that_a_bought_egg_hatches_from()
    {
        var hatched = Eggs.Natural.Build(Detail.Middle).Vertices.ToArray().Select(vertex => vertex.Color).ToHashSet();
        var pods = Item.Key.All.Where(key => Item.Key.ToString(key).EndsWith("_egg_capsule", StringComparison.Ordinal)).ToList();
        Assert.Equal(11, pods.Count);
        // Subset takes the larger set first: the pod may have colours of its own, but must contain
        // every colour of the natural egg.
        Assert.All(pods, key =>
            Assert.Subset(Assert.IsType<Model>(ItemModels.Of(key)).Build(Detail.Middle).Vertices.ToArray()
                .Select(vertex => vertex.Color).ToHashSet(), hatched));
    }

    [Fact]
    public void A_moustache_moves_out_to_the_end_of_a_long_snout()
    {
        Assert.True(Reach(Kind.Crocosaur) > Reach(Kind.Purrkles) + .08f);

        static float Reach(Kind species)
        {
            var pet = PetBody.Build(species);
            var moustache = Wearables.Build(Worn.Case.WhiteMoustache);
            pet.Pivot(Worn.PivotType.Face).With(moustache);
            Stage.Current.Spawn(pet.Owner);
            return Assert.IsType<MeshRenderer>(moustache.GetInChildren<MeshRenderer>()).Owner.Position.Z;
        }
    }

    [Fact]
    public void Buildings_stand_on_their_footprints_and_are_cheap_enough_to_fill_a_yard()
    {
        var designs = Item.Key.All.Where(key => Item.Key.IsBuilding(key)).ToDictionary(key => key, BuildingDesigns.Of);
        Assert.InRange(designs.Values.Average(design => design.YardMesh.TriangleCount), 100, 730);
        Assert.All(designs, pair =>
        {
            // A shape of 2 by 3 gives halves of 1 and 1.5, so low vertices may reach 1.1 and 1.6
            // from the origin. Going over on one axis is enough to fail.
            var half = new Vector2(pair.Value.Shape.GetLength(0), pair.Value.Shape.GetLength(1)) / 2;
            Assert.InRange(MathF.Max(half.X, half.Y), .5f, 1.5f);
            Assert.InRange(pair.Value.YardMesh.Bounds.Min.Y, -.06f, .06f);

            // A crown of leaves may overhang; what is at a pet's height may not.
            var low = pair.Value.YardMesh.Vertices.ToArray().Where(vertex => vertex.Position.Y < .6f);
            Assert.DoesNotContain(low,
                vertex => Vector2.GreaterThanAny(Vector2.Abs(vertex.Position.XZ), half + new Vector2(.1f)));
        });
    }

    [Fact]
    public void A_parent_waves_once_and_goes_back_to_talking()
    {
        var figure = ParentFigure.Build(ParentAvatar.Case.VeziRovu);
        Stage.Current.Spawn(figure.Owner);
        figure.IsTalking = true;
        figure.Wave();
        // The query is lazy, so each of the 240 steps runs just before its state is read. Distinct
        // keeps the order of first appearance, so the wave must show before the talk although
        // talking was switched on first.
        Assert.Equal(["wave", "talk"], Enumerable.Range(0, 240).Select(_ =>
        {
            Stage.Current.Step();
            return figure.Animator.State;
        }).Where(state => state != "idle").Distinct());
    }
}
