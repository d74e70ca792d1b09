namespace Nuva.Game.Tests;

public sealed class AuthenticationTests
{
    [Fact]
    public void SwitchingKeepsTheFamilyAndLoggingOutKeepsOnlyTheCode() => FreshGame.Run(player =>
    {
        List<string> heard = [];
        Authentication.LogInAction += () => heard.Add("in");
        Authentication.StartSessionAction += () => heard.Add("start");
        Authentication.RemoveChildAction += () => heard.Add($"remove {Authentication.LoggedInChildId}");
        Authentication.LogOutAction += () => heard.Add("out");
        SignIn(developerMode: false);
        Assert.Equal([7, 57], Authentication.GetAllChildren.Select(child => child.RemoteId));
        Assert.Equal("Mum", Authentication.LoggedInParentNickname);

        Authentication.SetLoggedInChild(Authentication.GetAllChildren[0]);
        Authentication.RemoveLoggedInChild();
        Assert.True(Authentication.HasToken && !Authentication.HasChildId && Authentication.Family is not null);

        Authentication.SetLoggedInChild(Authentication.GetAllChildren[1]);
        Device.Preferences.Set("music_on", 0);
        Device.Preferences.Save();
        Authentication.FlushValues();
        Assert.Equal(["in", "start", "remove 7", "in", "start", "remove 57", "out"], heard);

        player.Restart(_ =>
        {
            Assert.False(Authentication.HasToken || Authentication.HasChildId || Device.Preferences.Has("music_on"));
            Assert.Equal("abc123", Authentication.Code);
        });
    });

    [Fact]
    public void EventsNameTheFamilyOnceAChildPlaysAndStayHomeInDeveloperMode() => FreshGame.Run(player =>
    {
        SignIn(developerMode: false);
        AnalyticStore.Track("before");
        Authentication.SetLoggedInChild(Authentication.GetAllChildren[1]);
        AnalyticStore.Track("after", ("shop", Shop.Identifier.SmugglerShop));

        var recorded = player.Recorded;
        Assert.Equal(["platform", "timestamp"], recorded.Events[0].Properties.Keys);
        Assert.Equal(["desktop", "2026-05-13T10:00:00.000", 12, 300, 900, "smuggler_shop"], recorded.Events[1].Properties.Values);
        Assert.Equal(("12_900", "01-02-2024", "300"),
            (recorded.UserId, recorded.UserProperties["date_created"], recorded.Groups["family"]));

        SignIn(developerMode: true);
        AnalyticStore.Track("quiet");
        Assert.Equal(2, recorded.Events.Count);
        Assert.StartsWith("""quiet analytic called: {"platform":"desktop",""", player.Logged[^1]);
    });

    [Fact]
    public void AFamilyReadAgainGivesItsNamesToTheRecordsHeldAndNothingElse() => FreshGame.Run(_ =>
    {
        SignIn(developerMode: false);
        var playing = Authentication.GetAllChildren[1];
        Authentication.SetLoggedInChild(playing);

        Authentication.TakeNames(Wire.Read<Group>("""
            {"id":4,"profiles":[{"role":"parent","nickname":"Stranger","user":{"id":12,"name":"Stranger"}}]}
            """));
        Assert.Equal("Mum", Authentication.LoggedInParentNickname);

        Authentication.TakeNames(Wire.Read<Group>("""
            {"id":3,"profiles":[{"role":"child","user":{"id":57,"name":"Mia","account_passcode":"1234"}},
              {"role":"parent","nickname":"Dad","user":{"id":12,"name":"Dad"}},{"role":"child","user":{"id":8,"name":"Leo"}}]}
            """));
        Assert.Same(playing, Authentication.LoggedInChild);
        Assert.Equal(("Mia", null, "Dad", "Dad"), (playing.FirstName, playing.AccountPasscode,
            Authentication.LoggedInParentNickname, Authentication.LoggedInParent?.FirstName));
        // Who belongs to the family is read only at login, and a member that was not read again keeps its name.
        Assert.Equal([7, 57], Authentication.GetAllChildren.Select(child => child.RemoteId));
        Assert.Equal("", Authentication.GetAllChildren[0].FirstName);
    });

    static void SignIn(bool developerMode)
    {
        GameSettings.Current = GameSettings.For(new Uri("http://127.0.0.1:1/"));
        Authentication.SetAuthCode("abc123");
        Authentication.SetAuthenticationToken("token");
        Authentication.SetParentObject(
            new() { RemoteId = 12, DateJoinedText = "2024-01-02T23:59:00Z", EnableDeveloperMode = developerMode });
        Authentication.SetFamily(Wire.Read<Group>("""
            {"id":3,"legacy_family_id":"300","profiles":[{"role":"child","user":{"id":57,"legacy_child_id":"900"}},
              {"role":"parent","nickname":"Mum","user":{"id":12}},{"role":"child","user":{"id":7}},
              {"role":"therapist","user":{"id":1}}]}
            """));
    }
}
