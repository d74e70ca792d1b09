/*
 * Tests what is left on disk after a power cut and how a full disk is reported. PowerCutDisk
 * stands in for the server's disk: AfterACut gives the surviving files by relative path, with null
 * for a folder, and RoomLeft limits what can still be written. One test fills a real small file
 * system instead, because SQLite writes there too. The last tests need no server and call
 * ServerFolder and the disk directly.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Nuva.Configs.API;
using SkiaSharp;

namespace Nuva.Server.Tests;

/// <summary>What the server has said is done is still there after a power cut, and a full disk is said plainly.</summary>
public sealed class DurabilityTests
{
    const string Today = "2026-05-13";

    [Fact]
    public async Task WhatTheFirstStartWroteOutlastsAPowerCutAndItsCodeIsOnDiskBeforeAnyoneSeesIt()
    {
        using var home = new TempFolder();
        // The server's folder lies two levels below the temporary one, and neither level exists
        // yet, so the cut also tests the folders made on the way.
        var (disk, folder) = (new PowerCutDisk(), home["data/server"]);
        await using var server =
            await HouseholdServer.StartAsync(folder, new() { PortalPort = 0, Disk = disk }, TimeProvider.System);

        // Read as another program would, at once: the family that holds the code is committed already.
        using (var reader = new SqliteConnection(DatabaseFile.ConnectionString(Path.Combine(folder, "household.db"))))
        {
            reader.Open();
            using var lookup = new SqliteCommand("SELECT count(*) FROM FamilyRow WHERE Code = $code", reader);
            lookup.Parameters.AddWithValue("$code", server.FirstCode);
            // SQLite returns a count as a 64-bit number, hence 1L; a plain 1 would not compare
            // equal as an object.
            Assert.Equal(1L, lookup.ExecuteScalar());
        }

        // Taken from the top folder while the server is still running, so nothing can depend on an
        // orderly stop.
        var left = disk.AfterACut(home.Path);
        Assert.Equal(server.Address.ToString(), Text(left, "data/server/address"));
        Assert.Matches("^[0-9A-F]{64}$", Text(left, "data/server/parent.key"));
        Assert.Contains(Path.Combine("data", "server", "household.db"), left.Keys);
    }

    [Fact]
    public async Task APhotoThatAQuestNamesOutlastsAPowerCutAndAFullDiskLeavesNoneBehind()
    {
        var disk = new PowerCutDisk();
        await using var server = await TestServer.StartAsync(new() { Disk = disk });
        var game = await server.HatchedAsync();
        await server.ParentAsync("quest", "add", "Chore", "--needs-photo");
        var quest = (await game.ListAsync<QuestInstance>($"api/quest-instances/assigned/?date={Today}&user_id={{me}}"))
            .Single(each => each.Series.Title == "Chore");
        var photo = Picture();
        // Builds new content on each call, because HttpClient content can't be relied on for a
        // second sending.
        Task<Answer> Upload() => game.SendAsync("POST", $"api/quest-instances/{quest.RemoteId}/complete/",
            new MultipartFormDataContent { { new ByteArrayContent(photo), "completion_photo_url", "image.jpg" } });

        // Half the photo fits, so the write fails partway and the piece already written has to be
        // removed.
        disk.RoomLeft = photo.Length / 2;
        DiskWasFull(await Upload());
        Assert.Empty(Directory.GetFiles(Path.Combine(server.Folder, "photos")));
        Assert.Contains("no room left on the disk", Assert.Single(server.TakeFaults()));

        // Null lifts the limit. The same upload then works, which shows that the failed one didn't
        // complete the quest.
        disk.RoomLeft = null;
        (await Upload()).Success();
        // The name comes from what the parent is shown, so the check covers the file that the
        // quest really points to.
        var named = Regex.Match(await server.ParentAsync("review"), @"quest-\S+\.jpg").Value;
        Assert.Equal(photo, disk.AfterACut(server.Folder)[Path.Combine("photos", named)]);
    }

    /// <summary>A real file system of a few megabytes, filled to the last byte: SQLite and the system each say so their own way.</summary>
    [Fact]
    public async Task AFullDiskChangesNothingSaysSoToChildAndParentAndCarriesOnOnceThereIsRoom()
    {
        using var home = new TempFolder();
        using var small = SmallFileSystem.TryMount(home.Path);
        Assert.SkipWhen(small is null, "Mounting a small file system needs Linux and root.");
        List<string> log = [];
        await using var server = await HouseholdServer.StartAsync(
            home["server"], new() { PortalPort = 0, ReportFault = log.Add }, TimeProvider.System);
        var game = await new Caller(server.Address).SignInAsync(server.FirstCode!);
        // Taken before the disk fills, to compare at the end and show that the code came through
        // unchanged.
        var parentCode = await server.ParentAsync("code");
        await server.ParentAsync("quest", "add", "Chore", "--needs-photo");
        // This server runs on the system clock, so the fixed date used with the test clock would
        // not find the quest.
        var today = DateOnly.FromDateTime(DateTime.Now).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var quest = (await game.ListAsync<QuestInstance>($"api/quest-instances/assigned/?date={today}&user_id={{me}}"))
            .Single(each => each.Series.Title == "Chore");

        var ballast = home["ballast"];
        Assert.True(Disk.IsFull(Assert.ThrowsAny<IOException>(() => Fill(ballast))));

        DiskWasFull(await game.PostAsync("api/session-lengths/", game.AsChild));
        Assert.Contains("was refused. There is no room left on the disk", Assert.Single(log));
        // Emptied after each check so that Single counts the faults of one request.
        log.Clear();
        // The voice's programs say nothing of a full disk; the server does.
        var speech = await game.PostAsync("api/tts/generate/", new { text = "Time to feed Pip" });
        // A 503 is accepted here without a disk check. Any other status must be the full-disk
        // answer with one fault logged.
        if (speech.Status != 503)
        {
            DiskWasFull(speech);
            Assert.Single(log);
            log.Clear();
        }
        var answer = await server.ParentAsync("child", "add", "Theo");
        Assert.False(answer.Succeeded);
        Assert.Equal($"There is no room left on the disk that holds {home["server"]}, so nothing was changed. Make room on that " +
            "disk (empty the bin, or move large files elsewhere), then try again: Nuva carries on by itself once there is room.",
            answer.Text);


        // Room for a photo, and none for the commit that would name it: the photo goes again.
        var photo = Picture();
        // Frees whole pages, rounded up past the photo: 5000 bytes with 4096-byte pages frees 5000
        // / 4096 + 1 = 2 pages, or 8192 bytes. The photo fits, but the little left over doesn't
        // hold the commit.
        using (var shrunk = new FileStream(ballast, FileMode.Open))
            shrunk.SetLength(shrunk.Length - (photo.Length / Environment.SystemPageSize + 1) * Environment.SystemPageSize);
        DiskWasFull(await game.SendAsync("POST", $"api/quest-instances/{quest.RemoteId}/complete/",
            new MultipartFormDataContent { { new ByteArrayContent(photo), "completion_photo_url", "image.jpg" } }));
        Assert.Empty(Directory.GetFiles(home["server/photos"]));

        // The same server goes on without a restart, and adding Theo works now because the refused
        // attempt left nothing of him behind.
        File.Delete(ballast);
        (await game.PostAsync("api/session-lengths/", game.AsChild)).Success();
        Assert.True((await server.ParentAsync("child", "add", "Theo")).Succeeded);
        Assert.Matches("Theo", (await server.ParentAsync("child", "list")).Text);
        Assert.Equal(parentCode.Text, (await server.ParentAsync("code")).Text);
    }

    /// <summary>
    /// Writes blocks of 64 KiB until the disk refuses one. The loop has no other way out, so the
    /// caller must expect the IOException.
    /// </summary>
    static void Fill(string file)
    {
        using var stream = File.Create(file);
        var block = new byte[64 << 10];
        while (true)
        {
            stream.Write(block);
            stream.Flush();
        }
    }

    /// <summary>
    /// Half a key, a key with one letter outside hexadecimal, and a whole key followed by a line
    /// break all count as broken. The log must give the length found, which is 65 for the last, and
    /// say that things need recording again.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEG")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF\n")]
    public void AKeyThatIsNotWholeIsMadeAgainAndTheLogSaysWhatThatCosts(string found)
    {
        using var home = new TempFolder();
        File.WriteAllText(home["parent.key"], found);
        List<string> log = [];

        var key = new ServerFolder(home.Path).Key(log.Add);

        Assert.Matches("^[0-9A-F]{64}$", key);
        Assert.Equal(key, File.ReadAllText(home["parent.key"]));
        Assert.Matches($"parent.key held {found.Length} characters.*new key.*recorded again", Assert.Single(log));
    }

    [Fact]
    public void AWholeKeyIsKeptAndNoneIsMadeQuietly()
    {
        using var home = new TempFolder();
        List<string> log = [];
        var made = new ServerFolder(home.Path).Key(log.Add);
        // A second ServerFolder has to read the key from the file, so equality shows it was stored
        // and not just remembered.
        Assert.Equal(made, new ServerFolder(home.Path).Key(log.Add));
        Assert.Empty(log);
    }

    [Fact]
    public void AReplacedFileOutlastsAPowerCutWhileItsDraftNever()
    {
        using var home = new TempFolder();
        var disk = new PowerCutDisk();
        var file = Path.Combine(home.Path, "new", "deeper", "notes");
        disk.MakeFolders(Path.GetDirectoryName(file)!);
        disk.Replace(file, "first"u8);
        disk.Replace(file, "second"u8);
        // The whole content is compared, so a leftover draft would fail this as surely as a
        // missing folder. The second text has fully taken the place of the first.
        Assert.Equal(new Dictionary<string, byte[]?>
        {
            ["new"] = null, [Path.Combine("new", "deeper")] = null, [Path.Combine("new", "deeper", "notes")] = "second"u8.ToArray(),
        }, disk.AfterACut(home.Path));

        // "third" needs five bytes and three are left. The replacement fails, its draft is gone,
        // and the earlier text is untouched.
        disk.RoomLeft = 3;
        Assert.True(Disk.IsFull(Assert.Throws<IOException>(() => disk.Replace(file, "third"u8))));
        Assert.Equal(["notes"], Directory.GetFiles(Path.GetDirectoryName(file)!).Select(Path.GetFileName));
        Assert.Equal("second", File.ReadAllText(file));
    }

    /// <summary>
    /// Lets tests write names with a slash on any platform. A missing file throws here instead of
    /// giving an empty text.
    /// </summary>
    static string Text(Dictionary<string, byte[]?> files, string name) =>
        Encoding.UTF8.GetString(files[name.Replace('/', Path.DirectorySeparatorChar)]!);

    /// <summary>
    /// Expects status 507 and, in the body's error field, the same sentence that Refusal.DiskFull
    /// carries.
    /// </summary>
    static void DiskWasFull(Answer answer)
    {
        Assert.Equal(507, answer.Status);
        Assert.Equal(Refusal.DiskFull().Message, (string?)JsonNode.Parse(answer.Body)?["error"]);
    }

    /// <summary>
    /// Random pixels compress badly, so even this small picture has enough bytes to be cut in half,
    /// and the fixed seed keeps them repeatable.
    /// </summary>
    static byte[] Picture()
    {
        using var bitmap = new SKBitmap(64, 64);
        new Random(2).NextBytes(bitmap.GetPixelSpan());
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
    }
}
