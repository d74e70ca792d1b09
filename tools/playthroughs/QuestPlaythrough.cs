/*
 * Sends three quests through the parent's commands and the child's board, each to a different end:
 * the room is approved, the piano is sent back once and then approved, and the cat is rejected.
 * The parent's verdicts come while the game is running, so the badge and the board must follow
 * without a restart. The sums tie it together: 100 coins at the start, plus 30 and 12, make 142,
 * and the cat's 99 are not paid. A restart then checks that the coins and the skill were kept.
 */
using System.Text.RegularExpressions;

namespace Nuva.Tools;

/// <summary>From a parent's command to coins in the bank, with a photo, a timer, a retry and a rejection on the way.</summary>
sealed class QuestPlaythrough : Playthrough
{
    /// <summary>
    /// The tag is part of the title and must be shown as typed, not turned into colour.
    /// </summary>
    const string Room = "Tidy your <color=#FF0000>room", Piano = "Practise the piano", Cat = "Feed the cat";

    public override void Play(Player player)
    {
        player.Recorded.Cameras.PlugIn(Texture.Decode(AppFiles.ReadBytes("pictures/welcome-news.png")));
        player.Arrange(new() { Coins = 100 });
        player.ClearQuests();
        player.Parent("quest", "add", Room, "--coins", "30", "--needs-photo", "--skill", "strength", "--difficulty", "hard");
        player.Parent("quest", "add", Piano, "--coins", "12", "--timer", "1");
        player.Parent("quest", "add", Cat, "--coins", "99");
        player.Parent("message", "You are my <alpha=#00>hero 🦸");
        player.ComeHome();

        OpenBoard(player);
        player.WaitFor("You are my <alpha=#00>hero 🦸");
        SendPhoto(player);
        RunTimer(player);
        player.PressOnQuest(Cat, "Complete");
        player.Press("Close");

        player.Check(File.Exists(Regex.Match(player.Parent("review"), @"\S+\.jpg").Value));
        // Work waiting for review is no news for the child, so the badge comes only with a
        // verdict.
        player.Check(!player.Sees("Dot"));
        player.Review("approve", Room);
        player.WaitFor("Dot");
        player.Review("retry", Piano, "--note", "Once more, slowly");
        player.Review("reject", Cat, "--note", "The bowl is empty");

        player.Press(((Target)"Quests").In(Target.Of<NavApp>()));
        // The piano must be sent in again before the parent can approve it.
        player.PressOnQuest(Piano, "Retry");
        player.Press("Main Button");
        player.Settle();
        player.Review("approve", Piano);
        Collect(player);

        player.Restart(player =>
        {
            player.ComeHome();
            OpenBoard(player);
            player.WaitFor("142");
            player.Press("Skills");
            player.WaitFor(((Target)"2").In(Target.Named("Strength")));
        });
    }

    static void OpenBoard(Player player)
    {
        player.Press(((Target)"Quests").In(Target.Of<SelectableObject>()));
        player.WaitFor("Explorer's Quests");
        player.Settle();
    }

    static void SendPhoto(Player player)
    {
        player.WaitFor(Room);
        player.PressOnQuest(Room, "Complete");
        // Tried first without a photo, which must be refused with the quest still open.
        player.Press("Send");
        player.WaitFor("Please upload a photo before completing.");
        player.Press("Close");
        player.Press("Add Photo");
        player.Press("Snap!");
        player.Check(player.Recorded.Cameras.Running == 0);
        player.Press("Send");
        player.WaitFor(Target.Icon(Sprites.Hourglass));
    }

    static void RunTimer(Player player)
    {
        var audio = player.Find<AudioManager>();
        // Silences the music as the child's own choice, which the timer must leave alone when it
        // gives the sound effects back.
        audio.BgmAudioSource.Volume = 0;
        player.PressOnQuest(Piano, "Start");
        player.WaitFor("01:00");
        player.Press("Secondary Button");
        player.Check(audio.SfxIsMuted);
        player.Skip(TimeSpan.FromSeconds(20));
        player.Press("Pause");
        player.Check(audio.BgmIsMuted && !audio.SfxIsMuted);
        // Time spent paused must not count. About 40 of the 60 seconds are left after the skip
        // above, so 38 can still come up after resuming, while a timer that ran on would be long
        // over.
        player.Skip(TimeSpan.FromMinutes(5));
        player.Press("Resume");
        player.WaitFor("38");
        player.WaitFor("Time's Up!", seconds: 40);
        player.Press("Main Button");
        player.Settle();
        player.Check(audio.BgmIsMuted && !audio.SfxIsMuted);
    }

    static void Collect(Player player)
    {
        player.Press("Collect Coins");
        player.ScrollTo("The bowl is empty");
        player.PressOnQuest(Room, "Collect");
        // Only the room has been collected: 100 + 30 = 130. Collect All then adds the piano's 12,
        // yet the message counts both, 42.
        player.WaitFor("130");
        player.Press("Collect All");
        player.WaitFor("YOU COLLECTED 42 COINS!");
        player.WaitFor("142");
        player.Check(player.CoinsOnServer == 142);
        // Gives the coins time to drop before they are counted.
        player.Wait(2);
        var pile = player.Find<QuestBankRendererBehaviour>().CoinPhysics.spawnPoint.Children;
        // The first letter of a coin's name gives its worth, so eight G and one S would make 8 × 5
        // + 2 = 42.
        player.Check(pile.Sum(coin => coin.Name[0] switch { 'G' => 5, 'S' => 2, _ => 1 }) == 42);
        player.Press("Hooray!");
        player.WaitUntilGone("Collect Coins");
        player.WaitFor("Rejected");
        player.Press("Close");
        player.WaitUntilGone("Dot");
    }
}
