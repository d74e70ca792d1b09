/*
 * Tests a pet's body: the cost and colouring of its meshes for each species, the animation states
 * chosen by number, and the horn that gives way to a hat. Each test gets its pet from Spawned,
 * which builds it, puts it on the stage and returns its PetBody, and then changes that live pet
 * and reads the result back.
 */
using Nuva.Engine.Tests;
using Colour = Nuva.Configs.Vevod.Color.Case;
using Kind = Nuva.Configs.Vevod.Specie.Case;
using Pivot = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Art.Tests;

public sealed class PetTests : StageTest
{
    // Of 8,000 and 1,500 for a dressed pet; the rest is for four wearables.
    const int NearBudget = 5600, FarBudget = 1060;

    public static TheoryData<Kind> AllSpecies => [.. Vevod.Specie.All];

    [Theory, MemberData(nameof(AllSpecies))]
    public void Every_colour_is_its_own_and_leaves_room_for_clothes(Kind species)
    {
        var pet = Spawned(species);
        var looks = new HashSet<long>();
        foreach (var colour in Vevod.Color.All)
        {
            pet.Colour = colour;
            Assert.InRange(Triangles(pet.Skin.Mesh) + Triangles(pet.Face.Renderer.Mesh), 1000, NearBudget);
            Assert.InRange(Triangles(pet.Skin.CoarseMesh) + Triangles(pet.Face.Renderer.CoarseMesh), 200, FarBudget);

            var vertices = Assert.IsType<Mesh>(pet.Skin.Mesh).Vertices.ToArray();
            Assert.DoesNotContain(vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            // The sum of packed vertex colours serves as a coat's fingerprint. It is added up as
            // long because thousands of such values would overflow an int.
            Assert.True(looks.Add(vertices.Sum(vertex => (long)vertex.Color.Packed())), $"{colour} repeats a coat.");
        }

        static int Triangles(Mesh? mesh) => mesh?.TriangleCount ?? 0;
    }

    [Fact]
    public void Each_number_plays_its_state_through_and_carries_a_hat_along()
    {
        var pet = Spawned(Kind.Fox);
        // Order matters: a state's number is its place here counted from one, so "idle" is 1 and
        // "talk" is 17.
        string[] states =
        [
            "idle", "walk", "run", "happy", "sleeping", "eating", "sad", "dirty", "tired", "flying", "barrelrollleft",
            "barrelrollright", "wash", "wave", "poke", "dance", "talk",
        ];
        foreach (var (index, state) in states.Index())
        {
            pet.Animator.Set("animation", index + 1);
            Step();
            Assert.Equal(state, pet.Animator.State);
            var hat = pet.Pivot(Pivot.Head);
            var travelled = 0f;
            // Running to 1.1 goes past the end of the state, so a jump where it ends or starts
            // over is caught too. Travel adds up the length of each step, so a head that returns
            // to where it began still counts as moving.
            while (pet.Animator.Progress < 1.1f)
            {
                var before = hat.Position;
                Step();
                Assert.True(Vector3.Distance(before, hat.Position) < .16f, $"The head jumps in {state}.");
                travelled += Vector3.Distance(before, hat.Position);
            }
            Assert.True(travelled > .05f, $"Nothing moves in {state}.");
        }
    }

    [Fact]
    public void A_hat_tucks_the_horn_away_until_the_last_one_is_off()
    {
        var pet = Spawned(Kind.Nuvaicorn);
        // The bare height has to be read before a hat goes on, and the animator is then stopped so
        // that a change of pose can't alter the heights compared.
        var bare = pet.Skin.Bounds.Max.Y;
        pet.Animator.Speed = 0;
        var (first, second) = (Hat(), Hat());

        // One hat is still on after this, so the horn must stay down. DestroyNow matters because
        // the bounds are read at once, with no step between.
        first.DestroyNow();
        Assert.True(pet.Skin.Bounds.Max.Y < bare - .05f);
        second.DestroyNow();
        Assert.Equal(bare, pet.Skin.Bounds.Max.Y, .001f);

        SceneObject Hat() => Stage.Spawn(new SceneObject("Hat").Add(new Headwear { Covers = HeadCover.Ears }),
            pet.Pivot(Pivot.Head));
    }

    PetBody Spawned(Kind species) => Stage.Spawn(PetBody.Build(species, Colour.Original).Owner).Require<PetBody>();
}
