/*
 * Lays out a walk through the game's scenes and starts each leg of it. Begin comes first, as it
 * sets up the household and ends in the care room, where the list of stops assumes the walk
 * starts. SetOutFor then takes one stop at a time.
 */
namespace Nuva.Tools;

/// <summary>
/// A round of the main scenes in which each follows each of the others once, and then out to the child picker and home again.
/// </summary>
static class SceneTour
{
    static readonly string[] MainScenes =
        [SceneNames.CareRoom, SceneNames.Backyard, SceneNames.Plaza, SceneNames.VevodCamera, SceneNames.EggHatchCutscene];

    public static IReadOnlyList<string> Stops { get; } = [.. EveryPair(), SceneNames.Login, SceneNames.CareRoom];

    /// <summary>Brings home a child with a dressed Vevod, three more, and a backyard of twenty buildings.</summary>
    public static void Begin(Player player)
    {
        var kinds = Item.Key.All.Where(key => Item.Key.IsBuilding(key) && BuildingDesigns.Of(key).Shape.Length == 1).ToList();
        player.Arrange(new()
        {
            Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [Item.Key.Case.SailorCap, Item.Key.Case.StarGlasses] },
            OtherDozazi = [.. Vevod.Specie.All.Take(3).Select(species => new PetAtHome($"{species}", species))],
        });
        // Spreads twenty picks over the list, whatever its length: with 40 kinds, i = 7 takes kind
        // 14 and stands at 4, 2.
        player.ArrangeBackyard([.. Enumerable.Range(0, 20).Select(i => new Built(kinds[i * kinds.Count / 20], i % 5 * 2, i / 5 * 2))]);
        player.Parent("child", "add", "Mia");
        player.ComeHome();
    }

    public static void SetOutFor(string scene)
    {
        // On the login scene a child is tapped whatever scene was asked for, so this test has to
        // come first.
        if (SceneConductor.IsCurrentScene(SceneNames.Login))
            Scenes.FindAll<ChildAccountSelectionCell>().First().OnTap();
        else if (scene == SceneNames.Login)
            GameManager.SwitchAccounts();
        else if (scene == SceneNames.Backyard)
            SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        else if (scene == SceneNames.Plaza)
            SceneConductor.LoadPlaza(SceneConductor.ActiveSceneName);
        else if (scene == SceneNames.EggHatchCutscene)
            SceneConductor.LoadEggHatchCutsceneFromLogin();
        else
            SceneConductor.LoadSceneAsync(scene);
    }

    static IEnumerable<string> EveryPair()
    {
        // For scenes A to E this gives C A D A E A B, D B E B C, E C D, E, then D C B A on the way
        // back: 20 stops, one for each ordered pair, when starting from A.
        for (var from = 0; from < MainScenes.Length - 1; from++)
        {
            foreach (var other in MainScenes[(from + 2)..])
            {
                yield return other;
                yield return MainScenes[from];
            }
            yield return MainScenes[from + 1];
        }
        foreach (var scene in MainScenes[..^1].Reverse())
            yield return scene;
    }
}
