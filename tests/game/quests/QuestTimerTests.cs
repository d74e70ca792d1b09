/*
 * Runs a one-minute quest timer with the effects volume already at zero, and checks that pausing
 * or closing it brings the music back but leaves the effects muted.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class QuestTimerTests
{
    [Fact]
    public void PausingOrClosingTheTimerLeavesEffectsThatWereOffOffAndTheCardFree() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.Parent("quest", "add", "Brush your teeth", "--timer", "1");
        var audio = player.Find<AudioManager>();
        audio.SfxAudioSource.Volume = 0;
        player.OpenQuestBoard();

        player.PressOnQuest("Brush your teeth", "Start");
        player.WaitFor("01:00");
        player.Press("Secondary Button");
        player.Skip(TimeSpan.FromSeconds(5));
        Assert.True(audio.BgmIsMuted);
        player.Press("Pause");
        // Switching both back on would pass for the music but turn on effects that were off before
        // the timer started.
        Assert.True(audio.SfxIsMuted && !audio.BgmIsMuted);

        player.Press("Resume");
        player.Press("Close");
        player.Settle();
        Assert.True(audio.SfxIsMuted && !audio.BgmIsMuted);

        // Opening the timer let go of the card, so it opens again.
        player.PressOnQuest("Brush your teeth", "Start");
        player.WaitFor("01:00");
    });
}
