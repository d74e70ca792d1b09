/*
 * Covers three sides of the eggs: the choice of the first one, the look picked from type and
 * species, and a shell piece easing back into place. The tests share no state, and each starts its
 * own game.
 */
using static Nuva.Configs.EggHatchVevod.EggType;
using static Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class EggTests
{
    [Fact]
    public void The_picked_first_egg_hops_to_the_middle_and_the_other_two_go() => FreshGame.SignedIn(player =>
    {
        player.PickEgg("Amborn");
        player.Wait(1);

        // After one second the two eggs not picked must be gone from the scene, not just hidden or
        // moved aside.
        var left = Assert.Single(Scenes.FindAll<VevodEggMoveToCenterUponSelection>());
        Assert.Equal(Dragon, left.vevodType);
        Assert.True(left.Owner.Position.Length() < 0.01f, $"{left.Owner.Position}");
    });

    /// <summary>
    /// Species matters only for a Starter here: Fox gives Ferox under Starter but plain Natural
    /// under Natural. A Starter with no species, or with Bunyun, falls back to the Natural look.
    /// </summary>
    [Theory]
    [InlineData(Starter, Fox, "Ferox Egg")]
    [InlineData(Starter, Dragon, "Amborn Egg")]
    [InlineData(Starter, null, "Natural Egg")]
    [InlineData(Starter, Bunyun, "Natural Egg")]
    [InlineData(Magic, Bear, "Magic Egg")]
    [InlineData(EggHatchVevod.EggType.Random, null, "Mystery Egg")]
    [InlineData(Natural, Fox, "Natural Egg")]
    public void An_egg_looks_like_its_kind_and_a_starter_like_its_species(EggHatchVevod.EggType type, Vevod.Specie.Case? species, string look) =>
        FreshGame.Booted(player => Assert.Equal(look, AddressablesLibrary.Instance?.EggLookOf(type, species).Key));

    /// <summary>No egg puts a piece back yet; the easing is there for one that will.</summary>
    [Fact]
    public void A_shell_piece_waits_a_second_then_eases_home_and_lets_go_of_its_body() => FreshGame.SignedIn(player =>
    {
        var egg = player.Find<VevodEggBehaviour>();
        var piece = Stage.Current.Spawn(new SceneObject("Loose Piece").Placed(0, 3, 0)
            .Add(new Collider3D { Shape = Shape3D.Box(0.3f, 0.3f, 0.3f) }, out var collider).Add(new Body { IsKinematic = true })
            .Add(new VevodEggShellBehaviour(), out var easing));
        easing.InitEggShell(egg, collider, new(1, 0, 0), Quaternion.CreateFromYawPitchRoll(1, 0, 0), 1, 0.5f);

        // The piece rests for 1 second and then eases for 0.5. At 0.9 it has not moved; at 1.7 it
        // is past the end at 1.5.
        player.Wait(0.9f);
        Assert.Equal(new Vector3(0, 3, 0), piece.LocalPosition);
        player.Wait(0.8f);
        Assert.True(Vector3.Distance(piece.LocalPosition, new(1, 0, 0)) < 1e-3f, $"{piece.LocalPosition}");
        // Once home, the piece drops both its body and the easing behaviour, so nothing moves it
        // any more.
        Assert.True(piece.Get<Body>() is null && piece.Get<VevodEggShellBehaviour>() is null);
    });
}
