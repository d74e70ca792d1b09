using System.Text.Json;

namespace Nuva;

/// <summary>The script files under assets/Events. A script that is missing or malformed is logged, and plays as an empty one.</summary>
public static class VNDialogueEventCreator
{
    public static string Folder => AppFiles.PathOf("Events");

    /// <summary>
    /// Hands the named script to <paramref name="fileEvent"/>, or an empty one. On a phone the files are inside the package,
    /// where only a web request reaches them.
    /// </summary>
    public static IEnumerator<Wait> LoadFile(string? fileName, Action<VNDialogueEvent> fileEvent)
    {
        if (OperatingSystem.IsAndroid() && PathOf(fileName) is { } packaged)
        {
            var request = HttpTransport.Send(HttpMethod.Get, packaged);
            yield return Wait.For(request);
            var reply = request.Outcome();
            if (reply.IsSuccess)
                fileEvent(SignLocalFile(fileName, Read(() => reply.Text, fileName)));
            else
            {
                NuvaDebug.LogEditorError("Failed to load Dialogue Event: " + fileName + @" on Android\nException @ " + reply.Description);
                fileEvent(new());
            }
            yield break;
        }
        if (PathOf(fileName) is { } path && File.Exists(path))
        {
            fileEvent(SignLocalFile(fileName, Read(() => File.ReadAllText(path), fileName)));
            yield break;
        }
        NuvaDebug.LogEditorError($"File \"{fileName}\" not found");
        fileEvent(new());
    }

    /// <summary>For authoring only: an installed game's assets are read-only.</summary>
    public static void SaveFile(string fileName, VNDialogueEvent file)
    {
        var target = new FileInfo(PathOf(fileName) ?? throw new ArgumentException("The name leaves its folder.", nameof(fileName)));
        target.Directory?.Create();
        File.WriteAllText(target.FullName, VisualNovelJsonConvert.SerializeObject(file));
    }

    public static VNDialogueEvent SignLocalFile(string? cutsceneName, VNDialogueEvent file)
    {
        file.CutsceneName = cutsceneName;
        return file;
    }

    internal static VNDialogueEvent Read(Func<string> json, string? source)
    {
        try
        {
            return VisualNovelJsonConvert.ReadScript(json());
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            NuvaDebug.LogEditorError($"Failed to load Dialogue Event: {source}. {error.Message}");
            return new();
        }
    }

    /// <summary>Names come from the backend too, so one that leads out of the folder has no path.</summary>
    static string? PathOf(string? fileName) =>
        fileName?.Contains('\0') == false && Path.GetFullPath($"{Folder}/{fileName}.json") is var path
        && path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
}
