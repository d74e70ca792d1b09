using System.Text;

namespace Nuva.Game.Tests;

public sealed class APIClientTests
{
    [Fact]
    public void RequestsCarryExactlyWhatTheBackendExpects() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        ScriptedBackend.Request Sent(IEnumerator<Wait> request)
        {
            player.Run(request);
            return backend.Requests.Last();
        }

        var get = Sent(APIClient.GetAsync<APIResponse>("api/a/",
            [("id", 42), ("on", true), ("no", null), ("q[]", "a &=é"), ("spot", VevodAdventure.Marker.Location.FirstSpot)],
            null));
        Assert.Equal("GET /api/a/?id=42&on=True&q[]=a%20%26%3D%C3%A9&spot=first_spot", get.Line);
        Assert.Equal(("application/json", Device.App.Version), (get.Headers["Content-Type"], get.Headers["Version"]));
        Assert.DoesNotContain("Authorization", get.Headers);

        Authentication.SetAuthenticationToken("ab/c=,d");
        var post = Sent(APIClient.PostAsync<APIResponse>("api/a/", null, null));
        Assert.Equal(("", "application/json", "ab/c=,d"),
            (post.Body, post.Headers["Content-Type"], post.Headers["Authorization"]));

        var delete = Sent(APIClient.DeleteAsync<APIResponse>("api/a/", new NoteParams(7, null), null));
        Assert.Equal(("DELETE /api/a/", """{"user_id":7,"note":null}"""), (delete.Line, delete.Body));

        var page = Sent(APIClient.GetAsync<APIResponse>(APIClient.EndpointOf(backend.Address + "api/a/?page=2"), [], null));
        Assert.Equal("GET /api/a/?page=2", page.Line);

        var upload = Sent(APIClient.UploadImage<APIResponse>("api/a/", Texture.White, "pic", [("b", "x y"), ("a", false)], null));
        Assert.StartsWith("multipart/form-data; boundary=", upload.Headers["Content-Type"]);
        Assert.Matches("""(?s)image/jpg.*name="pic"; filename="?image.jpg.*JFIF.*name="b"\s+x y\r.*name="a"\s+False\r""",
            upload.Body);

        Assert.DoesNotContain("Authorization", Sent(APIClient.DownloadMP3Audio(backend.Address + "a.mp3", null, null)).Headers);
    });

    [Theory]
    [InlineData("""{"z":["first","second"],"a":["other"]}""", "first")]
    [InlineData("""{"error":"No coins.","code":"poor"}""", "No coins.")]
    [InlineData("""{"a":[]}""", "status")]
    [InlineData("""{"a":null}""", "status")]
    [InlineData("""{"a":"text","b":["list"]}""", "status")]
    [InlineData("""{"a":{"b":"nested"}}""", "status")]
    [InlineData("{}", "status")]
    [InlineData("<html>", "status")]
    public void ARefusalsTextIsItsFirstOrElseItsStatus(string body, string expected) =>
        Assert.Equal(expected, APIClient.GetErrorMessageFromRequest(new(400, "status", Encoding.UTF8.GetBytes(body))));

    [Fact]
    public void EveryEndingRunsExactlyOneCallback() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        player.ExpectError("URL: api/a/");

        void Expect(string raw, string @checked)
        {
            List<string> heard = [];
            player.Run(APIClient.GetAsync<BonusReward>("api/a/", [("id", 1)],
                _ => heard.Add("record"), heard.Add, () => heard.Add("lost")));
            player.Run(Backend.Get<BonusReward>("api/a/", null, _ => heard.Add("record"), heard.Add));
            Assert.Equal([raw, @checked], heard);
        }

        Expect("record", "record");
        backend.Say("""{"error":"Not today."}""");
        Expect("record", "Not today.");
        backend.Say("""{"error":"Not today."}""", 403);
        Expect("Not today.", "Not today.");
        Assert.Contains("Error: Not today., URL: api/a/", player.Logged);

        foreach (var nonsense in new[] { "", "null", "<html>", "[]", """{"coins":"secret"}""" })
        {
            backend.Say(nonsense);
            Expect(Backend.UnreadableText, Backend.UnreadableText);
        }
        Assert.Contains("Error: BonusReward.coins cannot be read., URL: api/a/", player.Logged);

        GameSettings.Current = GameSettings.For(new Uri("http://127.0.0.1:1/"));
        Expect("lost", Backend.NoAnswerText);
    });

    [Theory]
    [InlineData("https://nuva.example/", true)]
    [InlineData("ws://localhost:5/", true)]
    [InlineData("http://192.168.1.9/", false)]
    [InlineData("ws://127.0.0.1.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    public void NothingTravelsInTheClearBeyondThisMachine(string address, bool allowed) =>
        Assert.Equal(allowed, HttpTransport.IsAllowed(new Uri(address)));

    [Fact]
    public void AViewShowsOnlyAPictureThatCame() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        var view = new UiTexture();
        player.Show(new SceneObject("View").Add(view));

        player.Run(APIClient.DownloadRawImage(backend.Address + "not-a-picture.png", view));
        Assert.False(view.Enabled);

        backend.Answer = (200, new Texture(3, 2).EncodePng());
        player.Run(APIClient.DownloadRawImage(backend.Address + "hat.png", view));
        Assert.True(view is { Enabled: true, Texture.Width: 3 });
    });

    sealed record NoteParams([property: Wire("user_id")] int UserId, [property: Wire("note")] string? Note) : APIRequestParams;
}
