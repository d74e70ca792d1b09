using System.Security.Cryptography;
using System.Text;

namespace Nuva.Server;

/// <summary>
/// Read-aloud. Each text is spoken once and kept under a name that nobody without the server's key can work out.
/// </summary>
sealed class SpeechFeature : Feature
{
    const int LongestText = 4000;
    const int MostRecordings = 500;

    readonly SemaphoreSlim studio = new(1, 1);

    public override void Map(Routes routes)
    {
        // The login dialogs are read aloud too, before anybody has a token.
        routes.Post<Request>("api/tts/generate/", Generate).Public();
        routes.Raw(HttpMethods.Get, "speech/{name}.mp3", async http =>
        {
            if (http.Request.RouteValues["name"] is not string name || !name.All(char.IsAsciiHexDigit))
                throw Refusal.NotFound();
            var file = Path.Combine(FolderOf(routes.Household), name + ".mp3");
            var sound = File.Exists(file) ? await File.ReadAllBytesAsync(file) : null;
            if (sound is null || !Mp3.IsWhole(sound))
            {
                // Asking for the text again records it afresh.
                if (sound is not null)
                    routes.Household.Folder.Disk.TryDelete(file);
                throw Refusal.NotFound();
            }
            await Replies.SendAsync(http, sound, "audio/mpeg");
        }).Public();
    }

    Afterwards Generate(Call call, Request request)
    {
        var text = Check.Text(request.Text, "text to read", LongestText);
        var hash = HMACSHA256.HashData(Encoding.UTF8.GetBytes(call.Household.Key), Encoding.UTF8.GetBytes(text));
        var name = Convert.ToHexStringLower(hash) + ".mp3";
        return new(async () =>
        {
            await RecordOnceAsync(text, FolderOf(call.Household), name, call.Household.Folder.Disk);
            return new { TtsFileUrl = call.Url($"speech/{name}") };
        });
    }

    async Task RecordOnceAsync(string text, string folder, string name, IDisk disk)
    {
        var file = Path.Combine(folder, name);
        await studio.WaitAsync();
        try
        {
            // A recording cut short, as a power cut could leave one before recordings were written whole, is made again.
            if (File.Exists(file) && Mp3.IsWhole(await File.ReadAllBytesAsync(file)))
                return;
            disk.MakeFolders(folder);
            var recordings = new DirectoryInfo(folder).GetFiles().OrderByDescending(each => each.LastWriteTimeUtc);
            foreach (var old in recordings.Skip(MostRecordings - 1))
                disk.TryDelete(old.FullName);
            disk.Replace(file, await Voice.SpeakAsync(text, folder));
        }
        finally
        {
            studio.Release();
        }
    }

    static string FolderOf(Household household) => household.Folder["speech"];

    sealed record Request(string? Text);
}
