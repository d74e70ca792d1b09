/*
 * Checks that a refused minimum-version request stops the launch behind an error window, and that
 * minimising and restoring the game asks again and lets the player through to the code entry. An
 * error text in the reply is shown as it is; a reply without one, such as an HTML page, yields a
 * sentence built from the status.
 */
namespace Nuva.Game.Tests;

public sealed class VersionGateTests
{
    [Theory]
    [InlineData("<html>Not Found</html>", "The server answered 404 Not Found.")]
    [InlineData("""{"error":"We couldn't find that."}""", "We couldn't find that.")]
    public void A_gate_refused_blocks_with_the_reason_until_a_resume_finds_the_server_back(string body, string reason) =>
        FreshGame.Run(player =>
        {
            player.Arrange();
            player.ExpectError("URL: api/platforms/minimum-version/");
            // The refusal lasts only for this block, so the request made after the resume gets the
            // backend's normal answer.
            using (player.Backend.Answer("minimum-version", body, 404))
            {
                player.Launch();
                player.WaitFor("Something went wrong.");
                Assert.True(player.Sees(reason));
                Assert.False(player.Sees("Enter Code"));
                // Only reading it aloud is offered: the gate blocks on purpose.
                Assert.DoesNotContain(player.Find<UIManager>().Modal.Owner.GetAllInChildren<UiButton>(),
                    button => button.Owner.Name != "Speak" && player.Sees(button));
            }

            player.Minimise();
            player.Restore();
            player.WaitFor("Enter Code");
            Assert.False(player.Sees("Something went wrong."));
        });
}
