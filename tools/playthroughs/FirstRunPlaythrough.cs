/*
 * Takes a new child from the egg to the first mission in three sessions, each started by the one
 * before through Restart. The first is closed at the naming dialog, before anything is hatched on
 * the server, so the second meets the eggs again and completes the hatch. The third finds the
 * named Vevod and follows the guided care.
 */
namespace Nuva.Tools;

/// <summary>A new child's first minutes, with the game closed and opened again on the way, and the backend away for a while.</summary>
sealed class FirstRunPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchSignedIn();
        player.ReadOnUntil("Amborn Egg");
        player.Press("Amborn Egg");
        player.ReadOnUntil("Pick Amborn!");
        player.Press("Look Again");
        player.PickEgg("Ferox");
        player.CrackEgg();
        player.ReadOnUntil("Name Your Vevod!");
        // The name must be given: Escape has nothing to press.
        player.PressKeys(Key.Escape);
        player.Settle();
        player.Check(player.Sees("Name Your Vevod!"));
        player.Restart(HatchAfresh);
    }

    static void HatchAfresh(Player player)
    {
        player.Launch();
        player.ReadOnUntil("Amborn Egg");
        player.Press("Amborn Egg");
        player.ReadOnUntil("Pick Amborn!");
        // Escape looks again, as the button does.
        player.PressKeys(Key.Escape);
        player.Settle();
        player.Check(!player.Sees("Pick Amborn!"));
        player.PickEgg("Polair");
        player.ReadOnUntil(() => FlagManager.CheckFlag(EggHatchScript.Cues.InteractiveAnimation, true));
        // The reminder is waited for without reading on, so it has to appear by itself. Only when
        // it has been read away is the egg cracked.
        player.WaitUntil(() => FlagManager.CheckFlag(EggHatchScript.Cues.InteractionReminder, true));
        player.ReadOnUntil(() => !FlagManager.CheckFlag(EggHatchScript.Cues.InteractionReminder, true));
        player.CrackEgg();

        // Spaces alone are no name: the dialog stays without a Close, and no hatch request is
        // sent.
        player.NameVevod("   ");
        player.Check(!player.Sees("Close") && player.Backend.Count("hatch") == 0);
        using (player.Backend.Unreachable("hatch"))
        {
            // The form is filled by hand because this attempt ends in a failure whose Rename Vevod
            // button leads back to the naming.
            player.Fill("Input Field", "Snowy");
            player.Press("Confirm");
            player.Press("Rename Vevod");
        }
        player.NameVevod("Snowy");
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));
        player.WaitFor("Daily Gifts");
        player.Check(!player.Sees("Nuva News"));
        player.TakeDailyGift();
        player.WaitFor("Nuva News");
        player.Press("Close");
        player.Restart(ComeBackHatched);
    }

    static void ComeBackHatched(Player player)
    {
        player.Launch();
        player.WaitForScene(SceneNames.CareRoom);
        // The same object is read again after the mission is claimed, so the reward has to arrive
        // on the child in play.
        var child = Authentication.PlayingChild;
        // The egg chosen as Polair hatches a bear, so the species shows that the second session's
        // choice was kept, and not the Ferox of the first.
        player.Check(child.ActiveVevod is { Name: "Snowy", DozazIpecie: Vevod.Specie.Case.Bear });
        player.Check(child.GetAmountOfInventoryItem(Item.Key.Case.FoundersHat) == 1);

        foreach (var step in (string[])["Tap your Vevod", "Drag over a snack", "Scrub with the sponge", "Tap to give a cuddle", "Have a little chat"])
            player.FollowHand(step);
        player.Press("Close");
        player.FollowHand("Go back to the room");
        player.ClaimMissionReward();
        player.Check(child.GetAmountOfInventoryItem(Item.Key.Case.StarSlugHeadband) == 1);
    }
}
