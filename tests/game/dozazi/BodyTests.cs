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

    [Fact]
    public void Loading_ends_whatever_becomes_of_the_body() => FreshGame.Booted(player =>
    {
        using var somethingElse = RoutineConductor.HoldLoading();
        (Specie Species, int FramesUntilParentGoes, bool Configures)[] fates =
            [(Specie.Fox, 0, true), (Specie.Bear, 1, true), (Specie.Ahoot, 2, true), (Specie.Fox, 9, false),
                ((Specie)(-1), 9, true)];
        foreach (var (species, frames, configures) in fates)
        {
            var (place, record, calls) =
                (Stage.Current.Spawn(new SceneObject()), Bodies.Record(species, default, Case.SailorCap), 0);
            VevodLoader.GetVevod(record, place, isParent: true, (body, skin) =>
            {
                calls++;
                if (configures)
                    body.Configure(skin, record, showShadow: true);
            });
            Assert.Equal(2, RoutineConductor.TotalTasks);
            player.Frames(frames);
            place.DestroyNow();
            player.Frames(10);
            Assert.Equal((1, 1), (calls, RoutineConductor.TotalTasks));
        }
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
