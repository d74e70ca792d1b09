using System.Text.Json.Nodes;

namespace Nuva.Game.Tests;

public sealed class LoginTests
{
    [Fact]
    public void AChildWithoutAVevodIsPickedWithThePlaceholderAndStopsAtTheFailureDialog() => FreshGame.AtHome(player =>
    {
        player.Parent("child", "add", "Leo");
        JsonObject? family = null;
        player.Run(UserNetworkWorker.LoadFamilyGroup(Authentication.LoggedInParent!, loaded =>
            family = JsonNode.Parse(Wire.Write(loaded))!.AsObject(), error => Assert.Fail(error)));
        foreach (var profile in family!["profiles"]!.AsArray())
            if (profile!["user"] is JsonObject { } user && (string?)user["name"] == "Leo")
                user["active_vevod"] = null;

        GameManager.Logout();
        player.Press("Enter Code");
        using (player.Backend.Answer("GET /api/families/", new JsonObject { ["results"] = new JsonArray(family) }.ToJsonString()))
        {
            player.Press("Log In!");
            player.WaitFor("Leo");
        }
        var cell = player.Find<ChildAccountSelectionCell>(cell => cell.childNameLabel.Text == "Leo");
        Assert.True(cell.noVevodDisplay.ActiveInTree && !cell.vevodDisplay.Owner.Parent!.ActiveInTree);

        player.Press("Leo");
        player.WaitFor("Something Went Wrong");
        Assert.Equal(SceneNames.Login, SceneConductor.ActiveSceneName);
        player.Press("Log Out and Retry");
        player.WaitFor("Enter Code");
    });

    [Theory]
    [InlineData("""{"error": "That code has gone stale."}""", "That code has gone stale.")]
    [InlineData("""{"refresh_token": ""}""", Backend.UnreadableText)]
    public void ASignInWithoutATokenStoresNothing(string answer, string shown) => FreshGame.Booted(player =>
    {
        player.Press("Enter Code");
        player.Type(player.Home.Code);
        using (player.Backend.Answer("code-signin", answer))
        {
            player.Press("Log In!");
            player.WaitFor(shown);
        }
        Assert.False(Authentication.HasToken);
        Assert.True(player.Sees("Code Field"));
    });
}
