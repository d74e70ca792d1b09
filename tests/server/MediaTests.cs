/*
 * Checks over HTTP what the server serves and takes in besides plain JSON: pictures, the sign-up
 * page, spoken text and uploaded forms. Each test starts its own server; a signed-in child asks
 * for things, and a stranger fetches the resulting addresses. The speech test also reads and
 * damages the recording on disk between requests, so its steps depend on their order. PhotoBooth
 * is a small route added for the upload test alone.
 */
using Nuva.Configs.API;

namespace Nuva.Server.Tests;

public sealed class MediaTests
{
    [Fact]
    public async Task PicturesAndPagesNeedNoTokenAndNothingElseIsReachable()
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["icons/items"]);
        Directory.CreateDirectory(assets["pictures"]);
        // Each file holds its own path as text, so a response body shows which file was served.
        // The one named secret.png lies in the assets root, beside the two served folders, where
        // the climbing paths below would lead.
        foreach (var file in new[] { "icons/items/food.png", "pictures/welcome-news.png", "secret.png" })
            File.WriteAllText(assets[file], file);
        await using var server = await TestServer.StartAsync(new() { AssetsFolder = assets.Path });
        var (game, stranger) = (await server.SignInAsync(), server.Stranger());
        await server.SeedAsync(game, (work, child) => Inventory.Grant(work, child, Item.Key.Case.Strawberry));

        // The strawberry was granted last and the last entry is taken, so this address must lead
        // to food.png.
        var icon = (await game.ListAsync<InventoryItem>("api/inventory-items/?user_id={me}"))[^1].ShopItem.ImageUrl;
        var news = (await game.ListAsync<NewsItem>("api/news-items/?user_id={me}"))[^1].Images[0].ImageUrl;
        Assert.Equal("icons/items/food.png", await stranger.Http.GetStringAsync(icon));
        Assert.Equal("pictures/welcome-news.png", await stranger.Http.GetStringAsync(news));
        Assert.Contains("./nuva parent code", await stranger.Http.GetStringAsync("sign-up/"));
        // The slash and backslash are percent-encoded because a plain "../" would be folded away
        // by the client before it was sent.
        foreach (var path in new[] { "pictures/..%2Fsecret.png", "pictures/..%5Csecret.png", "pictures/a.png", "speech/..%2Fa.mp3" })
            (await stranger.GetAsync(path)).Refused(status: 404);
    }

    [Fact]
    public async Task TextIsSpokenOnceAndNeverTakenForAnOption()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        // The text opens like a command-line option and holds both kinds of quotes and a non-ASCII
        // letter.
        Task<Answer> Speak() => game.PostAsync("api/tts/generate/", new { text = "--help; it's \"dinner\" time, Zoë!" });

        var first = await Speak();
        Assert.SkipWhen(first.Status == 503 && first.Body.Contains("espeak-ng and lame"), "They are not installed.");
        var sound = await server.Stranger().Http.GetByteArrayAsync(first.Text("tts_file_url"));
        // An MP3 frame opens with eleven set bits: 0xFF, then a byte of at least 0xE0.
        Assert.True(sound is [0xFF, >= 0xE0, ..] and { Length: > 8000 });

        var recording = Assert.Single(Directory.GetFiles(Path.Combine(server.Folder, "speech")));
        var made = File.GetLastWriteTimeUtc(recording);
        // The same address and an unchanged write time together show that the second request
        // reused the recording.
        Assert.Equal(first.Text("tts_file_url"), (await Speak()).Text("tts_file_url"));
        Assert.Equal(made, File.GetLastWriteTimeUtc(recording));

        // Cut short, as a power cut left recordings before they were written whole: never served, and recorded again.
        foreach (var cut in new[] { [], sound[..(sound.Length / 2)], sound[..4096] })
        {
            File.WriteAllBytes(recording, cut);
            (await server.Stranger().GetAsync(first.Text("tts_file_url"))).Refused(status: 404);
            Assert.False(File.Exists(recording));

            // The fetch above deleted the cut file, so it is written again to test the other way
            // in: asking for the speech must replace it, with the very bytes of the first
            // recording.
            File.WriteAllBytes(recording, cut);
            Assert.Equal(sound, await server.Stranger().Http.GetByteArrayAsync((await Speak()).Text("tts_file_url")));
        }
        Assert.Equal([recording], Directory.GetFiles(Path.Combine(server.Folder, "speech")));
    }

    [Fact]
    public async Task AFormBringsItsFileAndIsCheckedLikeJson()
    {
        await using var server = await TestServer.StartAsync(extra: new PhotoBooth());
        var (game, other) = (await server.SignInAsync(), await server.NewFamilyAsync());
        // The form names the first child whoever sends it, so an upload from the other family asks
        // for a child that is not theirs and gets a 404.
        Task<Answer> Upload(Caller from, int bytes) => from.SendAsync("POST", "api/booth/", new MultipartFormDataContent
        {
            { new ByteArrayContent(new byte[bytes]), "photo", "image.jpg" },
            { new StringContent($"{game.ChildId}"), "user_id" },
            { new StringContent("Done!"), "note" },
        });

        Assert.Equal("Explorer: Done! 900000", (await Upload(game, 900_000)).Text("seen"));
        (await Upload(game, 7_000_000)).Refused("too big", 413);
        (await Upload(other, 10)).Refused(status: 404);
    }

    sealed class PhotoBooth : Feature
    {
        /// <summary>
        /// The form's note fills Caption, its user_id picks call.Child, and the file arrives apart
        /// from both in call.Body.Upload.
        /// </summary>
        public override void Map(Routes routes) => routes
            .Post<Caption>("api/booth/",
                (call, body) => new { Seen = $"{call.Child.Name}: {body.Note} {call.Body.Upload?.Length}" })
            .WithUpload();

        sealed record Caption(string Note);
    }
}
