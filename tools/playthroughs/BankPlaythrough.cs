/*
 * Follows the active Dozazi through a profile, failed swaps, a swap by way of the spa and a swap
 * whose answer comes late. The phases share one child and one purse and must keep their order: Pip
 * is active with 39 coins until the spa takes 20, and the remaining 19 make the next swap go
 * straight out. CheckActive compares the game's data, the figure in the room and the server after
 * a swap or a failure. A restart then shows what was kept, and the egg is hatched.
 */
using Nuva.Server;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

/// <summary>
/// A child looks at a profile, sends a friend to the spa, swaps Dozazi through thick and thin, and hatches an egg.
/// </summary>
sealed class BankPlaythrough : Playthrough
{
    const string Slots = "vevod-slots", Spa = "full-care";

    public override void Play(Player player)
    {
        // At 39 coins one spa visit can be paid and a second cannot. Ember is hungry and Snap is
        // low on trust, so both are candidates for the spa.
        player.Arrange(new()
        {
            Coins = 39,
            OtherDozazi =
                [new("Ember", Specie.Dragon, Level: 6) { Hunger = 0.1 }, new("Snap", Specie.Crocosaur, Level: 7) { Trust = 0.2 }],
        });
        // The egg is put straight into the server's data before the game comes home. The child
        // with the lowest id is the one CheckActive looks up too.
        player.OnServer(work => Dozazi.AddEgg(
            work, work.All<ChildRow>().OrderBy(child => child.Id).First(), Vevod.EggSource.Case.LevelUp, Specie.Bear));
        player.ComeHome();

        LookAtProfile(player);
        FailToSwap(player);
        SwapByWayOfTheSpa(player);
        SwapWhileTheBankCloses(player);

        player.Restart(player =>
        {
            player.ComeHome();
            CheckActive(player, "Snap");
            // One spa visit was paid for, 39 - 20 = 19; the failed attempts and the swap to Snap
            // cost nothing.
            player.Check(Authentication.PlayingChild.Coins == 19);
            player.Press("Dozazi");
            player.WaitFor("Ember");
            player.Check(!player.Sees(Target.Icon(Sprites.MoodHungry)));
            player.Press("Hatch!");
            player.WaitForScene(SceneNames.EggHatchCutscene);
            // The bear chosen for the egg at the start must be the one that hatches.
            player.Check(EggHatchCutsceneManager.VevodHatch is { EggHatchType: EggHatchVevod.EggType.Magic,
                Vevod.DozazIpecie: Specie.Bear });
        });
    }

    static void LookAtProfile(Player player)
    {
        player.Press("Vevod Card");
        var profile = player.Find<VevodProfile>(menu => menu.IsOpen);
        player.WaitFor(((Target)"Explorer's").In(profile));
        player.Check(profile.statusButtons.All(need => player.Sees(need)));
        // Pip is already the active one, so his profile must not offer a swap.
        player.Check(!player.Sees("Swap") && !player.Sees("Care Room") && !player.Sees("Completed"));
        player.Press("Close");
        // The camera that shows the profile must go when the profile closes.
        player.Check(Scenes.FindAll<DisplayCamera>().Count == 0);
    }

    static void FailToSwap(Player player)
    {
        player.ExpectError("api/");
        // With the list out of reach, the bank gives an error instead of opening; the button is
        // pressed again once the route is back.
        using (player.Backend.Unreachable("api/dozazi/"))
        {
            player.Press("Dozazi");
            DismissError(player, Backend.NoAnswerText);
        }

        player.Press("Dozazi");
        (Func<IDisposable> Fault, string Choice, string Message)[] failures =
        [
            (() => player.Backend.Refuse(Spa, "The spa is closed."), "Send to Spa!", "The spa is closed."),
            (() => player.Backend.Refuse(Slots, "Not just now."), "No thanks", "Not just now."),
            (() => player.Backend.Unreachable(Slots), "No thanks", Backend.NoAnswerText),
            (() => player.Backend.Garble(Slots), "No thanks", Backend.UnreadableText),
        ];
        // The faults strike at different points: the first at the spa and the other three at the
        // swap itself. Each must show its own message and leave Pip active and all 39 coins in
        // place, so the next can start afresh.
        foreach (var (fault, choice, message) in failures)
        {
            using var _ = fault();
            player.Press("Ember");
            player.Press("Swap");
            player.Press(choice);
            DismissError(player, message);
            CheckActive(player, "Pip");
            player.Check(Authentication.PlayingChild.Coins == 39);
        }
    }

    static void SwapByWayOfTheSpa(Player player)
    {
        player.Press("Ember");
        player.WaitFor("Do you want to make Ember your active Vevod?");
        player.Press("Swap");
        player.Press("Send to Spa!");
        // Both cells are waited for, since the swap has to move Ember up and put Pip into storage.
        player.WaitFor(((Target)"Ember").In(Target.Of<ActiveVevodCell>()));
        player.WaitFor(((Target)"Pip").In(Target.Of<StorageVevodCell>()));
        CheckActive(player, "Ember");
        player.Check(Authentication.PlayingChild is { Coins: 19, ActiveVevod.CurrentStatus: Vevod.Status.Case.Ready });
    }

    // One coin short of the spa, so the swap goes out at once.
    static void SwapWhileTheBankCloses(Player player)
    {
        player.Press("Snap");
        using (player.Backend.Hold(Slots))
        {
            player.Press("Swap");
            // Snap is shown as active before the server has answered, which is why a failed swap
            // has to be undone.
            player.Check(Authentication.PlayingChild.ActiveVevod?.Name == "Snap");
            // The menus close and a few frames pass while the answer is held, so it arrives when
            // the bank is no longer there to receive it.
            player.Find<UIManager>().CloseAllOpenMenus();
            player.Frames(5);
        }
        CheckActive(player, "Snap");
        player.Check(!player.Sees("Playing Now"));
    }

    static void DismissError(Player player, string message)
    {
        player.WaitFor(message);
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
    }

    /// <summary>
    /// Settles first, then asks three places for the active name: the child's data, the figure in
    /// the care room and the server. A swap that reached just some of them fails here.
    /// </summary>
    static void CheckActive(Player player, string name)
    {
        player.Settle();
        player.Check(Authentication.PlayingChild.ActiveVevod?.Name == name);
        player.Check(player.Find<CareRoomManager>().ActiveVevodGameObject?.VevodData.vevodName == name);
        player.Check(player.OnServer(work =>
            Dozazi.ActiveOf(work, work.All<ChildRow>().OrderBy(child => child.Id).First()).Name) == name);
    }
}
