/*
 * Checks Vevod bodies from loading to animation: models and triangle counts, clothes on their
 * pivots, the loading count, and which animation wins when calls overlap. Bodies.Record describes
 * a Vevod and Bodies.Load turns it into a body in a booted game; the loading test calls
 * VevodLoader itself to interfere midway. Clothes and sounds arrive some frames after they are
 * asked for, so tests step the player before reading a result, or deliberately read at once to
 * catch a state in between. Weigh supplies the triangle counts for the budget test.
 */
using Nuva.Tools;
using static Nuva.Configs.Clothing.VevodClothingItem;
using AnimationEatingKey = Nuva.VevodAnimatorTemplate.AnimationEatingKey;
using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// Limits for one whole outfit, meaning a coat plus one wearable from each slot, drawn with the
    /// detailed meshes and with the coarse ones.
    /// </summary>
    const int MostTrianglesNear = 8000, MostTrianglesFar = 1500;

    [Fact]
    public void Every_coat_and_wearable_loads_and_the_heaviest_outfit_keeps_to_the_triangle_budget() => FreshGame.Booted(player =>
    {
        List<(string Name, int Near, int Far)> coats = [];
        HashSet<Mesh?> meshes = [];
        foreach (var (species, color) in Vevod.Specie.All.SelectMany(_ => Vevod.Color.All, (species, color) => (species, color)))
        {
            var body = Bodies.Load(player, Bodies.Record(species, color));
            // Add returns false for a mesh seen before, so two coats sharing a model fail here.
            Assert.True(body.Pet.Skin.IsActive && meshes.Add(body.Pet.Skin.Mesh), $"{color} {species} has no model of its own");
            coats.Add(Weigh($"{color} {species}", body.Owner));
            body.Owner.DestroyNow();
        }

        List<(PivotType? Slot, (string Name, int Near, int Far) Weight)> wearables = [];
        foreach (var (number, item) in All.Index())
        {
            // The species rotates with the item's number, which spreads the wearables over
            // different bodies without trying each pairing.
            var body = Bodies.Load(player, Bodies.Record(Vevod.Specie.All[number % Vevod.Specie.All.Count], default, item));
            // Only the pivot's subtree is weighed, so the body's own triangles do not hide a
            // wearable that failed to load.
            var weight = Weigh(item.ToString(), body.Pet.Pivot(FromCase(item) ?? default));
            Assert.True(weight is { Near: > 0, Far: > 0 }, $"{item} has no model on its pivot");
            // Single demands that exactly one item key leads to this wearable; none or two would
            // throw.
            var key = Item.Key.All.Single(key => FromItem(key) == item);
            // One nonzero pixel value is enough to show that the icon is not blank.
            Assert.Contains(ItemIcons.Of(key).PictureAt(1).Texture.Pixels.ToArray(), pixel => pixel != 0);
            wearables.Add((FromCase(item), weight));
            body.Owner.DestroyNow();
        }

        // Items of one slot exclude each other, so a slot is one layer and the coats form another.
        // The heaviest outfit takes one entry from each layer.
        var layers = wearables.GroupBy(worn => worn.Slot, worn => worn.Weight).Select(slot => slot.ToList()).Prepend(coats)
            .ToList();
        CheckHeaviest(weight => weight.Near, MostTrianglesNear);
        CheckHeaviest(weight => weight.Far, MostTrianglesFar);

        void CheckHeaviest(Func<(string Name, int Near, int Far), int> triangles, int most)
        {
            // The heaviest entry is picked separately for near and far, since the item with the
            // most detailed triangles need not have the most coarse ones.
            var outfit = layers.ConvertAll(layer => layer.MaxBy(triangles));
            Assert.True(
                outfit.Sum(triangles) <= most, $"{outfit.Sum(triangles)} triangles is over {most}: {string.Join(", ", outfit)}");
        }
    });

    /// <summary>
    /// What the callback does with the body it receives. Each fate is another way in which the wait
    /// for clothes could be left open or be ended twice.
    /// </summary>
    enum Fate { Dressed, Dropped, DestroyedFirst, WithoutPivots, WithoutSkin, DressedTwice }

    [Fact]
    public void Loading_waits_for_the_clothes_and_ends_once_whatever_becomes_of_the_body() => FreshGame.Booted(player =>
    {
        // A separate task stays open for the whole test, so the count is 2 while a body loads and
        // 1 afterwards. With that baseline, a count that drops too far is as visible as one that
        // stays too high.
        using var somethingElse = RoutineConductor.HoldLoading();
        (Specie Species, int FramesUntilParentGoes, Fate Fate)[] fates =
        [
            (Specie.Fox, 0, Fate.Dressed), (Specie.Bear, 1, Fate.Dressed), (Specie.Ahoot, 2, Fate.Dressed),
            (Specie.Fox, 9, Fate.Dressed), (Specie.Fox, 9, Fate.Dropped), ((Specie)(-1), 9, Fate.Dressed),
            (Specie.Bunyun, 9, Fate.DestroyedFirst), (Specie.Whoofee, 9, Fate.WithoutPivots),
            (Specie.Purrkles, 9, Fate.WithoutSkin), (Specie.Bear, 9, Fate.DressedTwice),
        ];
        foreach (var (species, frames, fate) in fates)
        {
            // The cast species -1 in the table names no listed species; its callback must still
            // come once and its wait must still end.
            var (place, record, calls) =
                (Stage.Current.Spawn(new SceneObject()), Bodies.Record(species, default, Case.SailorCap), 0);
            VevodLoader.GetVevod(record, place, isParent: true, (body, skin) =>
            {
                calls++;
                if (fate == Fate.DestroyedFirst)
                    body.Owner.DestroyNow();
                // Without its clothing component the body has nowhere to put the cap, so nothing
                // will load that could end the wait later.
                if (fate == Fate.WithoutPivots)
                    body.vevodClothing = null;
                // A dropped body is never configured, so the wait has to end without any help from
                // the callback.
                if (fate != Fate.Dropped)
                    body.Configure(fate == Fate.WithoutSkin ? null : skin, record, showShadow: true);
                // As the egg does: a silhouette first, then the full look. Only the first call was handed the wait.
                if (fate == Fate.DressedTwice)
                    body.Configure(skin, record, showShadow: true);
                // The pattern covers both fates before the && applies. At this point the clothes
                // are still loading, so the body's wait must be open even after a second
                // Configure.
                if (fate is Fate.Dressed or Fate.DressedTwice && !body.IsDestroyed)
                    Assert.Equal(2, RoutineConductor.TotalTasks);
            });
            Assert.Equal(2, RoutineConductor.TotalTasks);
            // The parent goes after 0, 1 or 2 frames in the first rows, to hit different stages of
            // loading, and after 9 in the others.
            player.Frames(frames);
            place.DestroyNow();
            player.Frames(10);
            // The callback must run exactly once, even when the parent has gone before any frame,
            // and only the outer task may remain.
            Assert.True((1, 1) == (calls, RoutineConductor.TotalTasks), $"{fate} {species}: {calls} calls, {RoutineConductor.TotalTasks} tasks");
        }
    });

    [Fact]
    public void Dressing_again_leaves_one_item_a_pivot_and_an_empty_outfit_ends_loading_at_once() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Fox, default, Case.SailorCap, Case.TieBlack));
        // The hat changes while the same tie is asked for again, so both a replaced item and a
        // repeated one could leave a duplicate on a pivot.
        body.VevodClothing!.ConfigureClothing(Bodies.Record(Specie.Fox, default, Case.TopHatBlack, Case.TieBlack));
        player.Settle();
        Assert.Equal(["TieBlack(Clone)", "TopHatBlack(Clone)"],
            body.Owner.GetAllInChildren<ClothingItem>().Select(item => item.Owner.Name).Order());

        // Four empty names describe an outfit with nothing to load. No item will arrive to end the
        // wait, so ConfigureClothing has to end the hold it is given.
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
        // Turned before the new hat is asked for, so an item that kept the world's direction would
        // face the wrong way.
        body.Owner.Turned(y: 90);
        body.Reconfigure(Case.TopHatGold, clearClothing: false);
        // No frame passes between these calls, so the gold hat is still on its way when the black
        // one replaces it. It must not turn up later beside it.
        body.Reconfigure(Case.TopHatBlack, clearClothing: false);
        body.Reconfigure(Case.StarGlasses, clearClothing: false);
        // Naming other glasses than the ones asked for still empties their shared pivot, so
        // StarGlasses is missing from the result.
        body.RemoveClothingItem(Case.ShadesBlack);
        player.Settle();

        var worn = body.Owner.GetAllInChildren<ClothingItem>();
        Assert.Equal(["TieBlack(Clone)", "TopHatBlack(Clone)"], worn.Select(item => item.Owner.Name).Order());
        // A turn of 90 degrees about Y points forward along positive X.
        Assert.All(worn, item => Assert.True(item.Owner.Forward.X > 0.9f));
    });

    [Fact]
    public void Only_animations_that_play_once_go_back_to_idling_each_when_its_own_state_has_played() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Dragon));
        var animator = body.AnimatorBehaviour;
        (Action Play, AnimationKey Soon, AnimationKey Later)[] cases =
        [
            (animator.PlayHappyAnimation, AnimationKey.Happy, AnimationKey.Idle),
            (() => animator.PlaySadAnimation(false), AnimationKey.Sad, AnimationKey.Idle),
            (animator.PlayDirtyAnimation, AnimationKey.Dirty, AnimationKey.Idle),
            (animator.PlayFlyingAnimation, AnimationKey.Flying, AnimationKey.Flying),
            (() => animator.PlaySadAnimation(true), AnimationKey.Sad, AnimationKey.Sad),
            (animator.PlaySleepingAnimation, AnimationKey.Sleeping, AnimationKey.Sleeping),
            (animator.PlayWalkAnimation, AnimationKey.Walk, AnimationKey.Walk),
            // The looping sadness asked for last is not ended by the return to idle of the one before it.
            (Both(() => animator.PlaySadAnimation(false), () => animator.PlaySadAnimation(true)), AnimationKey.Sad,
                AnimationKey.Sad),
            (Both(animator.PlayHappyAnimation, animator.PlayWaveAnimation), AnimationKey.Wave, AnimationKey.Idle),
        ];
        foreach (var (play, soon, later) in cases)
        {
            play();
            player.Wait(0.5f);
            // Both the remembered key and the animator's actual state are compared; the state
            // carries the key's name in small letters.
            Assert.Equal((soon, soon.ToString().ToLowerInvariant()), (animator.GetAnimation(), body.Animator.State));
            player.Wait(5);
            Assert.Equal(later, animator.GetAnimation());
        }

        // The way of eating is chosen at the call, before the sound comes, and either may be chosen.
        HashSet<int> variants = [];
        // The variant is picked at random. If both are equally likely, twenty meals miss one of
        // them about twice in a million runs.
        for (var meal = 0; meal < 20; meal++)
        {
            animator.PlayEatingAnimation();
            variants.Add(body.Animator.Integer(PetAnimations.EatingParameter));
        }
        Assert.Equal([(int)AnimationEatingKey.EatA, (int)AnimationEatingKey.EatB], variants.Order());
        player.Wait(0.5f);
        Assert.Equal(AnimationKey.Eating, animator.GetAnimation());

        // Adding the delegates runs the two calls back to back with no frame between, so the
        // second arrives while the first is still pending.
        static Action Both(Action first, Action second) => first + second;
    });

    [Fact]
    public void The_last_call_wins_whenever_the_sounds_arrive() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Fox));
        var animator = body.AnimatorBehaviour;
        // Played once and given time, so that the idle sound is loaded before the race below.
        animator.PlayIdleAnimation();
        player.Wait(0.5f);

        // The footsteps have yet to load, and the idle's sound is there already: a Vevod that stopped stays stopped.
        animator.PlayWalkAnimation();
        animator.PlayIdleAnimation();
        // Read without a frame in between: the idle takes effect at once, and the wait that
        // follows would show footsteps arriving late and taking over.
        Assert.Equal(AnimationKey.Idle, animator.GetAnimation());
        player.Wait(0.5f);
        Assert.Equal((AnimationKey.Idle, "idle"), (animator.GetAnimation(), body.Animator.State));

        // Two sounds still loading: whichever comes first, the later call is the one that plays.
        animator.PlayRunAnimation();
        animator.PlayDanceAnimation();
        player.Wait(0.5f);
        Assert.Equal((AnimationKey.Dance, "dance"), (animator.GetAnimation(), body.Animator.State));
    });

    [Fact]
    public void Shaking_off_dirt_spawns_two_batches_each_time_and_idles_once_the_state_playing_then_has_ended() =>
        FreshGame.Booted(player =>
        {
            var body = Bodies.Load(player, Bodies.Record(Specie.Bunyun));
            var animator = body.AnimatorBehaviour;

            // The clouds come at the pace of the clock, whatever the animator's speed, which goes back to 1 after them.
            var once = Batches(seconds: 4, animator.PlayDirtyAnimation, (1, () => animator.SetAnimatorSpeed(0.5f)));
            // The batches come about 1.43 seconds apart. Halving the animator's speed at one
            // second would have delayed them if they followed the animation.
            Assert.Collection(once, first => Assert.InRange(first.At, 1.4f, 1.47f), second => Assert.InRange(second.At, 2.83f, 2.9f));
            Assert.Equal((AnimationKey.Idle, 1), (animator.GetAnimation(), body.Animator.Speed));

            // A second shake half a second into the first does not cancel it, so both deliver
            // their two batches.
            Assert.Equal(4, Batches(seconds: 6, animator.PlayDirtyAnimation, (0.5f, animator.PlayDirtyAnimation)).Count);

            // The sleep loops, so only the end of its first cycle sends the Vevod back to idling.
            Batches(seconds: 4, animator.PlayDirtyAnimation, (2.5f, animator.PlaySleepingAnimation));
            // Sleep was asked for at 2.5 seconds and still shows at 4. The pending return to idle
            // ends it within the next 2.5 seconds.
            Assert.Equal(AnimationKey.Sleeping, animator.GetAnimation());
            player.Wait(2.5f);
            Assert.Equal(AnimationKey.Idle, animator.GetAnimation());

            List<(float At, int Clouds)> Batches(float seconds, Action start, params (float At, Action Play)[] later)
            {
                // Clouds left from an earlier run are marked as seen at the start, so they are not
                // counted as a new batch.
                HashSet<VevodDirtyCloudBehaviour> seen = [.. body.Owner.GetAllInChildren<VevodDirtyCloudBehaviour>()];
                List<(float At, int Clouds)> batches = [];
                start();
                // The loop steps single frames at 60 a second, which gives each batch its time as
                // frame / 60.
                for (var frame = 1; frame <= seconds * 60; frame++)
                {
                    player.Frames();
                    // Later actions run after the frame nearest their time: 0.5 seconds is frame
                    // 30.
                    foreach (var (at, play) in later)
                        if (frame == (int)MathF.Round(at * 60))
                            play();
                    // Add both tests and records a cloud, so each is counted only in the frame
                    // where it first appears.
                    var fresh = body.Owner.GetAllInChildren<VevodDirtyCloudBehaviour>().Count(seen.Add);
                    if (fresh > 0)
                        batches.Add((MathF.Round(frame / 60f, 2), fresh));
                }
                Assert.All(batches, batch => Assert.InRange(batch.Clouds, 1, 3));
                return batches;
            }
        });

    [Fact]
    public void Facing_turns_by_the_direction_and_tilts_on_the_flat_grids() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Bear));
        (float Direction, bool ZAxis, Vector3 Forward)[] cases =
        [
            (90, true, Vector3.UnitZ), (0, true, Vector3.UnitX), (180, true, -Vector3.UnitX), (-90, true, -Vector3.UnitZ),
            (450, true, Vector3.UnitZ),
            (270, false, new(0, -MathF.Sin(0.477658212f), -MathF.Cos(0.477658212f))),
            (90, false, new(0, MathF.Sin(0.477658212f), MathF.Cos(0.477658212f))),
        ];
        // With zAxis the yaw is 90 minus the direction: 0 gives a yaw of 90, facing positive X,
        // and 450 ends up where 90 does. Without it the body also tilts by about 27.4 degrees, so
        // forward gains a Y part.
        foreach (var (direction, zAxis, forward) in cases)
        {
            body.AnimatorBehaviour.FaceDirection(direction, zAxis);
            Assert.True(Vector3.Distance(forward, body.Owner.Forward) < 0.001f, $"{direction} {zAxis}: {body.Owner.Forward}");
        }
        body.AnimatorBehaviour.FaceDirection(180, zAxis: true);
        // 90 - 180 is -90, which reads back as 270.
        Assert.Equal(270, body.Owner.EulerAngles.Y, 0.01);
    });

    [Fact]
    public void A_body_without_its_animator_ignores_every_call() => FreshGame.Booted(player =>
    {
        var body = Bodies.Load(player, Bodies.Record(Specie.Purrkles));
        var animator = body.AnimatorBehaviour;
        animator.PlayHappyAnimation();
        animator.PlayDirtyAnimation();
        // At 0.3 seconds the first dirt batch, due near 1.4, is still to come, so the animator
        // disappears while work is pending.
        player.Wait(0.3f);
        body.Animator.DestroyNow();
        foreach (var play in new Action[]
        {
            animator.PlayIdleAnimation, animator.PlayIdleRandomStateAnimation, animator.PlayWalkAnimation,
            animator.PlayEatingAnimation, animator.PlayDirtyAnimation, () => animator.PlaySadAnimation(false),
            () => animator.SetAnimatorSpeed(2),
        })
            play();
        // Five seconds outlast both batches and the return to idle, so a late callback touching
        // the missing animator would show up here.
        player.Wait(5);
        Assert.Empty(body.Owner.GetAllInChildren<VevodDirtyCloudBehaviour>());
    });

    /// <summary>
    /// Adds up the triangles of all renderers under the given object. A part without a coarse mesh
    /// counts with its full one in the far total, and a part with no mesh counts as 0.
    /// </summary>
    static (string Name, int Near, int Far) Weigh(string name, SceneObject tree)
    {
        var renderers = tree.GetAllInChildren<MeshRenderer>();
        return (name, renderers.Sum(part => part.Mesh?.TriangleCount ?? 0),
            renderers.Sum(part => (part.CoarseMesh ?? part.Mesh)?.TriangleCount ?? 0));
    }
}
