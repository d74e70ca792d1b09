/*
 * Fills the plaza with strolling pets and measures its frames once all of them have loaded.
 */
namespace Nuva.Tools;

/// <summary>The whole square, with twenty Dozazi strolling about it.</summary>
sealed class PlazaBenchmark : Benchmark
{
    const int Crowd = 20;

    public override Measurement Run(Player player)
    {
        player.LaunchAtHome();
        player.GoToPlaza();
        var spawner = player.Find<PartnerVevodManager>();
        var pet = Authentication.LoggedInChild?.ActiveVevod ?? throw new PlayException("The child has no Vevod.");
        // Counting starts from the units already in the scene, so the total comes to Crowd: with
        // one there, 19 are spawned. The count also picks the species, wrapping round, and the
        // place on a circle of radius 3.5, 18 degrees apart.
        for (var count = Scenes.FindAll<VevodUnitBehaviour>().Count(); count < Crowd; count++)
        {
            var unit = spawner.SpawnPartnerVevod(pet);
            unit.Configure(new VevodData(pet) { species = Vevod.Specie.All.ElementAt(count % Vevod.Specie.All.Count()) });
            unit.GroundPosition = new Vector2(3.5f, 0).RotatePoint(count * 360f / Crowd);
        }

        player.Settle();
        player.Wait(5);
        player.Check(Scenes.FindAll<VevodUnitBehaviour>().Count(unit => unit.VevodGameObject is not null) == Crowd);
        return player.Measure();
    }
}
