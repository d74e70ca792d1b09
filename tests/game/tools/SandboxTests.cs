/*
 * Checks the isolation FreshGame gives each run: statics start afresh, captured values cross in
 * and results cross out, and logged errors decide whether a run passes. Failures surface as a
 * PlayException from FreshGame itself, not from the body, so the tests assert around the whole
 * run.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class SandboxTests
{
    /// <summary>
    /// Incremented inside the first game, yet read as 0 both after the restart and back in the
    /// test, since each has its own copy.
    /// </summary>
    static int visits;

    sealed record Luggage(Haptic Kind, List<Haptic> More, Func<int, int> Twice);

    [Fact]
    public void A_restart_has_fresh_statics_and_keeps_the_data_folder_the_clock_and_what_was_captured()
    {
        // An enum, a list and a function cover different kinds of captured value; the function
        // must still work in the restarted game, where Twice(4) gives 8.
        var luggage = new Luggage(Haptic.Success, [Haptic.Selection], number => number * 2);
        var answer = FreshGame.Ask(player =>
        {
            visits++;
            Device.Preferences.Set("saved", 7);
            Device.Preferences.Save();
            player.Skip(TimeSpan.FromDays(2));
            var identifier = Device.Identifier;

            player.Restart(_ =>
            {
                Assert.Equal((0, 7, identifier), (visits, Device.Preferences.GetInt("saved"), Device.Identifier));
                Assert.Equal(Home.Beginning.AddDays(2).Date, Clock.UtcNow.Date);
                Assert.Equal((Haptic.Success, Haptic.Selection, 8), (luggage.Kind, luggage.More.Single(), luggage.Twice(4)));
            });
            return luggage with { Kind = Haptic.HeavyImpact };
        });

        Assert.Equal((0, Haptic.HeavyImpact), (visits, answer.Kind));
    }

    [Fact]
    public void A_logged_error_fails_the_run_unless_it_is_expected_and_so_does_an_expected_one_that_never_comes()
    {
        Fails("boom", player => Stage.Current.Later(() => throw new InvalidOperationException("boom")));
        Fails("no such key", player => NuvaDebug.LogEditorError("no such key"));
        Fails("was expected", player => player.ExpectError("boom"));
        // The counterpart to the three failures: an error both expected and logged lets the run
        // finish normally.
        FreshGame.Run(player =>
        {
            player.ExpectError("boom");
            Log.Error("boom");
        });

        // The extra frame gives work queued with Later a chance to run and throw before the game
        // ends.
        static void Fails(string saying, Action<Player> body) => Assert.Contains(saying, Assert.Throws<PlayException>(() =>
            FreshGame.Run(player =>
            {
                body(player);
                player.Frames();
            })).Message);
    }

    [Fact]
    public void Time_stands_still_while_a_task_is_awaited() => FreshGame.Run(player =>
    {
        // The delay takes 100 ms of real time, yet a single frame is counted: tracked work holds
        // the frame back instead of letting more go by.
        var slow = Task.Delay(100, CancellationToken.None);
        Stage.Current.Track(slow);
        player.Frames();

        Assert.True(slow.IsCompleted);
        Assert.Equal(1, Clock.Frame);
    });
}
