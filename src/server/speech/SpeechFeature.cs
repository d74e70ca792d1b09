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
        routes.Raw(HttpMethods.Get, "speech/{name}.mp3",
            http => http.Request.RouteValues["name"] is string name && name.All(char.IsAsciiHexDigit)
                ? Replies.SendFileAsync(http, Path.Combine(FolderOf(routes.Household), name + ".mp3"), "audio/mpeg")
                : throw Refusal.NotFound()).Public();
    }

    Afterwards Generate(Call call, Request request)
    {
        var text = Check.Text(request.Text, "text to read", LongestText);
        var hash = HMACSHA256.HashData(Encoding.UTF8.GetBytes(call.Household.Key), Encoding.UTF8.GetBytes(text));
        var name = Convert.ToHexStringLower(hash) + ".mp3";
        return new(async () =>
        {
            await RecordOnceAsync(text, FolderOf(call.Household), name);
            return new { TtsFileUrl = call.Url($"speech/{name}") };
        });
    }

    async Task RecordOnceAsync(string text, string folder, string name)
    {
        var file = Path.Combine(folder, name);
        await studio.WaitAsync();
        try
        {
            if (File.Exists(file))
                return;
            var recordings = Directory.CreateDirectory(folder).GetFiles().OrderByDescending(each => each.LastWriteTimeUtc);
            foreach (var old in recordings.Skip(MostRecordings - 1))
                old.Delete();
            await File.WriteAllBytesAsync(file + ".new", await Voice.SpeakAsync(text, folder));
            File.Move(file + ".new", file);
        }
        finally
        {
            studio.Release();
        }
    }

    static string FolderOf(Household household) => household.Folder["speech"];

    sealed record Request(string? Text);
}
