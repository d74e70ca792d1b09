using Nuva.Tools;
using static Nuva.Configs.Clothing.VevodClothingItem;
using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class BodyTests
{
    const int MostTrianglesNear = 8000, MostTrianglesFar = 1500;

    [Fact]
    public void Every_coat_and_wearable_loads_and_the_heaviest_outfit_keeps_to_the_triangle_budget() => FreshGame.Booted(player =>
    {
        List<(string Name, int Near, int Far)> coats = [];
        HashSet<Mesh?> meshes = [];
        foreach (var (species, color) in Vevod.Specie.All.SelectMany(_ => Vevod.Color.All, (species, color) => (species, color)))
        {
            var body = Bodies.Load(player, Bodies.Record(species, color));
            Assert.True(body.Pet.Skin.IsActive && meshes.Add(body.Pet.Skin.Mesh), $"{color} {species} has no model of its own");
            coats.Add(Weigh($"{color} {species}", body.Owner));
            body.Owner.DestroyNow();
        }

        List<(PivotType? Slot, (string Name, int Near, int Far) Weight)> wearables = [];
        foreach (var (number, item) in All.Index())
        {
            var body = Bodies.Load(player, Bodies.Record(Vevod.Specie.All[number % Vevod.Specie.All.Count], default, item));
            var weight = Weigh(item.ToString(), body.Pet.Pivot(FromCase(item) ?? default));
            Assert.True(weight is { Near: > 0, Far: > 0 }, $"{item} has no model on its pivot");
            var key = Item.Key.All.Single(key => FromItem(key) == item);
            Assert.Contains(ItemIcons.Of(key).PictureAt(1).Texture.Pixels.ToArray(), pixel => pixel != 0);
            wearables.Add((FromCase(item), weight));
            body.Owner.DestroyNow();
        }

        var layers = wearables.GroupBy(worn => worn.Slot, worn => worn.Weight).Select(slot => slot.ToList()).Prepend(coats)
            .ToList();
        CheckHeaviest(weight => weight.Near, MostTrianglesNear);
        CheckHeaviest(weight => weight.Far, MostTrianglesFar);

        void CheckHeaviest(Func<(string Name, int Near, int Far), int> triangles, int most)
        {
            var outfit = layers.ConvertAll(layer => layer.MaxBy(triangles));
            Assert.True(
                outfit.Sum(triangles) <= most, $"{outfit.Sum(triangles)} triangles is over {most}: {string.Join(", ", outfit)}");
        }
    });

    enum Fate { Dressed, Dropped, DestroyedFirst, WithoutPivots, WithoutSkin }

    [Fact]
    public void Loading_waits_for_the_clothes_and_ends_once_whatever_becomes_of_the_body() => FreshGame.Booted(player =>
    {
        using var somethingElse = RoutineConductor.HoldLoading();
        (Specie Species, int FramesUntilParentGoes, Fate Fate)[] fates =
        [
            (Specie.Fox, 0, Fate.Dressed), (Specie.Bear, 1, Fate.Dressed), (Specie.Ahoot, 2, Fate.Dressed),
            (Specie.Fox, 9, Fate.Dressed), (Specie.Fox, 9, Fate.Dropped), ((Specie)(-1), 9, Fate.Dressed),
            (Specie.Bunyun, 9, Fate.DestroyedFirst), (Specie.Whoofee, 9, Fate.WithoutPivots),
            (Specie.Purrkles, 9, Fate.WithoutSkin),
        ];
        foreach (var (species, frames, fate) in fates)
        {
            var (place, record, calls) =
                (Stage.Current.Spawn(new SceneObject()), Bodies.Record(species, default, Case.SailorCap), 0);
            VevodLoader.GetVevod(record, place, isParent: true, (body, skin) =>
            {
                calls++;
                if (fate == Fate.DestroyedFirst)
                    body.Owner.DestroyNow();
                if (fate == Fate.WithoutPivots)
                    body.vevodClothing = null;
                if (fate != Fate.Dropped)
                    body.Configure(fate == Fate.WithoutSkin ? null : skin, record, showShadow: true);
                if (fate == Fate.Dressed && !body.IsDestroyed)
                    Assert.Equal(2, RoutineConductor.TotalTasks);
            });
            Assert.Equal(2, RoutineConductor.TotalTasks);
            player.Frames(frames);
            place.DestroyNow();
            player.Frames(10);
            Assert.True((1, 1) == (calls, RoutineConductor.TotalTasks), $"{fate} {species}: {calls} calls, {RoutineConductor.TotalTasks} tasks");
        }
    });

    [Fact]
    public void Dressing_again_leaves_one_item_a_pivot_and_an_empty_outfit_ends_loading_at_once() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Fox, default, Case.SailorCap, Case.TieBlack));
        body.VevodClothing!.ConfigureClothing(Bodies.Record(Specie.Fox, default, Case.TopHatBlack, Case.TieBlack));
        player.Settle();
        Assert.Equal(["TieBlack(Clone)", "TopHatBlack(Clone)"],
            body.Owner.GetAllInChildren<ClothingItem>().Select(item => item.Owner.Name).Order());

        var empty = new VevodData { vevodClothing = ["", "", "", ""] };
        body.VevodClothing.ConfigureClothing(empty, RoutineConductor.HoldLoading());
        player.Frames(2);
        Assert.Equal(0, RoutineConductor.TotalTasks);
        Assert.Empty(body.Owner.GetAllInChildren<ClothingItem>());
    });

    [Fact]
    public void A_pivot_holds_only_the_last_thing_asked_for_and_it_turns_with_the_body() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Bear, default, Case.SailorCap, Case.TieBlack));
        body.Owner.Turned(y: 90);
        body.Reconfigure(Case.TopHatGold, clearClothing: false);
        body.Reconfigure(Case.TopHatBlack, clearClothing: false);
        body.Reconfigure(Case.StarGlasses, clearClothing: false);
        body.RemoveClothingItem(Case.ShadesBlack);
        player.Settle();

        var worn = body.Owner.GetAllInChildren<ClothingItem>();
        Assert.Equal(["TieBlack(Clone)", "TopHatBlack(Clone)"], worn.Select(item => item.Owner.Name).Order());
        Assert.All(worn, item => Assert.True(item.Owner.Forward.X > 0.9f));
    });

    [Fact]
    public void Only_animations_that_play_once_go_back_to_idling() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Dragon));
        var animator = body.AnimatorBehaviour;
        (Action Play, AnimationKey Soon, AnimationKey Later)[] cases =
        [
            (animator.PlayHappyAnimation, AnimationKey.Happy, AnimationKey.Idle),
            (() => animator.PlaySadAnimation(false), AnimationKey.Sad, AnimationKey.Idle),
            (animator.PlayDirtyAnimation, AnimationKey.Dirty, AnimationKey.Idle),
            (animator.PlayFlyingAnimation, AnimationKey.Flying, AnimationKey.Flying),
            (animator.PlaySleepingAnimation, AnimationKey.Sleeping, AnimationKey.Sleeping),
            (Both(() => animator.PlaySadAnimation(false), () => animator.PlaySadAnimation(true)), AnimationKey.Sad,
                AnimationKey.Sad),
            // The footsteps have yet to load, and the idle's sound is there already.
            (Both(animator.PlayWalkAnimation, animator.PlayIdleAnimation), AnimationKey.Idle, AnimationKey.Idle),
            (Both(animator.PlayDirtyAnimation, animator.PlayRunAnimation), AnimationKey.Run, AnimationKey.Run),
        ];
        foreach (var (play, soon, later) in cases)
        {
            play();
            player.Wait(0.5f);
            Assert.Equal((soon, soon.ToString().ToLowerInvariant()), (animator.GetAnimation(), body.Animator.State));
            player.Wait(5);
            Assert.Equal(later, animator.GetAnimation());
        }

        animator.FaceDirection(180, zAxis: true);
        Assert.Equal(-1, body.Owner.Forward.X, 0.001);
        animator.FaceDirection(270, zAxis: false);
        Assert.True(body.Owner.Forward is { Y: < -0.45f, Z: < -0.88f });

        static Action Both(Action first, Action second) => first + second;
    });

    static (string Name, int Near, int Far) Weigh(string name, SceneObject tree)
    {
        var renderers = tree.GetAllInChildren<MeshRenderer>();
        return (name, renderers.Sum(part => part.Mesh?.TriangleCount ?? 0),
            renderers.Sum(part => (part.CoarseMesh ?? part.Mesh)?.TriangleCount ?? 0));
    }
}
