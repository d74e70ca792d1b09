/*
 * Spoils the answer to a hatch in three ways, then lets a second try through to the real test
 * backend. The fault covers only the first naming, and the final check reads the server's own
 * rows.
 */
using Nuva.Server;

namespace Nuva.Game.Tests;

public sealed class HatchAnswerTests
{
    public enum Fault { Nonsense, Garbled, Refused }

    /// <summary>Whatever comes back in place of the hatched Vevod, the child is asked for the name again, and the next try hatches.</summary>
    [Theory]
    [InlineData(Fault.Nonsense)]
    [InlineData(Fault.Garbled)]
    [InlineData(Fault.Refused)]
    public void A_hatch_that_gets_no_Vevod_back_offers_the_name_again(Fault fault) => FreshGame.Run(player =>
    {
        // Nonsense is well-formed JSON that merely lacks the Vevod, so no error text is announced
        // for it.
        if (fault != Fault.Nonsense)
            player.ExpectError(fault == Fault.Garbled ? "cannot be read" : "The nest is busy.");
        player.LaunchSignedIn();
        player.PickEgg("Polair");
        player.CrackEgg();
        using (fault switch
        {
            Fault.Nonsense => player.Backend.Answer("hatch", """{"active_vevod_id": 1}"""),
            Fault.Garbled => player.Backend.Garble("hatch"),
            _ => player.Backend.Refuse("hatch", "The nest is busy."),
        })
        {
            player.NameVevod("Snowy");
            player.WaitFor("Rename Vevod");
            // The egg must still be unhatched, and Rename Vevod stands in place of a plain Close.
            player.Check(Authentication.PlayingChild.ActiveVevod?.DateHatched is null && !player.Sees("Close"));
            player.Press("Rename Vevod");
        }

        player.NameVevod("Snowy");
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));
        // Single also fails if the two tries left two active hatched rows.
        Assert.Equal("Snowy", player.OnServer(work => work.Of<VevodRow>(work.All<ChildRow>().OrderBy(child => child.Id).First())
            .Single(vevod => vevod.IsActive && vevod.HatchedAt != null).Name));
    });
}
