/*
 * Exercises the developer menu in two playthroughs. The first shows that the menu stays shut until
 * a parent command and a restart, then sends its requests in refused and granted forms, each step
 * starting from the coins and stats that the last one left. The second jumps between scenes, uses
 * the debug switch and replays the hatches on offer. Work that must outlast a session is checked
 * inside a Restart callback, which plays the next session.
 */
using Nuva.Server;
using static Nuva.SceneNames;

namespace Nuva.Tools;

/// <summary>A parent switches developer mode on, and tries each request of the menu, refused and granted.</summary>
sealed class DeveloperPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAtHome(new() { Coins = 100 });
        // Calling the method directly, with no Tools button on the screen, shows that opening
        // itself is refused and not just that the button is hidden.
        NavAppMethods.OpenDeveloperMenu();
        player.Check(!player.Sees("Tools") && !player.Find<UIManager>().DeveloperMenu.IsOpen);
        player.Parent("set", "--developer-mode", "on");

        player.Restart(player =>
        {
            player.ComeHome();
            player.Press("Tools");
            FailWithoutLoss(player);
            ChangeCoins(player);
            BuyApples(player);

            PressAndRead(player, "Empty Stats", "Depleted Vevod Stats!");
            PressAndRead(player, "Almost Adult", "Updated Vevod XP!");
            CheckNeedyAndNearlyGrown(player);
            player.Press("Clear Missions");
            player.WaitFor("Restart App");

            // The cleared missions are looked for in a fresh session, where the first tutorial
            // mission must be active again. The stats and apples are checked again there to show
            // that they were stored and not just displayed.
            player.Restart(player =>
            {
                player.LaunchSignedIn();
                player.WaitUntil(() => MissionsManager.ActiveMission?.Id == Tutorial.Missions[0].Id);
                CheckNeedyAndNearlyGrown(player);
                player.Check(Apples == 10);
            });
        });
    }

    static int Apples => Authentication.PlayingChild.Inventory.Count(item => item.ShopItem.ItemKey == Item.Key.Case.Apple);

    static void FailWithoutLoss(Player player)
    {
        player.ExpectError("api/");
        using (player.Backend.Unreachable("deplete-stats"))
            PressAndRead(player, "Empty Stats", Backend.NoAnswerText);
        using (player.Backend.Garble("maturity-experience"))
            PressAndRead(player, "Almost Adult", Backend.UnreadableText);
        // With 100 coins, taking 101 would leave -1, so the request is refused.
        player.Fill("Coins To Add", "-101");
        PressAndRead(player, "Add", "You don't have enough coins for that yet.");
        // None of the three failures may leave a trace: the coins are still 100, the Vevod needs
        // no care, so its stats were not emptied, and its level has not risen.
        player.Check(Authentication.PlayingChild is { Coins: 100, ActiveVevod: { NeedsCare: false, Level: < 4 } });
    }

    static void ChangeCoins(Player player)
    {
        // The balances build on each other: 100 + 900 = 1000, then 1000 - 50 = 950.
        foreach (var (typed, balance) in new[] { ("900", 1000), ("-50", 950) })
        {
            player.Fill("Coins To Add", typed);
            PressAndRead(player, "Add", $"{typed} coins added!");
            player.WaitUntil(() => Authentication.PlayingChild.Coins == balance);
        }
        // One more than the largest 32-bit integer. It must not reach the backend: the three
        // requests counted are those for -101, 900 and -50.
        player.Fill("Coins To Add", "2147483648");
        player.Press("Add");
        player.Settle();
        player.Check(player.Backend.Count("coin-transactions") == 3);
    }

    static void BuyApples(Player player)
    {
        player.Choose("Items", "Apple");
        // These amounts bring up no dialog to close, so they are only pressed, and the purchase
        // count below shows that nothing was sent for them.
        foreach (var typed in new[] { "0", "-1", "two" })
        {
            player.Fill("Items To Buy", typed);
            player.Press("Buy");
        }
        // Eleven is refused and ten is accepted. The refusal comes before any request, since the
        // purchase count is still zero after it.
        player.Fill("Items To Buy", "11");
        PressAndRead(player, "Buy", "Too many");
        player.Check(player.Backend.Count("purchase") == 0);

        player.Fill("Items To Buy", "10");
        PressAndRead(player, "Buy", "Purchased your items!");
        player.Check(Apples == 10);
    }

    static void CheckNeedyAndNearlyGrown(Player player)
    {
        var vevod = Authentication.PlayingChild.ActiveVevod;
        player.Check(vevod is { IsAdult: false, Experience: 511 });
        player.Check(vevod is { Hunger.Percentage: 0, Dirtiness.Percentage: 0, Trust.Percentage: 0 });
    }

    /// <summary>
    /// Waits for the message before closing, so the Close belongs to the dialog that this button
    /// opened, and the menu beneath is free for the next press.
    /// </summary>
    static void PressAndRead(Player player, string button, string message)
    {
        player.Press(button);
        player.WaitFor(message);
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
    }
}

/// <summary>Every place that the developer menu leads to opens, and has a way home.</summary>
sealed class DeveloperScenesPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAsDeveloper();
        foreach (var game in new[] { FruitFallMinigame, FlyHighMinigame, VezUzadMinigame })
        {
            player.JumpTo(game);
            // The run is ended through its manager, so the next jump has to work from a lost game.
            player.Find<MinigameManager>().Lose();
        }
        foreach (var scene in new[] { SceneNames.Backyard, Plaza, VevodCamera, DebugScene })
            player.JumpTo(scene);
        // DebugScene is the last stop of the loop, so this reads that scene with the debug switch
        // still untouched. The same scene must show the frame rate once the switch is pressed.
        player.Check(!player.Sees(Target.Containing("FPS:")));

        player.Press("Tools");
        player.Press("Debug Mode Switch");
        player.Press("Close");
        player.JumpTo(DebugScene);
        player.WaitFor("FPS: 60.00");
        player.JumpTo(DebugAccessories);
        player.Press("Back");
        player.WaitForScene(CareRoom);

        player.Restart(player =>
        {
            player.ComeHome();
            player.Press("Tools");
            // The last scene jumped to before the restart is still the one selected, so Open is
            // pressed without choosing anything.
            player.WaitFor(DebugAccessories);
            player.Press("Open");
            player.LeaveShop();
            player.JumpTo(InventoryShop);
            player.LeaveShop();
            // The choices are read from the dropdown itself. Each replay ends settled in the care
            // room, where Tools can be pressed for the next one.
            foreach (var kind in player.Find<UIManager>().DeveloperMenu.hatchDropdown.Options)
                ReplayHatch(player, kind);
            // Replays are only for show: whichever eggs were hatched, the child's active Vevod
            // must be the fox.
            player.Check(Authentication.PlayingChild.ActiveVevod?.DozazIpecie == Vevod.Specie.Case.Fox);
        });
    }

    static void ReplayHatch(Player player, string kind)
    {
        player.Press("Tools");
        player.Choose("Hatches", kind);
        player.Press("Hatch");
        player.WaitForScene(EggHatchCutscene);
        // Only the first egg lets the child choose; the other kinds go straight to the cracking.
        if (kind == DeveloperMenu.FirstEgg)
            player.PickEgg("Amborn");
        player.CrackEgg();
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(CareRoom));
        player.Settle();
    }
}
